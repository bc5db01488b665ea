using Fyx;
using Modules.SceneUtilities;

namespace Modules.RestaurantCritic;

/// <summary>
/// The critic of a visit: walks from an entrance to its table, sits, orders one thing after another against a countdown, eats
/// what is brought, then has the result shown, gets up and walks back out. Its body is apart from its walking root, so that it can
/// be set onto the chair while the root stands.
/// </summary>
public sealed class CriticModel : ModelBehaviour
{
    /// <summary>How near a destination counts as there, in space.</summary>
    public const float ReactDistance = 0.5f;

    /// <summary>The share of the way to its pose that the body moves in a second, before it is clamped to the whole way.</summary>
    public const float LerpViewPositionAndRotationSpeed = 10;

    /// <summary>Units a second.</summary>
    public float _defaultSpeed = 1.2f;

    /// <summary>Seconds seated before the orders are made.</summary>
    public float _orderDelay = 0.5f;

    /// <summary>Seconds from an order's completion to the next order, eating included.</summary>
    public float _changeOrderDuration = 1;

    /// <summary>Seconds from the start of leaving to walking off.</summary>
    public float _leaveDelay = 0.5f;

    public float _eatingDuration = 0.5f;

    /// <summary>The portrait on the order timer.</summary>
    public required Sprite _icon;

    public required NavAgent _navMeshAgent;

    public required Animator _animator;

    /// <summary>The visible body.</summary>
    public required Transform _viewTransform;

    private bool _listening;

    public CriticLevel Level { get; private set; } = null!;

    public StateMachine<CriticModel>? StateMachine { get; private set; }

    /// <summary>The body's local pose at wake, to which it returns as the critic gets up.</summary>
    public TransformDefaultData ViewDefaultData { get; private set; } = null!;

    /// <summary>Where the critic came in, and walks back to.</summary>
    public Vector3 SpawnPosition { get; private set; }

    public CriticAnimator Animator { get; private set; } = null!;

    public CriticCell CellContainer { get; private set; } = null!;

    public Transform ViewTransform => _viewTransform;

    public Vector3 Velocity => _navMeshAgent.Velocity;

    /// <summary>1 while it walks, else 0.</summary>
    public float NormalizedMagnitude => Velocity.Length() > 0.00001f ? 1 : 0;

    public bool IsDestinationReached => Vector3.Distance(Tf.Position, Destination.Value) <= ReactDistance;

    public Sprite Icon => _icon;

    public ObservableData<Vector3> Destination { get; } = new(Vector3.Zero);

    public ObservableData<bool> IsAgentEnabled { get; } = new(true);

    /// <summary>Units a second.</summary>
    public ObservableData<float> Speed { get; } = new(0);

    /// <summary>The current order takes deliveries.</summary>
    public ObservableData<bool> CanGetProducts { get; } = new(false);

    /// <summary>Seconds allowed for the current order.</summary>
    public ObservableData<float> ServiceTime { get; } = new(0);

    /// <summary>Seconds left for the current order, never below 0.</summary>
    public ObservableData<float> LastServiceTime { get; } = new(0);

    public ObservableData<List<CriticOrder>?> AllOrders { get; } = new(null);

    /// <summary>The order awaited, kept while the critic eats it.</summary>
    public ObservableData<CriticOrder?> CurrentOrder { get; } = new(null);

    public ObservableData<int> CompletedOrdersCount { get; } = new(0);

    public ObservableCommand LeavingStarted { get; } = new();

    public ObservableCommand LeavingCompleted { get; } = new();

    public ObservableCommand OrderCompleted { get; } = new();

    /// <summary>For the camera's look at the critic coming in.</summary>
    public ObservableCommand CameraOneShot { get; } = new();

    public void Init(CriticCell cell, CriticLevel level)
    {
        Level = level;
        SpawnPosition = Tf.Position;
        Speed.Value = _defaultSpeed;
        CompletedOrdersCount.Value = 0;
        DetachCellUnit();
        CellContainer = cell;
        cell.Cell.Attach(Tf);
        StateMachine = new StateMachine<CriticModel>(
            new SitDownState(this),
            new OrderPendingState(this, _orderDelay, _changeOrderDuration, _eatingDuration),
            new ShowResultState(this),
            new LeaveRestaurantState(this, _leaveDelay),
            new DestroyCriticState(this))
        { TransitionsEnabled = false };
        StateMachine.SetState<SitDownState>();
    }

    /// <summary>Emits <see cref="CameraOneShot"/> after so many seconds of game time.</summary>
    public async Routine PlayCameraState(float delay)
    {
        await this.Delay(delay);
        CameraOneShot.Emit();
    }

    /// <summary>Frees the table, if this critic holds it.</summary>
    public void DetachCellUnit()
    {
        if (CellContainer is { } cell && cell.Exists() && cell.Cell.Unit == Tf)
        {
            cell.Cell.Detach();
        }
    }

    protected override void OnWake()
    {
        Animator = new CriticAnimator(this, _animator);
        ViewDefaultData = new TransformDefaultData(_viewTransform);
        Speed.Value = _defaultSpeed;
        Speed.AddListener(OnSpeed);
        Destination.AddListener(OnDestination);
        IsAgentEnabled.AddListener(OnAgentEnabled);
        _listening = true;
    }

    protected override void OnUpdate()
    {
        Animator.OnUpdate();
        StateMachine?.Run();
    }

    protected override void OnDestroy()
    {
        DetachCellUnit();
        if (_listening)
        {
            Speed.RemoveListener(OnSpeed);
            Destination.RemoveListener(OnDestination);
            IsAgentEnabled.RemoveListener(OnAgentEnabled);
        }

        foreach (var order in AllOrders.Value ?? [])
        {
            order.Dispose();
        }
    }

    private void OnSpeed(float speed) => _navMeshAgent.Speed = speed;

    private void OnDestination(Vector3 destination) => _navMeshAgent.Destination = destination;

    private void OnAgentEnabled(bool enabled) => _navMeshAgent.Enabled = enabled;
}
