using Modules.Progression;
using Modules.Stacks;

namespace Modules.Sources;

/// <summary>Makes goods into its batch at a randomised pace, up to a capacity that grows with a node.</summary>
public sealed class ComponentStackableSource : MarkerEntity<ComponentStackableSource>
{
    /// <summary>The stages every new item starts with.</summary>
    public float upgrade1, upgrade2, upgrade3, upgrade4;

    public required ProgressionTable<int> channelCapacity;

    /// <summary>The pause between items, by level; each level's entry keeps its own countdown.</summary>
    public required ProgressionTable<RandomCooldown> channelCooldown;

    public required Transform spawnPoint;

    /// <summary>Stops production, and the countdown with it.</summary>
    public bool Muted;

    public VMStackableBatchMulti Batch => ResolveComponent<VMStackableBatchMulti>()!;

    public RandomCooldown Timer => channelCooldown.Value;

    protected override void OnWake() => channelCapacity.NodeProgress?.AddListener(OnCapacityLevel);

    protected override void OnUpdate()
    {
        // A timer that ran out while the batch was full stays run out, so production resumes in the first frame with room.
        if (Muted || Timer.IsWaiting() || Batch.IsFull.Value)
        {
            return;
        }

        var item = Batch.allowed.GetRandomItem()!.Spawn();
        item.Init(spawnPoint);
        (item.Upgrade1.Value, item.Upgrade2.Value, item.Upgrade3.Value, item.Upgrade4.Value) = (upgrade1, upgrade2, upgrade3, upgrade4);
        Batch.Append(item);
        Timer.Reset();
    }

    protected override void OnDisable()
    {
        Batch.Clear();
        base.OnDisable();
    }

    protected override void OnDestroy() => channelCapacity.NodeProgress?.RemoveListener(OnCapacityLevel);

    private void OnCapacityLevel(int _) => Batch.Capacity.Value = channelCapacity.Value;
}
