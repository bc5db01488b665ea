using Modules.Progression;
using static Shopfloor.Content.Make;

namespace Shopfloor.Content;

/// <summary>When a store's floor starts to get dirty, in each of its zones, and when its lawn starts to grow.</summary>
public sealed class StoreUpkeep
{
    public StoreUpkeep(StoreAssets store, ProgressionNode dirtWith, ProgressionNode zoneWith, ProgressionNode lawnWith)
    {
        Dirt = With($"store{store.Number}.dirt", dirtWith);
        ZoneDirt = With($"store{store.Number}.dirt.zone", zoneWith);
        Lawn = With($"store{store.Number}.lawn", lawnWith);
    }

    /// <summary>The floor by the door gets dirty once the store has started to earn.</summary>
    public ProgressionNode Dirt { get; }

    /// <summary>The floor of the zone behind the partition gets dirty once the zone is open.</summary>
    public ProgressionNode ZoneDirt { get; }

    public ProgressionNode Lawn { get; }

    private static ProgressionNode With(string guid, ProgressionNode parent)
    {
        var node = Node(guid);
        node.parent = parent;
        return node;
    }
}
