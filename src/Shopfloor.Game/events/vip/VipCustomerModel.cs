using Fyx;
using Modules.NavigationTargets;
using Modules.Pointers;
using Modules.Stacks;
using Modules.Viewpoints;

namespace Modules.VipCustomers;

/// <summary>
/// A VIP: it walks to its spot, waits there with a countdown for the items of its order, pays onto the spot's pile once the order
/// is claimed, and walks back out. Its stay is a machine of five states, run once a frame.
/// </summary>
public sealed class VipCustomerModel : ModelBehaviour
{
    /// <summary>How close counts as arrived, in a straight line.</summary>
    public const float ReactDistance = 0.5f;

    public static readonly EntitySet<VipCustomerModel> Customers = OrvLocator.Set<VipCustomerModel>();

    /// <summary>The portrait, for the window and the screen's icon.</summary>
    public required Sprite _icon;

    public float _defaultSpeed = 1.2f;

    public float _speedOnHolding = 1.2f;

    /// <summary>Game seconds from a claim to the money.</summary>
    public float _dropMoneyDelay = 0.5f;

    /// <summary>Game seconds before it walks away.</summary>
    public float _leaveCafeDelay = 0.5f;

    /// <summary>Keeps the order bubble over the VIP while it waits; it lives outside the VIP once awake.</summary>
    public required TrackUIToWorldSpace _pointer;

    public required Transform _pointerTarget;

    public required NavAgent _navMeshAgent;

    public required Animator _animator;

    /// <summary>Where handed-over items land.</summary>
    public required VMStack _modelCustomerStack;

    public required DynamicViewpoint _viewpoint;

    public required VipCustomerTrigger _trigger;

    private Vector3 _spawnPosition;
    private bool _initialised;

    public Sprite Icon => _icon;

    public float DropMoneyDelay => _dropMoneyDelay;

    public float LeaveCafeDelay => _leaveCafeDelay;

    public VMStack CustomerStack => _modelCustomerStack;

    public DynamicViewpoint Viewpoint => _viewpoint;

    public VipCustomerTrigger Trigger => _trigger;

    /// <summary>The factor of the money, set by the claim.</summary>
    public float RewardMultiplier { get; set; } = 1;

    public StateMachine<VipCustomerModel> StateMachine { get; private set; } = new();

    public VipCustomerAnimator Animator { get; private set; } = null!;

    public VipCustomerCell CellContainer { get; private set; } = null!;

    public RequiredStackable RequiredStackable { get; private set; } = null!;

    /// <summary>Seconds of the countdown it was given.</summary>
    public float DefaultAwaitingDuration { get; private set; }

    public ObservableData<Vector3> Destination { get; } = new(Vector3.Zero);

    /// <summary>What the navigation binding walks to: the destination, facing the way a waiting VIP turns.</summary>
    public ObservableData<NavMeshTarget> NavigationTarget { get; } = new(default);

    /// <summary>Seconds left of the countdown; below 0 for a complete order still waiting for its claim.</summary>
    public ObservableData<float> AwaitingLastTime { get; } = new(0);

    public ObservableData<float> Speed { get; } = new(0);

    public ObservableData<bool> IsAwaiting { get; } = new(false);

    /// <summary>The order bubble shows.</summary>
    public ObservableData<bool> UIVisible { get; } = new(false);

    /// <summary>Waiting at night, asleep on its feet.</summary>
    public ObservableData<bool> IsSleeping { get; } = new(false);

    public ObservableCommand LeavingStarted { get; } = new();

    /// <summary>Its money has landed on the pile.</summary>
    public ObservableCommand MoneyDropped { get; } = new();

    public ObservableData<bool> IsHolding => _modelCustomerStack.IsHolding;

    public ObservableData<bool>? IsCompleted => Window?.IsCompleted;

    public Vector3 Velocity => _navMeshAgent.Velocity;

    public UiVipCustomerWindowModel? Window => UiVipCustomerWindowModel.Container.Resolve(ignoreEmpty: true);

    public ServiceVipCustomers? Service => ServiceVipCustomers.Container.Resolve(ignoreEmpty: true);

    public bool IsDestinationReached => Vector3.Distance(Tf.Position, Destination.Value) <= ReactDistance;

    /// <summary>Paid for: the claim has been taken, and nothing pays this VIP again.</summary>
    public bool IsClaimed => RequiredStackable?.IsClaimed == true;

    /// <summary>Takes its spot, order and countdown, and sets off for the spot.</summary>
    public void Init(VipCustomerCell cell, RequiredStackable order, float awaitingDuration)
    {
        Window?.IsCompleted.Value = false;
        CellContainer = cell;
        cell.Cell.Attach(Tf);
        (RequiredStackable, DefaultAwaitingDuration) = (order, awaitingDuration);
        _spawnPosition = Tf.Position;
        StateMachine = new StateMachine<VipCustomerModel>(
            new FollowArrivalPointState(this), new AwaitProductsState(this), new DropMoneyState(this), new LeaveTheCafeState(this),
            new DestroyCustomerState(this));
        _initialised = true;
        StateMachine.SetState<FollowArrivalPointState>();
        if (_animator.SceneObject.Children.FirstOrDefault() is { } firstChild)
        {
            _modelCustomerStack.SceneObject.SetParent(firstChild);
        }
    }

    /// <summary>
    /// Pays a complete order once, at the factor given: the VIP drops its money a moment later. False, and nothing changes, for an
    /// incomplete order or one already claimed.
    /// </summary>
    public bool Claim(float multiplier)
    {
        if (!_initialised || !this.Exists() || !RequiredStackable.TryClaim())
        {
            return false;
        }

        RewardMultiplier = multiplier;
        StateMachine.SetState<DropMoneyState>();
        return true;
    }

    public void FollowSpawnPoint() => Destination.Value = _spawnPosition;

    protected override void OnWake()
    {
        Animator = new VipCustomerAnimator(this, _animator);
        Speed.Value = _defaultSpeed;
        Speed.AddListener(OnSpeed);
        Destination.AddListener(OnDestination);
        IsHolding.AddListener(OnHolding);
        IsAwaiting.AddListener(OnAwaiting);
        _pointer.SceneObject.SetParent(null);
        _pointer.Init(_pointerTarget);
    }

    protected override void OnEnable() => Customers.Add(this);

    protected override void OnDisable()
    {
        Customers.Remove(this);
        Window?.IsCompleted.Value = false;
    }

    protected override void OnUpdate()
    {
        Animator.Update();
        if (_initialised)
        {
            StateMachine.Run();
        }
    }

    protected override void OnDestroy()
    {
        Speed.RemoveListener(OnSpeed);
        Destination.RemoveListener(OnDestination);
        IsHolding.RemoveListener(OnHolding);
        IsAwaiting.RemoveListener(OnAwaiting);
        RequiredStackable?.FinalizeOrder();
        if (CellContainer.Exists() && CellContainer.Cell.Unit == Tf)
        {
            CellContainer.Cell.Detach();
        }

        if (_viewpoint.Exists())
        {
            _viewpoint.SceneObject.DestroyNow();
        }

        if (_pointer.Exists())
        {
            _pointer.SceneObject.DestroyNow();
        }
    }

    private void OnSpeed(float speed) => _navMeshAgent.Speed = speed;

    private void OnDestination(Vector3 destination)
    {
        var facing = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(Service?.CustomerRotationOnAwait ?? Vector3.Zero));
        NavigationTarget.Value = new NavMeshTarget(destination, facing, Warp: false, DisableAgent: false);
    }

    private void OnHolding(bool holding) => Speed.Value = holding ? _speedOnHolding : _defaultSpeed;

    private void OnAwaiting(bool awaiting)
    {
        _pointer.Enabled = awaiting;
        _trigger.SceneObject.IsActive = awaiting;
    }
}
