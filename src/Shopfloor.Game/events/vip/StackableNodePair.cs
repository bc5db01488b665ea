using Modules.Progression;
using Modules.Stacks;

namespace Modules.VipCustomers;

/// <summary>A product that special visitors may ask for once its node has a level, and the stage its items must have reached.</summary>
public class StackableNodePair
{
    public required ProgressionNode _node;

    public required StackableDefinition _stackable;

    public StackableUpgradeType _requiredUpgradeType;

    public StackableDefinition Stackable => _stackable;

    public StackableUpgradeType RequiredUpgradeType => _requiredUpgradeType;

    /// <summary>Unlocked alone is not enough: a node at level 0 has not been bought yet.</summary>
    public bool IsAvailable => _node.Unlocked.Value && _node.Progress.Value > 0;
}

/// <summary>A product as above, with how many of it to ask for: both ends of the range are possible.</summary>
public sealed class StackableNodePairCount : StackableNodePair
{
    public (int X, int Y) _randomCount = (1, 2);

    public (int X, int Y) RandomCount => _randomCount;
}
