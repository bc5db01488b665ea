using Modules.Loot;
using Modules.Progression;

namespace Modules.Shop;

/// <summary>A card that trades gems for the current store's money, as often as the player can pay. It is never used up.</summary>
public sealed class LootForLootCardModel : ShopCardModel
{
    public required ProgressionNode _node;
    public required LootEntry _cost;

    /// <summary>By the store's number from 1 at index 0.</summary>
    public RewardLootablePairs[] _levels = [];

    public ObservableData<LootEntry?> RewardLootData { get; } = new(null);

    public ObservableData<LootEntry?> CostLootData { get; } = new(null);

    public LootEntry Cost => _cost;

    public IReadOnlyList<RewardLootablePairs> Levels => _levels;

    public ProgressionNode Node => _node;

    public ObservableData<int> NodeProgress => _node.Progress;

    public override bool IsUnlocked() => _node.Unlocked.Value;

    public override bool IsPerformed() => false;

    /// <summary>The current store's row, and in it the entry for the reward level; the nearest end beyond either end.</summary>
    public int RewardAt(int levelIndex, int rewardLevel) =>
        _levels.ElementAtClamped(levelIndex)?.Rewards.ElementAtClamped(rewardLevel)?.RewardAmount ?? 0;
}
