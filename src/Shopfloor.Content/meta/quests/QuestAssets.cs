using Modules.Pointers;

namespace Shopfloor.Content;

/// <summary>Each store's quest chain, and the arrow that hangs over the target of the step being shown.</summary>
internal sealed class QuestAssets
{
    public QuestAssets(Catalogue assets)
    {
        Chains =
        [
            new QuestChain(1, Store1Quests.Steps(assets)),
            new QuestChain(2, Store2Quests.Steps(assets)),
            new QuestChain(3, Store3Quests.Steps(assets)),
        ];

        // Browsing the map before its lesson counts for nothing: its closings are counted from the lesson on.
        (assets.LevelsMap.CloseCounter.parent, assets.LevelsMap.CloseCounter.parentStep) = (Of(assets.Stores[1]).Node(Store2Quests.MapStep), 0);
    }

    /// <summary>In store order, for each store that has one.</summary>
    public IReadOnlyList<QuestChain> Chains { get; }

    public QuestChain Of(StoreAssets store) =>
        Chains.SingleOrDefault(chain => chain.Store == store.Number) ?? throw new InvalidOperationException($"Store {store.Number} has no quest chain.");

    /// <summary>A green arrow that hangs over its target, or beside the player pointing the way while the target is out of sight.</summary>
    public PointerDefinition Arrow { get; } = ArrowPointer.Define("quests.arrow", "QuestArrow", Palette.Leaf, hangs: 2.8f);
}
