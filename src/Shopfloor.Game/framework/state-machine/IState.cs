namespace Fyx;

/// <summary>A state of a <see cref="StateMachine{TInitializer}"/> whose owner is of that type.</summary>
public interface IState<TInitializer>
{
    void OnEnter() { }

    void OnRun() { }

    void OnExit() { }
}
