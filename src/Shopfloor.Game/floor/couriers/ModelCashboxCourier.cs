using Modules.Cashbox;
using Modules.Loot;
using Modules.Progression;
using Modules.Stacks;
using Modules.Triggers;

namespace Modules.Couriers;

/// <summary>
/// A courier window: couriers queue outside it, one at a time is served, and while the player stands in its zone or a cashier is
/// hired, and its pile holds the whole order, a sale timer runs. The courier then takes its goods and pays into the coin pile.
/// Unlike a till's, its cashier never sleeps.
/// </summary>
public sealed class ModelCashboxCourier : ModelBehaviour
{
    /// <summary>The boxed goods that couriers take; its kinds are what they may order.</summary>
    public required VMStackableBatchMulti batch;

    /// <summary>Given to the pile when the window wakes.</summary>
    public int capacity = 12;

    /// <summary>Hired above level 0.</summary>
    public required ProgressionNode nodeCashier;

    /// <summary>Seconds a sale takes, by level.</summary>
    public ProgressionTable<CashboxLevel> nodeCashierUpgrade;

    public required ModelLootableBatch batchLootable;

    private bool _isVisit;
    private float _serviceTime;

    /// <summary>Progress of the pending courier's sale, 0 to 1.</summary>
    public ObservableData<float> SellCooldown { get; } = new(0);

    /// <summary>A courier waits at the window.</summary>
    public ObservableData<bool> TriggerActive { get; } = new(false);

    /// <summary>The pending courier's sale has begun; a pause keeps it so.</summary>
    public ObservableData<bool> IsWorking { get; } = new(false);

    public ObservableCommand<SignalTrigger> ChannelTrigger { get; } = new();

    public ObservableData<int> CashierLevel => nodeCashier.Progress;

    public ObservableCommand CashierHired => nodeCashier.OnProgress;

    public ObservableCommand? CashierUpgraded => nodeCashierUpgrade.OnNodeProgress;

    /// <summary>The courier being served.</summary>
    public ModelCourier? Pending { get; private set; }

    public bool HasCashier => _isVisit || nodeCashier.Progress.Value > 0;

    /// <summary>Seconds a sale takes now.</summary>
    public float Cooldown => nodeCashierUpgrade.Value?.cooldown ?? 0;

    public void Enqueue(ModelCourier courier) => (Pending, TriggerActive.Value) = (courier, true);

    /// <summary>Clears the window if this courier is the pending one; tells whether it was.</summary>
    public bool Dequeue(ModelCourier courier)
    {
        if (Pending != courier)
        {
            return false;
        }

        (Pending, _serviceTime) = (null, 0);
        (TriggerActive.Value, IsWorking.Value, SellCooldown.Value) = (false, false, 0);
        return true;
    }

    /// <summary>
    /// Runs the sale for one frame, if somebody serves and the pile holds the order; true once it is complete. A pause keeps the
    /// time gathered, so the sale resumes where it stopped.
    /// </summary>
    public bool CanSell(int orderAmount)
    {
        if (!HasCashier || batch.Amount.Value < orderAmount)
        {
            return false;
        }

        IsWorking.Value = true;
        _serviceTime += Time.Delta;
        var ratio = Cooldown > 0 ? _serviceTime / Cooldown : 1;
        SellCooldown.Value = ratio;
        return ratio >= 1;
    }

    /// <summary>The pile takes the amount, times its income booster, with coins flying from the source.</summary>
    public void Pay(Transform source, int amount) => batchLootable.Append(source, amount);

    protected override void OnWake()
    {
        batch.Capacity.Value = capacity;
        ChannelTrigger.AddListener(OnZone);
    }

    private void OnZone(SignalTrigger signal) => _isVisit = signal.State switch
    {
        TriggerState.Enter => true,
        TriggerState.Exit => false,
        _ => _isVisit,
    };
}
