using Modules.Stacks;

namespace Modules.VipCustomers;

/// <summary>
/// What one VIP has ordered: a number of items of one product, each finished to a stage, and the money the whole order is worth
/// at x1. It completes for good the moment enough items have been handed over.
/// </summary>
public sealed class RequiredStackable
{
    public RequiredStackable(StackableDefinition stackable, StackableUpgradeType upgradeType, int requiredCount, int moneyReward)
    {
        (Stackable, UpgradeType, MoneyReward) = (stackable, upgradeType, moneyReward);
        RequiredCount = new(requiredCount);
        SpentCount.AddListener(OnSpentCount);
    }

    public StackableDefinition Stackable { get; }

    /// <summary>The x1 money of the whole order.</summary>
    public int MoneyReward { get; }

    public StackableUpgradeType UpgradeType { get; }

    public ObservableData<int> RequiredCount { get; }

    /// <summary>Items handed over so far.</summary>
    public ObservableData<int> SpentCount { get; } = new(0);

    public ObservableData<bool> IsCompleted { get; } = new(false);

    public ObservableCommand AllAccepted { get; } = new();

    /// <summary>The order has been paid for; nothing pays it again.</summary>
    public bool IsClaimed { get; private set; }

    /// <summary>Items still to come, never below 0.</summary>
    public int MissingCount => Math.Clamp(RequiredCount.Value - SpentCount.Value, 0, Math.Max(RequiredCount.Value, 0));

    /// <summary>True once only: the first claim of a complete order.</summary>
    public bool TryClaim()
    {
        if (!IsCompleted.Value || IsClaimed)
        {
            return false;
        }

        IsClaimed = true;
        return true;
    }

    public void FinalizeOrder() => SpentCount.RemoveListener(OnSpentCount);

    private void OnSpentCount(int spent)
    {
        if (spent >= RequiredCount.Value)
        {
            IsCompleted.Value = true;
            AllAccepted.Emit();
        }
    }
}
