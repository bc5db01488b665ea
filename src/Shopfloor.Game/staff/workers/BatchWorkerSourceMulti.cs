using Modules.Stacks;

namespace Modules.Workers;

/// <summary>Lets workers take goods from a station's grid, on this object or above it, from within a reach of this object.</summary>
public sealed class BatchWorkerSourceMulti : OrvBehaviour, IWorkerSource
{
    /// <summary>Among sources equally full, the higher is chosen.</summary>
    public float priority;

    /// <summary>Planar.</summary>
    public float radius = 1;

    public VMStackWorker? CurrentWorker { get; private set; }

    public bool IsActive => IsRunning;

    public bool IsUsed => CurrentWorker is not null;

    public float Priority => priority;

    public bool IsEmpty => Batch.IsEmpty.Value;

    public int FreeSlots => Batch.Capacity.Value - Batch.Amount.Value;

    public StackableDefinition? ModalDefinition => Batch.FindModalDefinition();

    private VMStackableBatchMulti Batch =>
        ResolveParent<VMStackableBatchMulti>() ?? throw new InvalidOperationException($"{Name} has no grid to take from.");

    public void Lock(VMStackWorker worker) => CurrentWorker = worker;

    public void Release() => CurrentWorker = null;

    public bool TryPop(out VMStackable? item) => Batch.TryPop(out item);

    public bool WithinRadius(Transform transform) => Helper.WithinRadius(Tf, transform, radius);

    protected override void OnEnable() => IWorkerSource.Set.Add(this);

    protected override void OnDisable() => IWorkerSource.Set.Remove(this);
}
