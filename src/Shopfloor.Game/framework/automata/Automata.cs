namespace Automira;

/// <summary>The common type of all automata.</summary>
public abstract class Automata;

/// <summary>Holds the one current state of a subject and hands it signals. Every decision lives in the states.</summary>
public sealed class Automata<TSubject> : Automata
{
    private TSubject _subject = default!;
    private AState<TSubject>? _state;

    public AState<TSubject> State => _state ?? throw new InvalidOperationException("FSM not initialized");

    public bool HasState => _state is not null;

    /// <summary>Does not exit the state it was in: a pooled subject starts afresh, whatever it was doing.</summary>
    public void Init(TSubject subject, AState<TSubject> initialState)
    {
        _subject = subject;
        Enter(initialState);
    }

    /// <summary>Takes effect at once, so a state's code after this call runs while another is current.</summary>
    public void ChangeState(AState<TSubject> next)
    {
        _state?.Exit();
        Enter(next);
    }

    public void ChangeState<TState>() where TState : AState<TSubject>, new() => ChangeState(new TState());

    /// <summary>Tells whether the current state listens to this type of payload.</summary>
    public bool Signal<TPayload>(TPayload payload = default!) where TPayload : ISignalPayload
    {
        if (State is not ISignalListener<TPayload> listener)
        {
            return false;
        }

        listener.Signal(payload);
        return true;
    }

    private void Enter(AState<TSubject> state)
    {
        _state = state;
        state.Init(this, _subject);
        state.Enter();
    }
}
