using Modules.Quests;

namespace Shopfloor.Content;

/// <summary>
/// Store 3's chain, the last: Pip and Theo welcome the player to Lilac Avenue; then the rings round the turning carousel, a fitting
/// room, the spa's first shower and its towels, a gift-wrap machine, the rings' price, the hats corner with its belt and packing
/// bench, and at last the street's grand opening, after which Rosa and Pip say goodbye and the end popup thanks the player.
/// </summary>
/// <remarks>
/// Every step is met whatever came before: one whose goal already holds, such as a pad bought early or the coins taken on an
/// earlier visit, is passed at once, and those about goods ask only for what the store can always give again.
/// </remarks>
internal static class Store3Quests
{
    public static QuestStep[] Steps(Catalogue assets)
    {
        var (nodes, goods, towels) = (assets.Store3, assets.Goods3, assets.Towels3);
        return
        [
            .. assets.Story.Steps("arrival", assets.Story.ArrivingInStore3),
            new("coins", Texts.QuestCoins, Icons.Coin, (at, node) =>
                new QuestLootableBatch { nodeStep = node, batch = at.StartingPile, mode = ComparsionMode.Max, count = 0 })
            {
                Target = at => at.StartingPile.Tf,
            },
            QuestSteps.Pad("till", Texts.QuestTill, Icons.Till, nodes.Cashbox1, focus: true),
            QuestSteps.Pad("warehouse", Texts.QuestWarehouse, Icons.Warehouse, nodes.Warehouse1, focus: true),
            QuestSteps.Pad("ring1", Texts.QuestRing1, Icons.Upgrader, nodes.Ring1, focus: true),
            new("pickUp", Texts.QuestPickUpRings, Icons.Ring, (at, node) =>
                new QuestStackCount { nodeStep = node, stack = at.Stack, count = 2, definition = goods.First.Kind })
            {
                Target = at => at.Station(nodes.Warehouse1),
            },
            new("belt", Texts.QuestBeltRings, Icons.Conveyor, (at, node) =>
                new QuestStackableBatchMultiAppended { nodeStep = node, batch = at.Belt(nodes.Conveyor1).src })
            {
                Target = at => at.Belt(nodes.Conveyor1).src.Tf,
            },
            new("carousel", Texts.QuestCarousel, Icons.Showcase, (at, node) =>
                new QuestStackableBatchMultiCollect { nodeStep = node, batch = at.Grids(nodes.ShowcaseRing1)[0], required = 2 })
            {
                Target = at => at.Grids(nodes.ShowcaseRing1)[0].Tf,
            },
            QuestSteps.Pad("ring2", Texts.QuestRing2, Icons.Upgrader, nodes.Ring2),
            QuestSteps.Pad("showcase2", Texts.QuestShowcaseRing2, Icons.Showcase, nodes.ShowcaseRing2),
            QuestSteps.Pad("fitting", Texts.QuestFitting, Icons.FittingRoom, nodes.FittingRing1, focus: true),
            QuestSteps.Pad("shower", Texts.QuestShower, Icons.Shower, nodes.Shower1, focus: true),
            new("towels", Texts.QuestTowels, Icons.Shower, (at, node) =>
                new QuestStackCount { nodeStep = node, stack = at.Stack, count = 2, definition = towels.Towel })
            {
                Target = at => at.Grids(nodes.Towels)[^1].Tf,
            },
            new("towelShelf", Texts.QuestTowelShelf, Icons.Shower, (at, node) =>
                new QuestStackableBatchMultiCollect { nodeStep = node, batch = at.Grids(nodes.Towels)[0], required = 2 })
            {
                Target = at => at.Grids(nodes.Towels)[0].Tf,
            },
            QuestSteps.Pad("ring3", Texts.QuestRing3, Icons.Upgrader, nodes.Ring3),
            QuestSteps.Pad("wrap", Texts.QuestWrap, Icons.Machine, nodes.SelfMachine1, focus: true),
            QuestSteps.Pad("shower2", Texts.QuestShower2, Icons.Shower, nodes.Shower2),
            QuestSteps.Pad("ring4", Texts.QuestRing4, Icons.Upgrader, nodes.Ring4),
            new("tune", Texts.QuestTuneRings, Icons.Tag, (at, node) => new QuestTunableUI
            {
                nodeStep = node,
                node = goods.First.Tunable.tableTuning.node!,
                definition = goods.First.Tunable,
                targetLevel = 1,
                service = goods.Window,
            })
            {
                Pointers = at => new(
                    at.Control(Texts.Tuning.Key),
                    QuestPlaces.Inside<Modules.Tuning.VMTunableCard>(card => card.Definition == goods.First.Tunable, "TunableCard"),
                    at.Control("TuneForMoney")),
            },
            QuestSteps.Pad("zone", Texts.QuestHatsZone, Icons.Zone, nodes.BuyZone, focus: true),
            QuestSteps.Pad("till2", Texts.QuestHatsTill, Icons.Till, nodes.Cashbox2),
            QuestSteps.Pad("warehouse2", Texts.QuestHatsWarehouse, Icons.Warehouse, nodes.Warehouse2, focus: true),
            QuestSteps.Pad("hats1", Texts.QuestHats1, Icons.Upgrader, nodes.Hats1),
            new("hats", Texts.QuestHats, Icons.Hat, (at, node) =>
                new QuestStackCount { nodeStep = node, stack = at.Stack, count = 3, definition = goods.Second.Kind })
            {
                Target = at => at.Grids(nodes.Warehouse2)[^1].Tf,
            },
            new("stockHats", Texts.QuestStockHats, Icons.Showcase, (at, node) =>
                new QuestStackableBatchMultiCollect { nodeStep = node, batch = at.Grids(nodes.ShowcaseHats1)[0], required = 3 })
            {
                Target = at => at.Grids(nodes.ShowcaseHats1)[0].Tf,
            },
            QuestSteps.Pad("hats2", Texts.QuestHats2, Icons.Upgrader, nodes.Hats2),
            QuestSteps.Pad("hats3", Texts.QuestHats3, Icons.Upgrader, nodes.Hats3),
            QuestSteps.Pad("hats4", Texts.QuestHats4, Icons.Upgrader, nodes.Hats4),
            QuestSteps.Pad("bench", Texts.QuestBenchHats, Icons.Converter, nodes.ConverterHats, focus: true),
            .. QuestSteps.Boxing(Texts.QuestLoadBenchHats, Icons.Hat, nodes.ConverterHats, goods.SecondBoxes),
            QuestSteps.Pad("courier", Texts.QuestCourier, Icons.Cashier, nodes.CourierCashierHats),
            QuestSteps.Pad("opening", Texts.QuestGrandOpening, Icons.Store, nodes.NewLevel, focus: true),
            .. assets.Story.Steps("theEnd", assets.Story.TheEnd),
            new("end", Texts.QuestGameEnd, Icons.Crown, (at, node) =>
                ContentPopupAssets.GameEndStep(node, at.EndPopup, nodes.NewLevel, level: 1)),
        ];
    }
}
