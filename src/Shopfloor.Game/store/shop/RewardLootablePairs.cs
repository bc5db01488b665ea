namespace Modules.Shop;

/// <summary>One store's exchange amounts, one for each level of its reward node.</summary>
public sealed class RewardLootablePairs
{
    public RewardLootablePair[] _rewards = [];

    public IReadOnlyList<RewardLootablePair> Rewards => _rewards;

    public RewardLootablePair[] RewardsCollection => _rewards;
}

/// <summary>The store's money that one exchange pays.</summary>
public sealed record RewardLootablePair(int _rewardAmount)
{
    public int RewardAmount => _rewardAmount;
}
