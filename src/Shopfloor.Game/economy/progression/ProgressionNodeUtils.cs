namespace Modules.Progression;

/// <summary>Unlocks a node ahead of its time.</summary>
public static class ProgressionNodeUtils
{
    /// <summary>Raises the node's parent, one level at a time, to the step that unlocks it.</summary>
    public static void UnlockNode(this ProgressionNode node)
    {
        var parent = node.parent ?? throw new ArgumentException($"'{node.guid}' has no parent to raise.", nameof(node));
        for (var missing = node.parentStep - parent.Progress.Value; missing > 0; missing--)
        {
            parent.Upgrade(rewarded: false);
        }
    }
}
