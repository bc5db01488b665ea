using Modules.Dispatch;
using Modules.Loot;
using Modules.Progression;
using Modules.Triggers;

namespace Modules.Cashbox;

/// <summary>
/// A till: it checks customers out while the player stands in its serve zone or a hired cashier is awake, and pays what they owe
/// into its coin pile. The cashier dozes off a while after it was last woken, unless its sleep condition forbids it.
/// </summary>
public sealed class ModelCashbox : ModelBehaviour, IDispatchable, IReservable
{
    public required ProgressionNode nodeCashier;

    /// <summary>While it holds, the cashier may fall asleep; while it fails, a hired cashier never does.</summary>
    public NodeCondition cashierSleepAllowed = new();

    /// <summary>Seconds a sale takes, by the level of the cashier-upgrade node.</summary>
    public ProgressionTable<CashboxLevel> nodeCashierUpgrade;

    public required ModelLootableBatch batch;

    /// <summary>Real seconds that the cashier stays awake after being woken.</summary>
    public FloatRange cashierActiveTime = new(20, 25);

    public required Transform customerPoint;

    /// <summary>Whether a sales rush runs, during which every sale completes at once; without one, none ever runs.</summary>
    public ObservableDataReference<bool>? blackFriday;

    private ObservableData<int>? _cashierLevel;

    public static EntitySet<ModelCashbox> Set => OrvLocator.Set<ModelCashbox>();

    public ObservableData<bool> CashierActive { get; } = new(false);

    public ObservableCommand CashierAwake { get; } = new();

    /// <summary>Progress of the current sale, 0 to 1. It belongs to the till, so an interrupted sale resumes with the next customer.</summary>
    public ObservableData<float> SellCooldown { get; } = new(0);

    public ObservableData<bool> IsReserved { get; } = new(false);

    public ObservableData<bool> IsWorking { get; } = new(false);

    public ObservableData<bool> IsServing { get; } = new(false);

    /// <summary>The face of whoever stands in the serve zone, for the customer at the till to look at.</summary>
    public ObservableData<Transform?> Operator { get; } = new(null);

    public ObservableCommand<SignalTrigger> ChannelTriggerServe { get; } = new();

    public ObservableCommand<SignalTrigger> ChannelTriggerCashier { get; } = new();

    /// <summary>A sale was completed while the player stood at the till.</summary>
    public ObservableCommand PlayerCheckout { get; } = new();

    /// <summary>Real seconds since start-up until which the cashier stays awake.</summary>
    public double CashierSleepTime { get; private set; }

    public ObservableData<int> CashierLevel => nodeCashier.Progress;

    public ObservableCommand CashierHired => nodeCashier.OnProgress;

    public ObservableCommand? CashierUpgraded => nodeCashierUpgrade.OnNodeProgress;

    public float Cooldown => nodeCashierUpgrade.Value?.cooldown ?? 0;

    public Transform CustomerPoint => customerPoint;

    public bool IsOperated { get; private set; }

    public bool HasOperator => IsOperated || (nodeCashier.Progress.Value > 0 && CashierActive.Value);

    public bool CheckCashierAwake => Time.Real < CashierSleepTime || !cashierSleepAllowed.Ok;

    public bool CheckAvailabile() => !IsReserved.Value && !IsServing.Value;

    /// <summary>Advances the sale by one frame; true on the frame it completes. The customer at the till calls it every frame.</summary>
    public bool RunCheckout()
    {
        if (!HasOperator)
        {
            return false;
        }

        SellCooldown.Value = blackFriday?.Observable?.Value == true ? 1 : SellCooldown.Value + Time.Delta / Cooldown;
        if (SellCooldown.Value < 1)
        {
            return false;
        }

        SellCooldown.Value = 0;
        if (IsOperated)
        {
            PlayerCheckout.Emit();
        }

        return true;
    }

    /// <summary>The pile takes the amount, times its income booster, with coins flying from the source.</summary>
    public void Pay(Transform source, int amount) => batch.Append(source, amount);

    protected override void OnWake()
    {
        ChannelTriggerServe.AddListener(OnServeZone);
        ChannelTriggerCashier.AddListener(OnWakeZone);
        (_cashierLevel = nodeCashier.Progress).AddListener(WakeCashier);
    }

    protected override void OnEnable() => Set.Add(this);

    protected override void OnDisable() => Set.Remove(this);

    protected override void OnDestroy() => _cashierLevel?.RemoveListener(WakeCashier);

    protected override void OnUpdate()
    {
        CashierActive.Value = CheckCashierAwake;
        IsWorking.Value = SellCooldown.Value > 0;
    }

    private void OnServeZone(SignalTrigger signal)
    {
        if (signal.State is TriggerState.Enter or TriggerState.Exit)
        {
            IsOperated = signal.State == TriggerState.Enter;
            Operator.Value = IsOperated ? signal.Invoker.face ?? signal.Invoker.Tf : null;
        }
    }

    private void OnWakeZone(SignalTrigger signal)
    {
        if (signal.State == TriggerState.Enter)
        {
            WakeCashier(0);
            CashierAwake.Emit();
        }
    }

    private void WakeCashier(int _) => CashierSleepTime = Time.Real + cashierActiveTime.Roll();
}

/// <summary>The till at one level of its cashier upgrades.</summary>
public sealed class CashboxLevel
{
    /// <summary>Seconds a sale takes.</summary>
    public float cooldown;
}
