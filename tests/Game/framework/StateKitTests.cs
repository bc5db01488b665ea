/*
 * Checks two separate state kits: an automaton whose states change state themselves and receive
 * signals, and a machine that moves by conditional transitions when it is run. Both write what
 * happens into one shared list, so the expected text is the exact order of enter, run, exit and
 * signal calls. The automaton gets the list as its subject, the machine's states through their
 * constructors. No run or scene is needed.
 */
using Automira;
using Fyx;

namespace Shopfloor.Tests.Game;

public sealed class StateKitTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void An_automaton_switches_at_once_and_routes_only_the_signals_its_state_knows()
    {
        var automaton = new Automata<List<string>>();
        Assert.Equal("FSM not initialized", Assert.Throws<InvalidOperationException>(() => automaton.Signal<Tick>()).Message);
        automaton.Init(_calls, new Arriving());
        // Init has already moved on to the waiting state. That state listens for ticks but not for
        // collects, and the result tells whether the signal was taken.
        Assert.Equal((true, false), (automaton.Signal(new Tick(3)), automaton.Signal<Collect>()));
        // Initialising again enters the new state without leaving the old one: the list holds no
        // "waiting.exit".
        automaton.Init(_calls, new Waiting());
        Assert.Equal(["arriving.exit", "waiting.enter", "arriving.after", "tick 3", "waiting.enter"], _calls);
    }

    [Fact]
    public void A_machine_takes_the_first_open_transition_of_its_state_and_one_a_run()
    {
        var machine = Machine();
        // Throws if it is ever asked, which proves that conditions of states other than the
        // current one aren't evaluated.
        machine.AddTransition<C, A>(() => throw new InvalidOperationException("Not a transition of the current state."));
        machine.AddTransition<A, C>(() => false);
        machine.AddTransition<A, B>(() => true);
        machine.AddTransition<A, C>(() => true);
        machine.AddTransition<B, C>(() => true);
        // The machine has no state yet, so this run adds nothing to the list.
        machine.Run();
        machine.SetState<A>();
        // The closed transition to C is passed over and the one to B is taken, which hides the
        // open one behind it. B runs in the same pass, but its own open transition to C has to
        // wait.
        machine.Run();
        machine.TransitionsEnabled = false;
        // With transitions off, B merely runs again, though its way to C is open.
        machine.Run();
        Assert.Equal("A.enter A.exit B.enter B.run B.run", string.Join(' ', _calls));
        Assert.IsType<B>(machine.CurrentTransition!.To);
    }

    [Fact]
    public void An_open_any_transition_blocks_the_rest_even_when_it_leads_to_the_current_state()
    {
        var machine = Machine();
        machine.AddTransition<A, B>(() => true);
        machine.AddAnyTransition<A>(() => true);
        machine.AddAnyTransition<C>(() => true);
        // Enters A from no state at all. In the second run the same transition is open again: A is
        // not entered anew, yet neither the way to B nor the later one to C gets its turn.
        machine.Run();
        machine.Run();
        Assert.Equal(["A.enter", "A.run", "A.run"], _calls);
    }

    [Fact]
    public void Only_setting_a_state_by_type_argument_skips_the_current_one_and_a_state_must_be_added_once()
    {
        var machine = new StateMachine<object>(new A(_calls));
        machine.SetState<A>();
        machine.SetState<A>();
        // Passing the instance leaves and re-enters the current state, unlike the repeated call by
        // type above, which does nothing.
        machine.SetState(machine.CurrentState!);
        Assert.Equal(["A.enter", "A.exit", "A.enter"], _calls);
        var failure = Assert.Throws<InvalidOperationException>(machine.SetState<B>);
        Assert.Equal($"You didn't add the <{typeof(B).FullName}> state!", failure.Message);
        // A different instance of a type already added is refused, since states are told apart by
        // type.
        Assert.Throws<ArgumentException>(() => machine.AddStates(new A(_calls)));
    }

    private StateMachine<object> Machine() => new(new A(_calls), new B(_calls), new C(_calls));

    private readonly record struct Tick(int Number) : ISignalPayload;

    private readonly record struct Collect : ISignalPayload;

    private sealed class Arriving : AState<List<string>>
    {
        public override void Enter()
        {
            // The switch happens inside this call: the exit here and the other state's enter are
            // noted before the next line runs.
            ChangeState<Waiting>();
            Subject.Add("arriving.after");
        }

        public override void Exit() => Subject.Add("arriving.exit");
    }

    /// <summary>
    /// Implementing the listener interface for a payload is what makes the automaton deliver it
    /// here.
    /// </summary>
    private sealed class Waiting : AState<List<string>>, ISignalListener<Tick>
    {
        public override void Enter() => Subject.Add("waiting.enter");

        public override void Exit() => Subject.Add("waiting.exit");

        public void Signal(Tick payload) => Subject.Add($"tick {payload.Number}");
    }

    private abstract class Noted(List<string> calls) : IState<object>
    {
        /// <summary>
        /// GetType gives the derived class, so each entry carries the name of the concrete state.
        /// </summary>
        public void OnEnter() => calls.Add($"{GetType().Name}.enter");

        public void OnRun() => calls.Add($"{GetType().Name}.run");

        public void OnExit() => calls.Add($"{GetType().Name}.exit");
    }

    private sealed class A(List<string> calls) : Noted(calls);

    private sealed class B(List<string> calls) : Noted(calls);

    private sealed class C(List<string> calls) : Noted(calls);
}
