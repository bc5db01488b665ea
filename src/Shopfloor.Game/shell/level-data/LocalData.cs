using Modules.Loot;
using Modules.Progression;

namespace Modules.LevelLocalData;

/// <summary>What differs from store to store for the features that all stores share.</summary>
public sealed class LocalData
{
    public required LootableDefinition _currency;
    public required ProgressionNode _rewardLevel;

    public LootableDefinition Currency => _currency;

    public ProgressionNode RewardLevel => _rewardLevel;
}
