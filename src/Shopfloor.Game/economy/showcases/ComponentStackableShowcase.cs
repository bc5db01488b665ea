using Modules.Progression;
using Modules.Stacks;

namespace Modules.Showcases;

/// <summary>Shows goods to customers, who take them from its wait points. Its batch grows with a node.</summary>
public sealed class ComponentStackableShowcase : MarkerEntity<ComponentStackableShowcase>
{
    public required ProgressionTable<int> capacityTable;

    public VMStackableBatchMulti Batch => ResolveComponent<VMStackableBatchMulti>()!;

    public bool TryExtract(Func<VMStackable, bool> filter, out VMStackable? item) => Batch.TryExtractQuery(filter, out item);

    protected override void OnWake() => capacityTable.NodeProgress?.AddListener(OnLevel);

    protected override void OnDisable()
    {
        Batch.Clear();
        base.OnDisable();
    }

    protected override void OnDestroy() => capacityTable.NodeProgress?.RemoveListener(OnLevel);

    private void OnLevel(int _) => Batch.Capacity.Value = capacityTable.Value;
}
