namespace Fyx;

/// <summary>Switches between registered states by a table of transitions, at most once a run.</summary>
public sealed class StateMachine<TInitializer>
{
    private readonly Dictionary<Type, IState<TInitializer>> _states = new(16);
    private readonly List<Transition<TInitializer>> _anyTransitions = new(16);
    private readonly List<Transition<TInitializer>> _transitions = new(16);

    public StateMachine() { }

    public StateMachine(params IState<TInitializer>[] states) => AddStates(states);

    public bool TransitionsEnabled { get; set; } = true;

    public bool HasCurrentState => CurrentState is not null;

    public bool HasStatesBeenAdded { get; private set; }

    public IState<TInitializer>? CurrentState { get; private set; }

    /// <summary>The one chosen by the last automatic check, if any.</summary>
    public Transition<TInitializer>? CurrentTransition { get; private set; }

    /// <summary>At most one state of each type.</summary>
    public void AddStates(params IState<TInitializer>[] states)
    {
        foreach (var state in states)
        {
            _states.Add(state.GetType(), state);
        }

        HasStatesBeenAdded = true;
    }

    public void AddTransition<TFrom, TTo>(Func<bool> condition) where TFrom : IState<TInitializer> where TTo : IState<TInitializer> =>
        _transitions.Add(new(GetState(typeof(TFrom)), GetState(typeof(TTo)), condition));

    /// <summary>Tested before those of the current state; while it holds, it blocks them even if it leads nowhere new.</summary>
    public void AddAnyTransition<TTo>(Func<bool> condition) where TTo : IState<TInitializer> =>
        _anyTransitions.Add(new(null, GetState(typeof(TTo)), condition));

    /// <summary>Does nothing if such a state is current; the other overloads enter it again.</summary>
    public void SetState<TState>() where TState : IState<TInitializer>
    {
        if (CurrentState is not TState)
        {
            SetState(typeof(TState));
        }
    }

    public void SetState(Type type) => SetState(GetState(type));

    public void SetState(IState<TInitializer> state)
    {
        CurrentState?.OnExit();
        CurrentState = state;
        state.OnEnter();
    }

    public IState<TInitializer> GetState(Type type) =>
        _states.GetValueOrDefault(type) ?? throw new InvalidOperationException($"You didn't add the <{type.FullName}> state!");

    public void Run()
    {
        if (TransitionsEnabled)
        {
            CurrentTransition = FirstOpen(_anyTransitions) ?? FirstOpen(_transitions);
            if (CurrentTransition is { To: var next } && next != CurrentState)
            {
                SetState(next);
            }
        }

        CurrentState?.OnRun();
    }

    private Transition<TInitializer>? FirstOpen(List<Transition<TInitializer>> transitions)
    {
        foreach (var transition in transitions)
        {
            if ((transition.From is null || transition.From == CurrentState) && transition.Condition())
            {
                return transition;
            }
        }

        return null;
    }
}
