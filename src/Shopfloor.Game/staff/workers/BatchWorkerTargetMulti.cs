using Modules.Stacks;

namespace Modules.Workers;

/// <summary>Lets workers bring goods to a station's grid, on this object or above it, from within a reach of this object.</summary>
public sealed class BatchWorkerTargetMulti : OrvBehaviour, IWorkerTarget
{
    /// <summary>Planar.</summary>
    public float radius = 1;

    public IReadOnlyCollection<StackableDefinition> Allowed => Batch.allowed;

    public ComparisonRange<float> UpgradeValues => Batch.allowedUpgrade;

    public bool IsFull => Batch.IsFull.Value;

    public bool IsEnabled => IsRunning;

    public int FreeSlots => Batch.Capacity.Value - Batch.Amount.Value;

    private VMStackableBatchMulti Batch =>
        ResolveParent<VMStackableBatchMulti>() ?? throw new InvalidOperationException($"{Name} has no grid to fill.");

    public void Append(VMStackable item) => Batch.Append(item);

    public bool WithinRadius(Transform transform) => Helper.WithinRadius(Tf, transform, radius);

    protected override void OnEnable() => IWorkerTarget.Set.Add(this);

    protected override void OnDisable() => IWorkerTarget.Set.Remove(this);
}
