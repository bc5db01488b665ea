namespace Modules.Purchases;

/// <summary>An amount of a store's money for each store, so that a pack pays what a store's prices call for.</summary>
public sealed class LootReward : Asset
{
    /// <summary>By the store's number from 1 at index 0.</summary>
    public required int[] _rewards;

    /// <summary>A level beyond either end reads that end.</summary>
    public int GetReward(int level) => _rewards[Math.Clamp(level, 0, _rewards.Length - 1)];
}
