using Automira;
using Modules.Circadian;
using Modules.Customers;
using Modules.NavigationTargets;
using Modules.Stacks;

namespace Modules.Workers;

/// <summary>A live worker: a carried pile, a place to walk to and the states that fill and empty it, driven once a frame by its owner.</summary>
public class VMStackWorker : ModelBehaviour
{
    /// <summary>The kinds of goods it carries.</summary>
    public required StackableDefinition[] loadVariants;

    /// <summary>Game seconds that a loaded worker waits for a place to take its goods before it carries them to a bin.</summary>
    public float patienceSeconds = 5;

    public required ServiceCircadianSystem circadianSystem;

    public Automata<VMStackWorker> Automata { get; } = new();

    /// <summary>None for a worker that is not hired on a card.</summary>
    public WorkerDefinition? Definition { get; private set; }

    public ObservableData<NavMeshTarget> NavigationTarget { get; } = new(default);

    /// <summary>Units a second, as the body walks.</summary>
    public ObservableData<float> Speed { get; } = new(0);

    public ObservableData<bool> IsSleeping { get; } = new(false);

    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>Right after each appearance of a hired worker, for views.</summary>
    public ObservableCommand OnUnlock { get; } = new();

    /// <summary>The appearance is over: the worker goes to work.</summary>
    public ObservableCommand OnUnlockFeedback { get; } = new();

    public VMStack Stack => ResolveChild<VMStack>() ?? throw new InvalidOperationException($"{Name} has no pile to carry.");

    public ObservableData<bool> IsHolding => Stack.IsHolding;

    public ObservableData<int>? StackProgress => Stack.channelCapacity.NodeProgress;

    public ObservableData<int>? SpeedProgress => ResolveChild<BindNavMeshAgent>()?.tableSpeed.NodeProgress;

    public bool IsNight => !circadianSystem.IsDay.Value;

    /// <summary>Starts it afresh for a definition, from its appearance, and hands it to the parts that show it.</summary>
    public void Init(WorkerDefinition? definition)
    {
        Definition = definition;
        Visible.Value = false;
        Automata.Init(this, new SWorkerSpawn());
        foreach (var assignable in SceneObject.GetAllInChildren<IWorkerAssignable>())
        {
            assignable.Assign(this);
        }
    }

    public void TickUpdate() => Automata.Signal(new SignalTick());

    /// <summary>Turns it to stand where it is, facing its way.</summary>
    public void Stop() => NavigationTarget.Value = new NavMeshTarget(Tf.Position, Tf.Forward, Warp: false, DisableAgent: false);

    protected virtual void OnAwake() { }

    protected virtual void OnDestroyOverride() { }

    protected sealed override void OnWake() => OnAwake();

    protected sealed override void OnDestroy() => OnDestroyOverride();
}

/// <summary>A part of a worker that learns which worker it belongs to when the worker is set up.</summary>
public interface IWorkerAssignable
{
    void Assign(VMStackWorker worker);
}
