/*
 * Joins the shared set of worker targets while enabled, and passes goods on to the batch of the
 * recycler on the same object, which also supplies the accepted upgrade range; the accepted kinds
 * come from its own list.
 */
using Modules.Showcases;
using Modules.Stacks;

namespace Modules.Workers;

/// <summary>Lets workers put the kinds it lists into the bin on its object. A bin is never full.</summary>
public sealed class RecyclerWorkerTarget : OrvBehaviour, IWorkerTarget
{
    /// <summary>
    /// Reported as the free room whatever the batch holds; nothing is subtracted as goods arrive.
    /// </summary>
    private const int BinSlots = 200;

    public required StackableDefinition[] requiredStackable;

    /// <summary>Planar.</summary>
    public float radius = 1;

    public IReadOnlyCollection<StackableDefinition> Allowed => requiredStackable;

    public ComparisonRange<float> UpgradeValues => Recycler.Batch.allowedUpgrade;

    public bool IsFull => false;

    public bool IsEnabled => IsRunning;

    public int FreeSlots => BinSlots;

    private ComponentStackableRecycler Recycler =>
        ResolveComponent<ComponentStackableRecycler>() ?? throw new InvalidOperationException($"{Name} is not on a bin.");

    public void Append(VMStackable item) => Recycler.Batch.Append(item);

    public bool WithinRadius(Transform transform) => Helper.WithinRadius(Tf, transform, radius);

    protected override void OnEnable() => IWorkerTarget.Set.Add(this);

    protected override void OnDisable() => IWorkerTarget.Set.Remove(this);
}
