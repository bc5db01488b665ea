using Modules.Progression;

namespace Modules.Stacks;

/// <summary>A kind of goods that special visitors may ask for once the store has built it, at a processing stage.</summary>
public class StackableNodePair
{
    /// <summary>Gates the kind: it counts once this node is unlocked and at level 1 or more.</summary>
    public required ProgressionNode _node;

    public required StackableDefinition _stackable;

    /// <summary>The stage an item must have finished to count, for visitors who look at stages.</summary>
    public StackableUpgradeType _requiredUpgradeType;

    public ProgressionNode Node => _node;

    public StackableDefinition Stackable => _stackable;

    public StackableUpgradeType RequiredUpgradeType => _requiredUpgradeType;

    /// <summary>A node unlocked at level 0 has not built anything yet.</summary>
    public bool IsAvailable => _node.Unlocked.Value && _node.Progress.Value > 0;
}

/// <summary>A kind of goods with how many of it may be asked for at once.</summary>
public sealed class StackableNodePairCount : StackableNodePair
{
    /// <summary>Both ends may be drawn.</summary>
    public (int X, int Y) _randomCount = (1, 2);

    public (int X, int Y) RandomCount => _randomCount;
}
