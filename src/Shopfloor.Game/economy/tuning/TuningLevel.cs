using Modules.Progression;

namespace Modules.Tuning;

/// <summary>One row of a product's tuning: what an item sells for at that level, with either look, and what the next level costs.</summary>
public sealed class TuningLevel
{
    /// <summary>With the basic look.</summary>
    public int basicCost = 1;

    /// <summary>Once the premium look is unlocked, whichever look is selected.</summary>
    public int rewardedCost = 1;

    public NodeLevelInfo upgradeCost = new();
}
