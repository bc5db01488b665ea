using Modules.Progression;
using Modules.Stacks;

namespace Modules.Conveyor;

/// <summary>One path of a belt with its upgrader stations and the grid that receives what comes off its end.</summary>
public sealed class ConveyorBranch
{
    public required ProgressionNode unlockNode;
    public int unlockLevel = 1;
    public required SplinePath path;
    public AStackableUpgrader[] upgraders = [];
    public required VMStackableBatchMulti resultBatch;
    public Label? costLabel;

    /// <summary>Raised by one for every item that comes off the end.</summary>
    public ProgressionNode? bakeCounter;

    /// <summary>Kept for whoever sets it; the movement measures the path itself.</summary>
    public float PathLength { get; set; }

    public bool IsUnlocked => unlockNode.Progress.Value >= unlockLevel;

    public float BoostSpeed() => 1 + upgraders.Sum(upgrader => upgrader.BoostValue());
}
