using Modules.Progression;

namespace Modules.Collections;

/// <summary>Something that comes into play when a node unlocks.</summary>
public sealed class NodePair<T>(ProgressionNode node, T instance)
{
    public ProgressionNode Node { get; } = node;

    public T Instance { get; } = instance;

    public bool IsUnlocked => Node.Unlocked.Value;
}

/// <summary>Several things that come into play when a node unlocks.</summary>
public sealed class NodeArrayPair<T>(ProgressionNode node, params T[] instances)
{
    public ProgressionNode Node { get; } = node;

    public T[] Instances { get; } = instances;

    public bool IsUnlocked => Node.Unlocked.Value;
}
