using Modules.Stacks;

namespace Modules.Workers;

/// <summary>A pile that workers bring goods to.</summary>
public interface IWorkerTarget
{
    static EntitySet<IWorkerTarget> Set => OrvLocator.Set<IWorkerTarget>();

    IReadOnlyCollection<StackableDefinition> Allowed { get; }

    /// <summary>The first stages that it takes in.</summary>
    ComparisonRange<float> UpgradeValues { get; }

    bool IsFull { get; }

    bool IsEnabled { get; }

    int FreeSlots { get; }

    Transform Tf { get; }

    void Append(VMStackable item);

    bool WithinRadius(Transform transform);
}
