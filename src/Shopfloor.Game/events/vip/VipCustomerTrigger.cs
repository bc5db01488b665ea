using Modules.Joystick;
using Modules.Player;
using Modules.Stacks;
using Modules.Triggers;

namespace Modules.VipCustomers;

/// <summary>
/// The zone round a waiting VIP. Stepping in by day opens its window and stops the stick; standing in it hands over one matching
/// item every interval from the player's stack; stepping out closes the window, also at night.
/// </summary>
public sealed class VipCustomerTrigger : ModelBehaviour
{
    /// <summary>Game seconds between two items handed over.</summary>
    public float _dropProductsDelay = 0.2f;

    public required JoystickDefinition _joystick;

    /// <summary>Stop the player's walk on stepping in.</summary>
    public bool _releaseJoystick = true;

    public required VipCustomerModel _vipCustomerModel;

    private float _timer;
    private bool _isActive;
    private ObservableData<bool>? _day;

    /// <summary>Where the zone's trigger area reports the player.</summary>
    public ObservableCommand<SignalTrigger> ChannelTrigger { get; } = new();

    /// <summary>The VIP waits and it is day: the zone serves.</summary>
    public bool IsActive => _isActive;

    private RequiredStackable Order => _vipCustomerModel.RequiredStackable;

    public bool IsTargetStackable(VMStackable item) => item.Definition == Order.Stackable && item.UpgradeDone(Order.UpgradeType);

    /// <summary>Hands over the top-most matching item of the player's stack, if there is one.</summary>
    public bool TryExtractStackable()
    {
        if (OrvLocator.Resolve<ModelPlayer>().Stack is not { } stack || !stack.TryExtractQuery(IsTargetStackable, out var item) || item is null)
        {
            return false;
        }

        MoveStackableToCustomer(item);
        return true;
    }

    public void MoveStackableToCustomer(VMStackable item)
    {
        _vipCustomerModel.CustomerStack.Append(item);
        Order.SpentCount.Value++;
    }

    protected override void OnWake()
    {
        _day = ServiceVipCustomers.Container.Resolve().CircadianSystem.IsDay;
        _vipCustomerModel.IsAwaiting.AddListener(OnFlags);
        _day.AddListener(OnFlags);
        ChannelTrigger.AddListener(OnTrigger);
    }

    protected override void OnDestroy()
    {
        _vipCustomerModel.IsAwaiting.RemoveListener(OnFlags);
        _day?.RemoveListener(OnFlags);
        ChannelTrigger.RemoveListener(OnTrigger);
    }

    private void OnFlags(bool _) => _isActive = _vipCustomerModel.IsAwaiting.Value && _day?.Value == true;

    private void OnTrigger(SignalTrigger signal)
    {
        switch (signal.State)
        {
            case TriggerState.Enter:
                Enter();
                break;
            case TriggerState.Stay:
                Stay();
                break;
            case TriggerState.Exit:
                UiVipCustomerWindowModel.Container.Resolve().Close.Emit();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(signal), signal.State, null);
        }
    }

    private void Enter()
    {
        _timer = _dropProductsDelay;
        if (!_isActive)
        {
            return;
        }

        UiVipCustomerWindowModel.Container.Resolve().Visible.Value = true;
        if (_releaseJoystick)
        {
            _joystick.PointerUp();
            _joystick.Instance.OnPointerUp();
        }
    }

    private void Stay()
    {
        if (!_isActive || Order.IsCompleted.Value)
        {
            _timer = _dropProductsDelay;
            return;
        }

        _timer -= Time.Delta;
        if (_timer <= 0)
        {
            TryExtractStackable();
            _timer = _dropProductsDelay;
        }
    }
}
