/*
 * Base of the states an automaton runs; the automaton calls Init before Enter, so Subject and
 * ChangeState are usable from Enter on, but not in a constructor.
 */
namespace Automira;

/// <summary>One step of a subject's behaviour, made afresh for each entry.</summary>
public abstract class AState<TSubject>
{
    private Automata<TSubject> _automata = null!;

    public TSubject Subject { get; private set; } = default!;

    public void Init(Automata<TSubject> automata, TSubject subject) => (_automata, Subject) = (automata, subject);

    public virtual void Enter() { }

    public virtual void Exit() { }

    /// <summary>
    /// The next state's Enter has already run when this returns.
    /// </summary>
    public void ChangeState(AState<TSubject> nextState) => _automata.ChangeState(nextState);

    public void ChangeState<TState>() where TState : AState<TSubject>, new() => _automata.ChangeState<TState>();
}
