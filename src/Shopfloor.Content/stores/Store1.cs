using Modules.Fitting;
using Modules.Progression;
using Modules.SelfService;
using Modules.Stacks;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Store 1, on Peach Street. Sneakers are sold on the left, by the door; clothes on the right, behind a partition that opens when
/// the zone is bought. The truck comes down a drive through the park to a gate behind the warehouse. The floor is planned whole: what a
/// later stage brings has its place kept free.
/// </summary>
internal sealed class Store1(Catalogue assets, StoreAssets store) : StoreFloor(assets, store, assets.Store1, assets.Goods1)
{
    /// <summary>The line between the zones.</summary>
    public const float PartitionX = 1;

    private const float DoorX = -9;
    private const int PasserbyCount = 14;

    /// <summary>Behind the warehouse, where the truck parks.</summary>
    private static readonly (float X, float Width) Gate = (-17, 3.2f);
    private static readonly (float From, float To) ZoneOpening = (-11.4f, -7);

    /// <summary>Raw shirts in the crate beside the clothes showcases, by the level of their warehouse: a start, and a gift with each upgrade.</summary>
    private static readonly int[] BonusCrate = [0, 4, 6, 10];

    /// <summary>Loose coins for each bag of garbage binned.</summary>
    private const int GarbageCoins = 2;

    /// <summary>Where each zone's belt begins, at its hopper's left.</summary>
    private static readonly Xyz SneakersBelt = (-14.6f, 10.3f), ClothesBelt = (5, 10.3f);
    private static readonly Xyz PlayerStart = (DoorX, -8.5f);

    /// <summary>Along the shopfront right of the door, where the lawn and its mower are.</summary>
    private static readonly (float From, float To) Garden = (-6.9f, 4.7f);

    /// <summary>The first self-service machine, by the partition; the others follow it towards the front.</summary>
    private const float MachinesX = -0.4f, MachinesZ = 3.4f, MachineSpacing = 1.6f;

    /// <summary>Just ahead of the player, on the way to the first pad.</summary>
    private static readonly Xyz PileStart = (-6.2f, -7.4f);

    /// <summary>How far along each side wall the courier windows are, by the converters in the front corners.</summary>
    private const float CourierWindowZ = -10.3f;

    /// <summary>How far out from the middle each side's courier lane runs.</summary>
    private const float CourierLaneX = 21.7f;

    private static readonly (float Z, float Width) CourierOpening = (CourierWindowZ, CourierWindows.Opening);

    /// <summary>How far apart the fitting rooms stand along each side wall, down from the first.</summary>
    private const float FirstRoomZ = 5.2f, RoomSpacing = 2.1f;

    /// <summary>The clothes rooms stand a little lower, clear of the last upgrader's pad.</summary>
    private const float ClothRoomsShift = -0.6f;

    private readonly Store1Nodes _nodes = assets.Store1;
    private readonly StoreGoods _goods = assets.Goods1;

    protected override Vector2 Size { get; } = new(38, 24);

    private ProgressionNode[] SneakerRooms =>
        [_nodes.FittingSneakers1, _nodes.FittingSneakers2, _nodes.FittingSneakers3, _nodes.FittingSneakers4];

    private ProgressionNode[] ClothRooms => [_nodes.FittingCloth1, _nodes.FittingCloth2, _nodes.FittingCloth3, _nodes.FittingCloth4];

    private static float RoomZ(int index, float shift = 0) => FirstRoomZ + shift - index * RoomSpacing;

    protected override void Populate(SceneObject root) => root.Holding(Plan()).Holding(Quests(root));

    private SceneObject[] Plan() => [
            .. DayAndCamera(PlayerStart),
            Street.Build(Theme, Size, Assets.DayNight.Service.Ref(m => m.DayProgressSmooth), Assets.DayNight.Service.Ref(m => m.Nightfall), Assets.Floor, DoorX, driveX: Gate.X, lanes: [-CourierLaneX, CourierLaneX], garden: Garden),
            Passersby(PasserbyCount, (_nodes.Warehouse1, Palette.Pink), (_nodes.ShowcaseCloth1, Palette.Lilac)),
            Building.Build(Theme, Size, tillAreaWidth: Size.X / 2 - PartitionX, DoorX, Gate, CourierOpening, CourierOpening),
            Partition(PartitionX, ZoneOpening, _nodes.BuyZone),
            Doorway(DoorX),
            StartingPile(PileStart),
            SneakersZone(),
            ClothesZone(),
            Shoppers(),
            WorkerPlaces.Build(Assets, Assets.Workers1, door: (DoorX + 1.6f, -10.6f), pad: (-3.1f, 6.9f),
                waits: [((-4.5f, 5.6f), null), ((15.2f, 7.8f), _nodes.BuyZone)]),
            HelperZone.Build(Assets, Assets.Helpers.Stores[0], mat: (-4.2f, 3.9f)),
            FloorOffers(((-8, -6.5f), null), ((-9, 9), null), ((-15, 11.5f), null),
                ((1.5f, -10.5f), _nodes.BuyZone), ((11, -10.5f), _nodes.BuyZone), ((12.5f, 11.5f), _nodes.BuyZone), ((18.5f, -3), _nodes.BuyZone)),
            Group("Plants", new Xyz[] { (-16.95f, -11.45f), (-6, -11.2f), (0.2f, 11.2f), (16.95f, -11.45f), (2.9f, -11.2f) }
                .Select(Plant)),
            Decoration(),
            Visitors(new AmbientPlan
            {
                Doors = [(DoorX - 3, -13.6f), (DoorX + 3, -13.6f)],
                Stands = [((-12.4f, -6.6f), 90, Ambience.Opens), ((16.6f, -5), -90, Ambience.SecondZone)],
                Chats = [((-12.6f, -4.2f), (-11.4f, -4.2f), Ambience.Opens), ((3.4f, -6.2f), (4.6f, -6.2f), Ambience.SecondZone)],
                Strolls =
                [
                    (Ambience.Opens, [(-17.8f, 0, -3.4f), (-16, 0, -4.8f), (-14.2f, 0, -4.6f)]),
                    (Ambience.SecondZone, [(10.8f, 0, -8.8f), (12.6f, 0, -7.4f), (14.6f, 0, -7.6f)]),
                ],
            }, (AtFrontWall(-0.9f), 0, Ambience.Opens, Palette.Blue), (AtFrontWall(12), 0, Ambience.SecondZone, Palette.Orange)),
            Dirt(),
            Lawn(),
            NightTasks(
                (Sweep, (-6.5f, -9.8f), null), (Sweep, (-9.75f, 2.25f), null), (Tidy, (-15.5f, 8.8f), null),
                (Tidy, (-4.2f, 1.2f), null), (Mop, (-17, -7.8f), null),
                (Sweep, (8.75f, 2.25f), _nodes.BuyZone), (Tidy, (12.5f, 8.5f), _nodes.BuyZone), (Mop, (14, -6.5f), _nodes.BuyZone),
                (Sweep, (4, -9.5f), _nodes.BuyZone)),
            FirstNight((Sweep, (-6.5f, -9.8f)), (Tidy, (-4.2f, 1.2f)), (Mop, (-17, -7.8f))),
            Assets.Onboarding.Arriving(_nodes.ShowcaseCloth1, RobotsArriveSeconds, Icons.Robot, Texts.RobotsOnTheWay,
                CleaningBots.Build(Assets, _nodes.BuyZone, pad: (3.6f, -5.4f), facing: 0)),
            Assets.ContentPopups.Announcements(
                (_nodes.FittingSneakers1, Icons.FittingRoom, Texts.NewFittingRooms),
                (_nodes.SelfMachine1, Icons.Machine, Texts.NewWrapMachines),
                (_nodes.BuyZone, Icons.Shirt, Texts.NewClothesZone),
                (_nodes.ConverterSneakers, Icons.Box, Texts.NewCouriers)),
            Vips(),
            Replenishers.Build(Assets, Goods, door: (DoorX + 0.3f, -13.5f), waits: (-6.8f, -8.6f)),
            Robbery(new RobberyPlan
            {
                Door = (DoorX - 0.3f, -13.5f),
                Posts = [((-10.4f, -5), 0)],
                Spots = [((-10, 7.2f), null), ((-14.8f, -2.6f), null), ((-5.2f, 2.2f), null),
                    ((8.8f, 7.2f), _nodes.BuyZone), ((13.8f, -2.6f), _nodes.BuyZone), ((6, -2.6f), _nodes.BuyZone)],
            }),
            .. PlayerAndScreen(PlayerStart),
            Critic((DoorX + 1.4f, -11), (3.4f, -0.5f)),
        ];

    /// <summary>
    /// Along the back, the belt with its four upgraders, from the warehouse at the gate to the tray, the garbage bin and the recycler
    /// beside it; in the middle, four showcases and the line for them; the till by the door, and the converter in the front
    /// corner, by the window that couriers will come to; four fitting rooms down the left wall, their line running out from
    /// below the last, and three wrapping machines against the partition, their line ahead of them and their shared coins at the
    /// row's back end.
    /// </summary>
    private SceneObject SneakersZone() => Group("Sneakers",
        Till(_nodes.Cashbox1, _nodes.Cashier1, _goods.Sneakers.Kind).At((-3.5f, -4.2f)),
        // The first fitting room brings its first trier and a stream of triers after it, so its opening fills the pallet.
        Warehouse(_nodes.Warehouse1, _goods.Sneakers.Kind, truck: _nodes.Sneakers2, filledOn: _nodes.FittingSneakers1.Ref(m => m.OnProgress))
            .At((-17, 11.2f)),
        Belt(_nodes.Conveyor1, _goods.Sneakers.Kind, _nodes.Sneakers1, _nodes.Sneakers2, _nodes.Sneakers3, _nodes.Sneakers4)
            .BuiltBy(Assets, _nodes.Warehouse1).At(SneakersBelt),
        Showcase(_nodes.ShowcaseSneakers1, _goods.Sneakers.Kind, Palette.Pink).At((-7.5f, 4.5f)),
        Showcase(_nodes.ShowcaseSneakers2, _goods.Sneakers.Kind, Palette.Blue).At((-12, 4.5f)),
        Showcase(_nodes.ShowcaseSneakers3, _goods.Sneakers.Kind, Palette.Yellow).At((-12, 0)),
        Showcase(_nodes.ShowcaseSneakers4, _goods.Sneakers.Kind, Palette.Mint).At((-7.5f, 0)),
        // The bin next to the tray takes only garbage, so that a step aside from the tray never throws a pile of goods away.
        Recyclers.Build(Assets, [_goods.Garbage], new Recyclers.Coins(Store.Money, GarbageCoins), forWorkers: true).At((-1.2f, 10.6f)),
        Recyclers.Build(Assets, [.. _goods.All.Where(kind => kind != _goods.Garbage)]).At((0.25f, 10)),
        Converters.Build(Assets, new ConverterPlan
        {
            Node = _nodes.ConverterSneakers,
            Input = [_goods.Sneakers.Kind],
            Output = [_goods.SneakerBoxes],
            Operator = Assets.Workers1.Operators[0],
        }).At((-15.5f, -9.3f)).Turned(180),
        CourierWindow(_nodes.ConverterSneakers, _nodes.CourierCashierSneakers, _goods.SneakerBoxes, side: -1, CourierWindowZ, CourierLaneX),
        Pad(_nodes.CourierCashierSneakers, Icons.Cashier, (-15.6f, -3.6f)),
        FittingRooms(_goods.Sneakers.Kind, FittingRoomType.Shoes, wallX: -18, lineTail: (2.2f, 0, 0),
            [.. SneakerRooms.Select((node, index) => (node, RoomZ(index)))]),
        Group("Room pads", SneakerRooms.Select((node, index) => Pad(node, Icons.FittingRoom, (-15.9f, RoomZ(index))))),
        Wrapping(),
        Pad(_nodes.SelfMachine1, Icons.Machine, (MachinesX - 0.5f, MachinesZ)),
        Pad(_nodes.SelfMachine2, Icons.Machine, (MachinesX - 0.5f, MachinesZ - MachineSpacing)),
        Pad(_nodes.SelfMachine3, Icons.Machine, (MachinesX - 0.5f, MachinesZ - 2 * MachineSpacing)),
        Pad(_nodes.Cashbox1, Icons.Till, (-3.5f, -7)),
        Pad(_nodes.Cashier1, Icons.Cashier, (-1.2f, -6.2f)),
        Pad(_nodes.ShowcaseSneakers1, Icons.Showcase, (-7.5f, 3)),
        Pad(_nodes.ShowcaseSneakers2, Icons.Showcase, (-12, 3)),
        Pad(_nodes.ShowcaseSneakers3, Icons.Showcase, (-12, -1.5f)),
        Pad(_nodes.ShowcaseSneakers4, Icons.Showcase, (-7.5f, -1.5f)),
        Pad(_nodes.Warehouse1, Icons.Warehouse, (-17, 6.3f)),
        Pad(_nodes.Sneakers1, Icons.Upgrader, UpgraderPad(SneakersBelt, 0)),
        Pad(_nodes.Sneakers2, Icons.Upgrader, UpgraderPad(SneakersBelt, 1)),
        Pad(_nodes.Sneakers3, Icons.Upgrader, UpgraderPad(SneakersBelt, 2)),
        Pad(_nodes.Sneakers4, Icons.Upgrader, UpgraderPad(SneakersBelt, 3)),
        Pad(_nodes.Conveyor1, Icons.Conveyor, (-1, 7.2f)),
        Pad(_nodes.ConverterSneakers, Icons.Converter, (-12.6f, -8.4f)),
        Pad(_nodes.BuyZone, Icons.Zone, (-1.2f, (ZoneOpening.From + ZoneOpening.To) / 2)),
        BoosterSpot.Build(Assets, Assets.Boosters.Speed, unlock: _nodes.Sneakers2).At((-12, -10.4f)),
        BoosterSpot.Build(Assets, Assets.Boosters.Income, unlock: _nodes.Sneakers2).At((-13.8f, -5.8f)),
        BoosterSpot.Build(Assets, Assets.Boosters.Stack, unlock: _nodes.Sneakers2).At((-15.8f, -5.8f)));

    /// <summary>
    /// Machines that wrap sneakers as gifts, from the back down along the partition, facing the floor. Their line runs down from
    /// level with the middle one, and their pile lies behind the first.
    /// </summary>
    private SceneObject Wrapping()
    {
        var wraps = new SelfMachinePlan { Takes = [_goods.Sneakers.Kind], Makes = _goods.GiftBags, Fee = new ProgressionTable<int>(null, 0, 8) };
        return Group("Wrapping",
            SelfMachineRow(MachineSpacing, pileAt: (-1.9f, -0.2f), line: [(MachineSpacing, -2.9f), (MachineSpacing + 2.8f, -2.9f)],
                (_nodes.SelfMachine1, wraps), (_nodes.SelfMachine2, wraps), (_nodes.SelfMachine3, wraps)).At((MachinesX, MachinesZ)).Turned(90),
            SelfMachines.Breakdowns(Assets, SelfMachineType.Converting));
    }

    /// <summary>The sneakers' plan again, but with the warehouse by the partition, and the fitting rooms down the right wall.</summary>
    private SceneObject ClothesZone() => Group("Clothes",
        Till(_nodes.Cashbox2, _nodes.Cashier2, _goods.Shirts.Kind).At((9.5f, -4.2f)),
        Warehouse(_nodes.Warehouse2, _goods.Shirts.Kind, truck: null).At((2.9f, 11.2f)),
        Warehouses.Crate(Assets, _nodes.Warehouse2, [_goods.Shirts.Kind], BonusCrate).At((12.8f, 2.2f)),
        Belt(_nodes.Conveyor2, _goods.Shirts.Kind, _nodes.Cloth1, _nodes.Cloth2, _nodes.Cloth3, _nodes.Cloth4)
            .BuiltBy(Assets, _nodes.BuyZone).At(ClothesBelt),
        Showcase(_nodes.ShowcaseCloth1, _goods.Shirts.Kind, Palette.Lilac).At((6.5f, 4.5f)),
        Showcase(_nodes.ShowcaseCloth2, _goods.Shirts.Kind, Palette.Orange).At((11, 4.5f)),
        Showcase(_nodes.ShowcaseCloth3, _goods.Shirts.Kind, Palette.Teal).At((6.5f, 0)),
        Showcase(_nodes.ShowcaseCloth4, _goods.Shirts.Kind, Palette.Pink).At((11, 0)),
        Converters.Build(Assets, new ConverterPlan
        {
            Node = _nodes.ConverterCloth,
            Input = [_goods.Shirts.Kind],
            Output = [_goods.ShirtBoxes],
            Operator = Assets.Workers1.Operators[1],
        }).At((15.5f, -9.3f)).Turned(180),
        CourierWindow(_nodes.ConverterCloth, _nodes.CourierCashierCloth, _goods.ShirtBoxes, side: 1, CourierWindowZ, CourierLaneX),
        Pad(_nodes.CourierCashierCloth, Icons.Cashier, (15.6f, -3.6f)),
        FittingRooms(_goods.Shirts.Kind, FittingRoomType.Outwear, wallX: 18, lineTail: (-2.2f, 0, 0),
            [.. ClothRooms.Select((node, index) => (node, RoomZ(index, ClothRoomsShift)))]),
        Group("Room pads", ClothRooms.Select((node, index) => Pad(node, Icons.FittingRoom, (15.9f, RoomZ(index, ClothRoomsShift))))),
        Pad(_nodes.Cashbox2, Icons.Till, (9.5f, -7)),
        Pad(_nodes.Cashier2, Icons.Cashier, (11.8f, -6.2f)),
        Pad(_nodes.ShowcaseCloth2, Icons.Showcase, (11, 4.5f)),
        Pad(_nodes.ShowcaseCloth3, Icons.Showcase, (6.5f, 0)),
        Pad(_nodes.ShowcaseCloth4, Icons.Showcase, (11, 0)),
        Pad(_nodes.Warehouse2, Icons.Warehouse, (3, 6.4f)),
        Pad(_nodes.Cloth1, Icons.Upgrader, UpgraderPad(ClothesBelt, 0)),
        Pad(_nodes.Cloth2, Icons.Upgrader, UpgraderPad(ClothesBelt, 1)),
        Pad(_nodes.Cloth3, Icons.Upgrader, UpgraderPad(ClothesBelt, 2)),
        Pad(_nodes.Cloth4, Icons.Upgrader, UpgraderPad(ClothesBelt, 3)),
        Pad(_nodes.Conveyor2, Icons.Conveyor, (18, 7.2f)),
        Pad(_nodes.ConverterCloth, Icons.Converter, (12.6f, -8.4f)),
        NextStorePad(_nodes.NewLevel, (7, -9.6f)));

    /// <summary>In the clothes zone against the partition, off the aisles, facing the showcases.</summary>
    private SceneObject Vips() => VipCustomers.Build(Assets, Store, new VipPlan
    {
        Door = (DoorX + 0.6f, -13.4f),
        Spots = [((2.4f, 0, 3.2f), 90, (3, 0, -0.6f))],
        Orders =
        [
            (_nodes.Sneakers1, _goods.Sneakers.Kind, StackableUpgradeType.Upgrade1),
            (_nodes.Sneakers2, _goods.Sneakers.Kind, StackableUpgradeType.Upgrade2),
            (_nodes.Cloth1, _goods.Shirts.Kind, StackableUpgradeType.Upgrade1),
            (_nodes.Cloth2, _goods.Shirts.Kind, StackableUpgradeType.Upgrade2),
        ],
        Facing = 90,
    });

    /// <summary>From the door, in a line that leads past the showcases, and out again the same way.</summary>
    private SceneObject Shoppers() => Group("Shoppers",
        Content.Shoppers.SpawnPoint(Assets.Shoppers1.All).At((DoorX - 1, -13.4f)),
        Content.Shoppers.ExitPoint().At((DoorX + 0.8f, -13.6f)),
        Content.Shoppers.Walkway(2.6f, 1.4f, Assets.DayNight.Service.Ref(m => m.IsDay)).At((DoorX - 1, -10.9f)).Turned(-90),
        Content.Shoppers.WalkwayRunner(),
        Content.Shoppers.ShowcaseQueue((0, 0, 0), (0, 0, -4.6f)).At((-9.75f, -2)),
        Content.Shoppers.Orderable(_goods.Sneakers.Kind, _nodes.Sneakers1),
        Content.Shoppers.Orderable(_goods.Shirts.Kind, _nodes.Cloth1));

    /// <summary>
    /// Grime in the aisles by the door and beside the wrapping line, and in the clothes zone by its till and along the partition; the
    /// brush cart waits by the front wall, between the plant and the bench.
    /// </summary>
    private SceneObject Dirt() => FloorDirt.Build(Assets, Store, new DirtPlan
    {
        Nodes = Assets.Upkeep.Stores[0],
        Patches = [((-7.6f, -5.4f), 3.2f, 2.4f, false), ((-3.5f, 1), 2.2f, 3.6f, false), ((5, -6), 3.2f, 2.8f, true), ((3, 1.6f), 2, 3.6f, true)],
        Parking = (-5.1f, -11),
        Facing = 90,
        OfferAt = (-3.7f, -11.05f),
        Glints = [(-12.5f, -3), (-6.5f, -2.6f), (6, -3)],
    });

    /// <summary>Two beds of grass under the shopfront, right of the door, with the mower parked past them.</summary>
    private SceneObject Lawn() => Lawns.Build(Assets, Store, new LawnPlan
    {
        Nodes = Assets.Upkeep.Stores[0],
        Beds = [((-4.55f, -13.25f), 4.1f, 1.4f), ((-0.05f, -13.25f), 4.1f, 1.4f)],
        Parking = (2.75f, -13.25f),
        Facing = -90,
        OfferAt = (4, -13.25f),
    });

    /// <summary>A rug under each zone's four showcases, where no later station goes.</summary>
    private static SceneObject Decoration() => Group("Decoration",
        Rug(8.6f, 8.2f, Palette.Lilac.Lighter(0.55f)).At((-9.75f, 1.6f)),
        Rug(8.6f, 8.2f, Palette.Mint.Lighter(0.5f)).At((8.75f, 1.6f)));

}
