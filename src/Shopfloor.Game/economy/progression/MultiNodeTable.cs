namespace Modules.Progression;

/// <summary>A sum to which each node adds its share once it has reached a level.</summary>
public sealed class MultiNodeTable
{
    public MultiNodeTableEntry[] entries = [];

    public int Value => entries.Sum(entry => entry.node.Progress.Value >= entry.minLevel ? entry.addition : 0);
}

public sealed class MultiNodeTableEntry
{
    public required ProgressionNode node;
    public int minLevel = 1;
    public required int addition;
}
