using Modules.Progression;
using Modules.Stacks;

namespace Modules.Sources;

/// <summary>Tops its batch up to a number that grows with a node. Items taken away are not replaced.</summary>
public sealed class ComponentStackableSpawner : ComponentBehaviour<VMStackableBatchMulti>
{
    public required ProgressionTable<int> channelInitialAmount;

    /// <summary>Kept in memory only.</summary>
    public int Spawned { get; private set; }

    protected override void OnWake() => channelInitialAmount.NodeProgress?.AddListener(OnLevel);

    protected override void OnDestroy() => channelInitialAmount.NodeProgress?.RemoveListener(OnLevel);

    private void OnLevel(int _)
    {
        var total = channelInitialAmount.Value;
        Entity.Capacity.Value = total;
        for (; Spawned < total; Spawned++)
        {
            Entity.AppendNew(Tf);
        }
    }
}
