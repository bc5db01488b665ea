using Modules.LevelsMap;
using Modules.Quests;
using Modules.Workers;

namespace Shopfloor.Content;

/// <summary>
/// Store 2's chain, which takes up where Peach Street left off: Theo and Rosa at the door, the opening stations, a cashier, the
/// laundry's washer and press, the first store's takings collected on the map, a packer hired in the workers window for the bench,
/// the clothes zone, celebrated with a new level, with its belt, the first restaurant critic, called from the store's café on the map
/// before the clothes' packing bench, which opens the pad to the third store. Each pad comes after those that open it, so the arrow
/// never points at one that is not there yet. The camera glances only at what Peach Street did not have.
/// </summary>
internal static class Store2Quests
{
    /// <summary>The step that leads through the map; the map counts its closings from here on.</summary>
    public const string MapStep = "map";

    public static QuestStep[] Steps(Catalogue assets)
    {
        var (nodes, staff) = (assets.Store2, assets.Workers2);
        var packer = staff.Operators[0].Definition;
        var (peachStreet, harbourWalk) = (assets.LevelsMap.Cafes[0], assets.LevelsMap.Cafes[1]);
        return
        [
            .. assets.Story.Steps("arriving", assets.Story.ArrivingInStore2),
            new("coins", Texts.QuestCoins, Icons.Coin, (at, node) =>
                new QuestLootableBatch { nodeStep = node, batch = at.StartingPile, mode = ComparsionMode.Max, count = 0 })
            {
                Target = at => at.StartingPile.Tf,
            },
            QuestSteps.Pad("till", Texts.QuestTill, Icons.Till, nodes.Cashbox1),
            QuestSteps.Pad("warehouse", Texts.QuestWarehouse, Icons.Warehouse, nodes.Warehouse1),
            QuestSteps.Pad("upgrader", Texts.QuestUpgrader, Icons.Upgrader, nodes.Sneakers1),
            QuestSteps.Pad("upgrader2", Texts.QuestUpgrader2, Icons.Upgrader, nodes.Sneakers2),
            QuestSteps.Pad("showcase2", Texts.QuestShowcase2, Icons.Showcase, nodes.ShowcaseSneakers2),
            QuestSteps.Pad("cashier", Texts.QuestCashier, Icons.Cashier, nodes.Cashier1, focus: true),
            QuestSteps.Pad("upgrader3", Texts.QuestUpgrader3, Icons.Upgrader, nodes.Sneakers3),
            QuestSteps.Pad("washer", Texts.QuestWasher, Icons.Machine, nodes.SelfMachine1, focus: true),
            QuestSteps.Pad("press", Texts.QuestPress, Icons.Machine, nodes.SelfMachine2, focus: true),
            new(MapStep, Texts.QuestMap, Icons.Map, (at, node) => new QuestLevelsMap
            {
                nodeStep = node,
                _node = assets.LevelsMap.CloseCounter,
                _targetLevel = 1,
                _useCompletelyMapVisible = true,
            })
            {
                Pointers = at => new(
                    at.Control(Texts.Map.Key),
                    QuestPlaces.Inside<UiCafeDataModel>(label => label.CurrentData.Value == peachStreet && !QuestPlaces.IsFading, "Unlocked"),
                    QuestPlaces.FirstOf(
                        QuestPlaces.Pressable(QuestPlaces.Inside<UiCafeWindowModel>(window => window.Visible.Value, "CollectIncome")),
                        QuestPlaces.Inside<UiCafeWindowModel>(window => window.Visible.Value, "Close"),
                        at.Control("Close", within: LevelsMap.ScreenName))),
            },
            QuestSteps.Pad("upgrader4", Texts.QuestUpgrader4, Icons.Upgrader, nodes.Sneakers4),
            QuestSteps.Pad("bench", Texts.QuestBench, Icons.Converter, nodes.ConverterSneakers, focus: true),
            new("packer", Texts.QuestPacker, Icons.Worker, (at, node) => new QuestStackWorkers
            {
                nodeStep = node,
                _workerDefinition = packer,
                _scrollOffsetY = WorkersWindow.ScrollTo(staff, packer),
            })
            {
                Pointers = at => new(
                    at.Control(Texts.Workers.Key),
                    QuestPlaces.Inside<VMStackWorkerProgressionCard>(card => card.definition == packer, "Buy"),
                    QuestPlaces.Inside<VMStackWorkersProgression>(_ => true, "Close")),
            },
            QuestSteps.Pad("courier", Texts.QuestCourier, Icons.Cashier, nodes.CourierCashierSneakers),
            QuestSteps.Pad("zone", Texts.QuestZone, Icons.Zone, nodes.BuyZone, focus: true),
            QuestSteps.NewLevel("celebrate"),
            QuestSteps.Pad("till2", Texts.QuestTill2, Icons.Till, nodes.Cashbox2),
            QuestSteps.Pad("warehouse2", Texts.QuestWarehouse2, Icons.Warehouse, nodes.Warehouse2, focus: true),
            QuestSteps.Pad("cloth1", Texts.QuestCloth1, Icons.Upgrader, nodes.Cloth1, focus: true),
            QuestSteps.Pad("cloth2", Texts.QuestCloth2, Icons.Upgrader, nodes.Cloth2),
            QuestSteps.Pad("cloth3", Texts.QuestCloth3, Icons.Upgrader, nodes.Cloth3),
            QuestSteps.Pad("cloth4", Texts.QuestCloth4, Icons.Upgrader, nodes.Cloth4),
            new("critic", Texts.QuestCritic, Icons.Critic, (at, node) => new QuestCritic
            {
                nodeStep = node,
                _restaurantLevelNode = assets.Critic.Stores[1].Cafe.PrestigeNode,
            })
            {
                Pointers = at => new(
                    at.Control(Texts.Map.Key),
                    QuestPlaces.Inside<UiCafeDataModel>(label => label.CurrentData.Value == harbourWalk && !QuestPlaces.IsFading, "Selected"),
                    QuestPlaces.Inside<UiCafeWindowModel>(window => window.Visible.Value, "CallCritic")),
            },
            QuestSteps.Pad("benchCloth", Texts.QuestBenchCloth, Icons.Converter, nodes.ConverterCloth),
            QuestSteps.Pad("nextStore", Texts.QuestThirdStore, Icons.Store, nodes.NewLevel, focus: true),
        ];
    }
}
