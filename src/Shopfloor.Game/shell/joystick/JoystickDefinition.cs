using Modules.Collections;

namespace Modules.Joystick;

/// <summary>Gives the stick's commands to its newest listener. It lasts the run, so a level's listeners must leave.</summary>
public sealed class JoystickDefinition : ScriptableService<ServiceJoystick>
{
    private readonly CommandJoystick _commandUp = new(JoystickState.Release);
    private readonly CommandJoystick _commandDown = new(JoystickState.Press);

    public ExtractableStack<Action<CommandJoystick>> Listeners { get; } = new();

    /// <summary>Takes the stick. Whoever held it is told to stop.</summary>
    public void Register(Action<CommandJoystick> listener)
    {
        Prewarm();
        PointerUp();
        Listeners.Push(listener);
    }

    /// <summary>Gives the stick back. Whoever holds it is told to stop, even if that is another listener.</summary>
    public void Release(Action<CommandJoystick> listener)
    {
        PointerUp();
        Listeners.Remove(listener);
    }

    public void PointerDown() => SendCommandToListener(_commandDown);

    public void PointerUp() => SendCommandToListener(_commandUp);

    public void PointerMove(CommandJoystick commandMove) => SendCommandToListener(commandMove);

    public void SendCommandToListener(CommandJoystick command)
    {
        if (Listeners.TryTop(out var listener))
        {
            listener(command);
        }
    }

    protected override void PrepareInstance(ServiceJoystick newInstance) => newInstance.Init(this);
}
