/*
 * Lists store 1's steps in play order, as data that the scene builder turns into objects. Each
 * entry pairs an id, text and icon with a factory for its quest model, and may add a target, zone,
 * price, hint or window pointers. The factories and place lookups are lambdas that run only when
 * Quests.Build hands them the finished places, while the catalogue's nodes and definitions are
 * read at once. A step with no target, zone or pointers shows its panel alone.
 */
using Modules.Loot;
using Modules.PlayerSkins;
using Modules.Quests;
using Modules.Upgrades;

namespace Shopfloor.Content;

/// <summary>
/// Store 1's chain, the game's first lessons: Rosa's welcome, the coins by the door and the opening stations, goods carried from the warehouse over
/// the belt to the showcase, a sale at the till, then the upgrades window, workers, the first night and Rosa's word after it, tuning, the packing bench and
/// the couriers, the clothes zone behind the partition, a
/// skin bought and worn, and the pad that opens the next store.
/// </summary>
internal static class Store1Quests
{
    /// <summary>
    /// Needs the catalogue's store, nodes, goods, workers, skins and story to be filled already, as
    /// it reads them straight away. What stands in the scene is reached only through the places
    /// passed to the lambdas, so a scene lookup moved out of a lambda would come too early.
    /// </summary>
    public static QuestStep[] Steps(Catalogue assets)
    {
        var (store, nodes, goods, staff) = (assets.Stores[0], assets.Store1, assets.Goods1, assets.Workers1);
        // Single throws if no skin or two skins bear this name, so renaming the skin stops the
        // whole chain from being made, not just its two steps. Both skin steps share this one
        // entry, for the model as well as for finding its card.
        var sunHat = assets.Skins.Service.entries.Single(skin => skin.Name == "skin.sunHat");
        // Position matters: Quests.Build pairs each step with the chain node at the same index and
        // numbers it index + 1 for analytics. Story steps are spread in place, so if the welcome
        // had three, the coins would be index 3 and number 4. Inserting a step shifts all that
        // follow.
        return
        [
            .. assets.Story.Steps("welcome", assets.Story.ArrivingInStore1),
            new("coins", Texts.QuestCoins, Icons.Coin, (at, node) =>
                new QuestLootableBatch { nodeStep = node, batch = at.StartingPile, mode = ComparsionMode.Max, count = 0 })
            {
                // A maximum of 0 means the step is done when the pile is empty. The target is
                // looked up once, while the scene is built, so the pile must exist by then.
                Target = at => at.StartingPile.Tf,
            },
            QuestSteps.Pad("till", Texts.QuestTill, Icons.Till, nodes.Cashbox1, focus: true),
            QuestSteps.Pad("showcase", Texts.QuestShowcase, Icons.Showcase, nodes.ShowcaseSneakers1, focus: true),
            QuestSteps.Pad("warehouse", Texts.QuestWarehouse, Icons.Warehouse, nodes.Warehouse1, focus: true),
            QuestSteps.Pad("upgrader", Texts.QuestUpgrader, Icons.Upgrader, nodes.Sneakers1, focus: true),
            new("pickUp", Texts.QuestPickUp, Icons.Sneaker, (at, node) =>
                new QuestStackComparsion { nodeStep = node, stack = at.Stack, mode = ComparsionMode.Min, count = 2 })
            {
                // Two or more items on the stack are enough. No kind of goods is named, unlike in
                // the shirts step.
                Target = at => at.Station(nodes.Warehouse1),
            },
            new("belt", Texts.QuestBelt, Icons.Conveyor, (at, node) =>
                new QuestStackableBatchMultiAppended { nodeStep = node, batch = at.Belt(nodes.Conveyor1).src })
            {
                // The arrow stands over the very batch that the model watches; to use another
                // belt, change both.
                Target = at => at.Belt(nodes.Conveyor1).src.Tf,
            },
            new("stock", Texts.QuestStock, Icons.Showcase, (at, node) =>
                new QuestStackableBatchMulti { nodeStep = node, batch = at.Grids(nodes.ShowcaseSneakers1)[0], range = new(1, int.MaxValue) })
            {
                // The range has no practical upper end: one item on the first grid is enough, and
                // five do as well.
                Target = at => at.Grids(nodes.ShowcaseSneakers1)[0].Tf,
            },
            new("serve", Texts.QuestServe, Icons.Till, (at, node) => new QuestTriggerVisit { nodeStep = node, visitor = at.Player.Tf })
            {
                // With a zone and no target, the arrow points at the step's own object.
                // Quests.Step moves that object to this spot and gives it a ring and a collider
                // 1.4 by 1.4 and 4 high, beside the model that waits for the player's visit.
                Zone = at => (at.ServeSpot(nodes.Cashbox1), 1.4f, 1.4f),
            },

            // Done once a shopper's coins lie by the till, so the first sale is told of only once there has been one.
            new("paid", Texts.QuestPaid, Icons.Coin, (at, node) => new QuestLootableBatch
            {
                nodeStep = node,
                batch = at.Built<ModelLootableBatch>(nodes.Cashbox1),
                mode = ComparsionMode.Min,
                count = 1,
            })
            {
                // The same spot and size as in the serve step, so the ring stays put while the
                // player waits there. Here it only guides: the model looks at the coins by the
                // till, not at who stands in the zone.
                Zone = at => (at.ServeSpot(nodes.Cashbox1), 1.4f, 1.4f),
            },
            .. assets.Story.Steps("firstSale", assets.Story.FirstSale),
            new("save", Texts.QuestSave, Icons.Coin, (at, node) =>
                new QuestLootAmount { nodeStep = node, type = store.Money, requiredAmount = 60 })
            {
                // The goal is 60 of the store's money, not an empty pile; the arrow only shows
                // where the money comes from.
                Target = at => at.Built<ModelLootableBatch>(nodes.Cashbox1).Tf,
            },
            new("gift", Texts.QuestGift, Icons.Gift, (at, node) => new QuestNodeUpgrader { nodeStep = node, node = store.PlayerStack }),
            new("carryMore", Texts.QuestGift, Icons.Gift, (at, node) => new QuestDelay { nodeStep = node, delaySeconds = 4 }),
            QuestSteps.Pad("upgrader2", Texts.QuestUpgrader2, Icons.Upgrader, nodes.Sneakers2),
            QuestSteps.Pad("hire", Texts.QuestHire, Icons.Worker, staff.Hire, focus: true),
            .. assets.Story.Steps("firstHire", assets.Story.FirstHire),

            // Not at the first sale, whose experience always brings the first level-up: two celebrations of a level would meet.
            QuestSteps.NewLevel("celebrate"),
            new("income", Texts.QuestIncome, Icons.Upgrade, (at, node) =>
                new QuestUpgradeUI { nodeStep = node, tabIndex = 1, node = store.Income, targetLevel = 1 })
            {
                // The price is found by flattening the first store's tabs into cards and taking
                // the one for the income node. Single throws while the scene is built if there is
                // none or more than one. Target level 1 goes with upgrades[0], so a higher target
                // needs a later entry. Tab index 1 is likewise written twice, in the model and in
                // the second pointer, and the two must agree.
                Hint = Texts.QuestEarnMore,
                Price = _ => assets.Upgrades.Tabs[0].SelectMany(tab => tab.groups).SelectMany(group => group.cards)
                    .Single(card => card.node == store.Income).upgrades[0],
                Pointers = at => new(
                    at.Control(Texts.Upgrades.Key),
                    QuestPlaces.Inside<VMProgressionTab>(tab => tab.TabInfo == assets.Upgrades.Tabs[0][1], "UpgradeTab"),
                    QuestPlaces.Inside<VMProgressionCard>(card => card.Data?.node == store.Income, "Buy")),
            },
            QuestSteps.Pad("fitting", Texts.QuestFitting, Icons.FittingRoom, nodes.FittingSneakers1, focus: true),
            QuestSteps.Pad("showcase2", Texts.QuestShowcase2, Icons.Showcase, nodes.ShowcaseSneakers2),
            new("night", Texts.QuestNight, Icons.Moon, (at, node) => new QuestModelBool
            {
                nodeStep = node,
                observable = assets.DayNight.Service.Ref(m => m.IsFirstNight),
                invert = true,
                delay = 1,
            }),
            .. assets.Story.Steps("firstNight", assets.Story.FirstNight),
            QuestSteps.Pad("upgrader3", Texts.QuestUpgrader3, Icons.Upgrader, nodes.Sneakers3),
            new("warehouseUp", Texts.QuestWarehouseUp, Icons.Warehouse, (at, node) =>
                new QuestNodeLevelCount { nodeStep = node, node = nodes.Warehouse1, nodeLevelReq = 2 })
            {
                // The same pad as in the warehouse step, now asked for level 2 instead of 1. As
                // the step is written without the Pad helper, it has no hint to earn more and no
                // camera glance.
                Target = at => at.Pad(nodes.Warehouse1).Tf,
            },
            QuestSteps.Pad("upgrader4", Texts.QuestUpgrader4, Icons.Upgrader, nodes.Sneakers4),
            new("tune", Texts.QuestTune, Icons.Tag, (at, node) => new QuestTunableUI
            {
                nodeStep = node,
                node = goods.Sneakers.Tunable.tableTuning.node!,
                definition = goods.Sneakers.Tunable,
                targetLevel = 1,
                service = goods.Window,
            })
            {
                // The order of the three is fixed: the first hand shows while the window is
                // closed, the second while it is open elsewhere, the third once it is on the
                // target. The card is matched by the same definition that the model gets.
                Pointers = at => new(
                    at.Control(Texts.Tuning.Key),
                    QuestPlaces.Inside<Modules.Tuning.VMTunableCard>(card => card.Definition == goods.Sneakers.Tunable, "TunableCard"),
                    at.Control("TuneForMoney")),
            },
            QuestSteps.NewLevel("celebrate2"),
            QuestSteps.Pad("bench", Texts.QuestBench, Icons.Converter, nodes.ConverterSneakers, focus: true),
            .. QuestSteps.Boxing(Texts.QuestLoadBench, Icons.Sneaker, nodes.ConverterSneakers, goods.SneakerBoxes),
            QuestSteps.Pad("courier", Texts.QuestCourier, Icons.Cashier, nodes.CourierCashierSneakers),
            QuestSteps.Pad("zone", Texts.QuestZone, Icons.Zone, nodes.BuyZone, focus: true),
            QuestSteps.NewLevel("celebrate3"),
            new("shirts", Texts.QuestShirts, Icons.Shirt, (at, node) =>
                new QuestStackCount { nodeStep = node, stack = at.Stack, count = 3, definition = goods.Shirts.Kind })
            {
                // Only the shirts' kind is asked for here. The grid is looked up while the scene
                // is built, long before the player reaches this step.
                Target = at => at.Grids(nodes.Warehouse2)[0].Tf,
            },
            new("stockShirts", Texts.QuestStockShirts, Icons.Showcase, (at, node) =>
                new QuestStackableBatchMultiCollect { nodeStep = node, batch = at.Grids(nodes.ShowcaseCloth1)[0], required = 3 })
            {
                // The three required match the three picked up in the step before; raise both
                // together, or the player is sent to the showcase with too few.
                Target = at => at.Grids(nodes.ShowcaseCloth1)[0].Tf,
            },
            QuestSteps.Pad("till2", Texts.QuestTill2, Icons.Till, nodes.Cashbox2),
            QuestSteps.Pad("cloth1", Texts.QuestCloth1, Icons.Upgrader, nodes.Cloth1, focus: true),
            QuestSteps.Pad("cloth2", Texts.QuestCloth2, Icons.Upgrader, nodes.Cloth2),
            QuestSteps.Pad("cloth3", Texts.QuestCloth3, Icons.Upgrader, nodes.Cloth3),
            QuestSteps.Pad("cloth4", Texts.QuestCloth4, Icons.Upgrader, nodes.Cloth4),
            QuestSteps.Pad("benchCloth", Texts.QuestBenchCloth, Icons.Converter, nodes.ConverterCloth),
            new("skinBuy", Texts.QuestSkinBuy, Icons.Shirt, (at, node) =>
                new QuestSkinPurchase { nodeStep = node, playerSkinWindow = assets.Skins.Service, node = sunHat.purchaseNode, targetLevel = 1 })
            {
                // The third finder gives no control, as the buy button is already what the second
                // hand points at on the card.
                Hint = Texts.QuestEarnMore,
                Price = _ => sunHat.priceSoft,
                Pointers = at => new(
                    at.Control(Texts.Skins.Key),
                    QuestPlaces.Inside<VMPlayerSkinCard>(card => card.SkinDefinition == sunHat, "BuySkin"),
                    () => null),
            },
            new("skinWear", Texts.QuestSkinWear, Icons.Shirt, (at, node) =>
                new QuestSkinEquip { nodeStep = node, playerSkinWindow = assets.Skins.Service, skin = sunHat })
            {
                // Here the third hand leads out of the window: its condition accepts any skin
                // window, since the close button does not depend on a card.
                Pointers = at => new(
                    at.Control(Texts.Skins.Key),
                    QuestPlaces.Inside<VMPlayerSkinCard>(card => card.SkinDefinition == sunHat, "WearSkin"),
                    QuestPlaces.Inside<VMPlayerSkinWindow>(_ => true, "Close")),
            },
            QuestSteps.Pad("nextStore", Texts.QuestNextStore, Icons.Store, nodes.NewLevel, focus: true),
        ];
    }
}
