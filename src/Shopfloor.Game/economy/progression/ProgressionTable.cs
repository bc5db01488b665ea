namespace Modules.Progression;

/// <summary>One entry for each level of a node. A level beyond either end reads that end; an empty table reads the default.</summary>
public readonly struct ProgressionTable<TLevelData>(ProgressionNode? node, params TLevelData[] levels)
{
    public readonly ProgressionNode? node = node;
    public readonly TLevelData[]? levels = levels;

    public TLevelData Value => Current;

    public TLevelData Current => At(0);

    public TLevelData Next => At(1);

    public TLevelData Prev => At(-1);

    public TLevelData[] Levels => levels ?? [];

    public ObservableData<int>? NodeProgress => node?.Progress;

    public ObservableCommand? OnNodeProgress => node?.OnProgress;

    public ObservableData<bool> Unlocked => Node.Unlocked;

    private ProgressionNode Node => node ?? throw new InvalidOperationException("The table has no node.");

    public bool HasUpgrade() => Unlocked.Value && Node.Progress.Value < Levels.Length - 1;

    // A table without a node reads as one whose node was never unlocked: its first entry, as a fixed value.
    private TLevelData At(int offset) => levels.ElementAtClamped(int.CreateSaturating((long)(node?.Progress.Value ?? -1) + offset))!;
}
