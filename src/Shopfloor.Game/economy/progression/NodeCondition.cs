namespace Modules.Progression;

/// <summary>Holds while a node's level lies in a range, and never without a node.</summary>
public sealed class NodeCondition
{
    public ProgressionNode? node;
    public ComparisonRange<int> range = new(0, 0);

    public bool Ok => node is not null && range.Contains(node.Progress.Value);
}
