using Fyx;
using Modules.Boosters;
using Modules.NavigationTargets;

namespace Modules.Cleaning;

/// <summary>
/// A cleaning machine. It waits at its parking place, where its offer point shows; it patrols its service's paths while its
/// booster runs; and it rides with the player who cleans by hand, until the area is clean.
/// </summary>
/// <typeparam name="TCleaner">The kind itself, which has one machine in a level.</typeparam>
/// <typeparam name="TOfferTrigger">The point that offers its cleaning.</typeparam>
public abstract class ACleanerBase<TCleaner, TOfferTrigger> : ModelBehaviour, ICleaner
    where TCleaner : ACleanerBase<TCleaner, TOfferTrigger>
    where TOfferTrigger : class, ICleanerOfferTrigger
{
    public static readonly SingleContainer<TCleaner> Container = OrvLocator.Single<TCleaner>();

    /// <summary>Units a second.</summary>
    public float _defaultSpeed = 1.5f;

    public required BoosterDefinition _boosterDefinition;

    /// <summary>Its facing while parked, in degrees.</summary>
    public Vector3 _rotationOnAwait;

    /// <summary>How fast it turns to that facing.</summary>
    public float _lerpSpeed = 5;

    /// <summary>Seconds between the end of cleaning by hand and the machine's return to its place.</summary>
    public float _moveToParkingDelay = 1;

    public required NavAgent _navMeshAgent;

    public required TOfferTrigger _offerTrigger;

    private ManualCleaningState? _manual;

    public StateMachine<ICleaner>? StateMachine { get; private set; }

    public Vector3 DefaultPosition { get; private set; }

    public Vector3 RotationOnAwait => _rotationOnAwait;

    public NavMeshAgentExtended Agent { get; private set; } = null!;

    public NodePointsPath Path { get; private set; } = null!;

    public BoosterDefinition BoosterDefinition => _boosterDefinition;

    public ObservableData<bool> IsCleaning { get; } = new(false);

    public ObservableData<bool> IsManualCleaning { get; } = new(false);

    public ObservableData<bool> IsTriggerEnabled { get; } = new(true);

    public ObservableCommand ManualCleaningStarted { get; } = new();

    public ObservableCommand ManualCleaningCompleted { get; } = new();

    public void Init(IReadOnlyList<ProgressionPointsPath> paths, IServiceCleaning service)
    {
        Container.Attach((TCleaner)this);
        DefaultPosition = Tf.Position;
        Agent = new NavMeshAgentExtended(_navMeshAgent, reactDistance: 0.5f);
        Agent.Speed.Value = _defaultSpeed;
        IsTriggerEnabled.AddListener(OnTriggerEnabled);
        Path = new NodePointsPath(paths);
        _manual = new ManualCleaningState(this, service, _moveToParkingDelay);
        StateMachine = new StateMachine<ICleaner>(
            new AwaitingState(this, service, _rotationOnAwait, _lerpSpeed), new CleaningState(this, service), _manual);
        StateMachine.AddAnyTransition<ManualCleaningState>(() => IsManualCleaning.Value);

        // A machine that is still being put back waits for it before it patrols, or its first destination would go unheard.
        StateMachine.AddTransition<AwaitingState, CleaningState>(() => _boosterDefinition.IsActive.Value && !_manual.IsReturning);
        StateMachine.AddTransition<CleaningState, AwaitingState>(() => !_boosterDefinition.IsActive.Value);
        StateMachine.AddTransition<ManualCleaningState, AwaitingState>(() => !IsManualCleaning.Value);
        StateMachine.SetState<AwaitingState>();
        OnInit();
    }

    protected virtual void OnInit() { }

    protected virtual void OnUpdateOverride() { }

    protected virtual void OnDestroyOverride() { }

    protected sealed override void OnUpdate()
    {
        StateMachine?.Run();
        OnUpdateOverride();
    }

    protected override void OnDestroy()
    {
        IsTriggerEnabled.RemoveListener(OnTriggerEnabled);
        Agent?.Dispose();
        OnDestroyOverride();
        Container.Detach((TCleaner)this);
    }

    private void OnTriggerEnabled(bool isEnabled) => _offerTrigger.ChangeActive(isEnabled);
}
