using Modules.Loot;
using Modules.Progression;

namespace Modules.Upgrades;

/// <summary>A node sold from the upgrades window: the price of each level, and whether a level may be had for an ad.</summary>
public sealed class DataProgressionCard
{
    public Sprite? icon;
    public LocalizedString? title;
    public LocalizedString? description;
    public required ProgressionNode node;

    /// <summary>By level; the last entry holds for every level after it.</summary>
    public bool[] allowRewarded = [];

    /// <summary>The price of each level, by the node's level.</summary>
    public required List<NodeLevelInfo> upgrades;

    public NodeLevelInfo? NextUpgrade => node.Progress.Value is var level && level >= 0 && level < upgrades.Count ? upgrades[level] : null;

    public bool IsUnlocked => node.Unlocked.Value;

    /// <summary>Whether the wallet can pay the next level now.</summary>
    public bool CanUpgradeNow() =>
        IsUnlocked && NextUpgrade is { } next && OrvLocator.Resolve<ServiceInventory>().CanPay(next.ComposePrice());
}
