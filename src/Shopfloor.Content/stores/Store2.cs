using Modules.Fitting;
using Modules.Progression;
using Modules.SelfService;
using Modules.Stacks;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Store 2, on Harbour Walk, with its back to the quay. Sneakers are sold on the right, by the door; clothes on the left, behind a
/// partition that opens when the zone is bought. Each zone shows its goods on a long row of tables under the belt, and the truck
/// comes along a jetty to a gate behind the sneaker warehouse, by the partition. Each zone's fitting rooms stand in a row against its
/// side wall, like beach huts along a quay.
/// </summary>
internal sealed class Store2(Catalogue assets, StoreAssets store) : StoreFloor(assets, store, assets.Store2, assets.Goods2)
{
    /// <summary>The line between the zones.</summary>
    private const float PartitionX = -2;

    private const float DoorX = 10;
    private const int PasserbyCount = 16;

    /// <summary>Loose coins for each bag of garbage binned.</summary>
    private const int GarbageCoins = 3;

    /// <summary>Where the rows of showcases stand, and how far apart.</summary>
    private const float RowZ = 4.2f, RowPitch = 3.8f;

    /// <summary>Behind the sneaker warehouse, where the truck parks.</summary>
    private static readonly (float X, float Width) Gate = (0.2f, 3.2f);
    private static readonly (float From, float To) ZoneOpening = (-11.4f, -7);

    /// <summary>Where each zone's belt begins, at its hopper's left.</summary>
    private static readonly Xyz SneakersBelt = (2.6f, 10.3f), ClothesBelt = (-15.2f, 10.3f);
    private static readonly Xyz PlayerStart = (DoorX, -8.5f);

    /// <summary>Along the shopfront left of the door, where the lawn and its mower are.</summary>
    private static readonly (float From, float To) Garden = (-3.7f, 7);

    /// <summary>The first self-service machine, against the partition; the others follow it towards the front.</summary>
    private const float MachinesX = -1.25f, MachinesZ = -0.8f, MachineSpacing = 1.7f;

    /// <summary>Just ahead of the player, on the way to the first pad.</summary>
    private static readonly Xyz PileStart = (7.2f, -7.6f);

    /// <summary>How far along each side wall the courier windows are, by the converters in the front corners.</summary>
    private const float CourierWindowZ = -10.3f;

    /// <summary>How far out from the middle each side's courier lane runs.</summary>
    private const float CourierLaneX = 22.7f;

    private static readonly (float Z, float Width) CourierOpening = (CourierWindowZ, CourierWindows.Opening);

    /// <summary>The left of each zone's row of four showcases.</summary>
    private static readonly float SneakersRow = 2.6f, ClothesRow = -16.6f;

    /// <summary>How far along each side wall the fitting rooms stand, from the back, and how far apart.</summary>
    private const float FirstRoomZ = 0.9f, RoomSpacing = 2.1f;

    private readonly Store2Nodes _nodes = assets.Store2;

    private ProgressionNode[] SneakerRooms =>
        [_nodes.FittingSneakers1, _nodes.FittingSneakers2, _nodes.FittingSneakers3, _nodes.FittingSneakers4];

    private ProgressionNode[] ClothRooms => [_nodes.FittingCloth1, _nodes.FittingCloth2, _nodes.FittingCloth3, _nodes.FittingCloth4];

    private static float RoomZ(int index) => FirstRoomZ - index * RoomSpacing;

    protected override Vector2 Size { get; } = new(40, 24);

    protected override void Populate(SceneObject root) => root.Holding([
        .. DayAndCamera(PlayerStart),
        Street.Build(Theme, Size, Assets.DayNight.Service.Ref(m => m.DayProgressSmooth), Assets.DayNight.Service.Ref(m => m.Nightfall), Assets.Floor, DoorX, driveX: Gate.X, Backdrop.Harbour, lanes: [-CourierLaneX, CourierLaneX], garden: Garden),
        Passersby(PasserbyCount, (_nodes.ShowcaseSneakers1, Palette.Blue), (_nodes.ShowcaseCloth1, Palette.Mint)),
        Building.Build(Theme, Size, tillAreaWidth: Size.X / 2 - PartitionX, DoorX, Gate, CourierOpening, CourierOpening),
        Partition(PartitionX, ZoneOpening, _nodes.BuyZone),
        Doorway(DoorX),
        StartingPile(PileStart),
        SneakersZone(),
        ClothesZone(),
        Shoppers(),
        WorkerPlaces.Build(Assets, Assets.Workers2, door: (DoorX - 1.6f, -10.6f), pad: (14.2f, 6.2f),
            waits: [((2, 6.6f), null), ((-4.5f, 5.5f), _nodes.BuyZone)]),
        HelperZone.Build(Assets, Assets.Helpers.Stores[1], mat: (1.2f, -6)),
        FloorOffers(((4.5f, 0.5f), null), ((7.5f, 11.5f), null), ((15, 11.5f), null),
            ((-13, 0.5f), _nodes.BuyZone), ((-7, -1), _nodes.BuyZone), ((-4, -8), _nodes.BuyZone), ((-7.5f, 11.5f), _nodes.BuyZone)),
        Group("Plants", new Xyz[] { (19.4f, -11.6f), (7.4f, -11.2f), (-1.2f, 11.2f), (-19.4f, -11.6f), (-3, -11.2f), (19.2f, 11.2f) }
            .Select(Plant)),
        Decoration(),
        Visitors(new AmbientPlan
        {
            Doors = [(DoorX - 3, -13.6f), (DoorX + 3, -13.6f)],
            Stands = [((13.2f, -3), 200, Ambience.Opens), ((-7.4f, -10.8f), 0, Ambience.SecondZone)],
            Chats = [((12.6f, 0.2f), (13.8f, 0.2f), Ambience.Opens), ((-13.6f, -3.4f), (-13.6f, -4.6f), Ambience.SecondZone)],
            Strolls =
            [
                (Ambience.Opens, [(11.8f, 0, -9.4f), (14, 0, -8.9f), (16, 0, -8.3f)]),
                (Ambience.SecondZone, [(-18.4f, 0, -6.9f), (-16.8f, 0, -7.9f), (-14.8f, 0, -8.4f)]),
            ],
        }, (AtFrontWall(14.4f), 0, Ambience.Opens, Palette.Teal), (AtFrontWall(-5), 0, Ambience.SecondZone, Palette.Pink)),
        Dirt(),
        Lawn(),
        NightTasks(
            (Sweep, (9.4f, -5.6f), null), (Sweep, (8, 1.8f), null), (Tidy, (1.5f, 8.5f), null), (Tidy, (13, 2), null),
            (Mop, (17, 5.5f), null),
            (Sweep, (-10, 1.8f), _nodes.BuyZone), (Tidy, (-11.5f, -1.5f), _nodes.BuyZone), (Mop, (-8, -9), _nodes.BuyZone),
            (Tidy, (-12, 8.5f), _nodes.BuyZone)),
        FirstNight((Sweep, (12.5f, -9)), (Tidy, (13, 2)), (Mop, (17, 5.5f))),
        Assets.Onboarding.Arriving(_nodes.ShowcaseCloth1, RobotsArriveSeconds, Icons.Robot, Texts.RobotsOnTheWay,
            CleaningBots.Build(Assets, _nodes.BuyZone, pad: (-5f, -5.4f), facing: 0)),
        Assets.ContentPopups.Announcements(
            (_nodes.FittingSneakers1, Icons.FittingRoom, Texts.NewFittingRooms),
            (_nodes.SelfMachine1, Icons.Machine, Texts.NewWashMachines),
            (_nodes.BuyZone, Icons.Shirt, Texts.NewClothesZone),
            (_nodes.ConverterSneakers, Icons.Box, Texts.NewCouriers)),
        Vips(),
        Replenishers.Build(Assets, Goods, door: (DoorX + 0.3f, -13.5f), waits: (6.6f, -10.2f)),
        Robbery(new RobberyPlan
        {
            Door = (DoorX - 0.3f, -13.5f),
            Posts = [((4.5f, 0), 0)],
            Spots = [((8.3f, 1.2f), null), ((12.5f, 7.5f), null), ((16.5f, -1), null),
                ((-10.9f, 1), _nodes.BuyZone), ((-15, -6), _nodes.BuyZone), ((-7, 7.5f), _nodes.BuyZone)],
        }),
        .. PlayerAndScreen(PlayerStart),
        Critic((DoorX - 1.4f, -11), (-4.4f, 0.4f)),
    ]).Holding(Quests(root));

    /// <summary>In the back corner by the belt's tray, above the fitting rooms, facing into the store.</summary>
    private SceneObject Vips() => VipCustomers.Build(Assets, Store, new VipPlan
    {
        Door = (DoorX + 0.6f, -13.4f),
        Spots = [((19.1f, 0, 4.6f), -90, (2.2f, 0, 0.6f))],
        Orders =
        [
            (_nodes.Sneakers1, Goods.Sneakers.Kind, StackableUpgradeType.Upgrade1),
            (_nodes.Sneakers2, Goods.Sneakers.Kind, StackableUpgradeType.Upgrade2),
            (_nodes.Cloth1, Goods.Shirts.Kind, StackableUpgradeType.Upgrade1),
            (_nodes.Cloth2, Goods.Shirts.Kind, StackableUpgradeType.Upgrade2),
        ],
        Facing = -90,
    });

    /// <summary>
    /// Along the back, from the warehouse at the gate, the belt with its four upgraders, and the garbage bin and the recycler in
    /// the corner; under it, the row of four showcases with the line for them in the middle; the till to the left of the door, and
    /// the converter in the front corner. Four fitting rooms stand against the right wall, their line running out from below the
    /// last, and the booster spots between them and the door. Against the partition, from z 0 down to -5, stand the laundry's washing and ironing machines.
    /// </summary>
    private SceneObject SneakersZone() => Group("Sneakers",
        Till(_nodes.Cashbox1, _nodes.Cashier1, Goods.Sneakers.Kind).At((4.2f, -4.6f)),
        Warehouse(_nodes.Warehouse1, Goods.Sneakers.Kind, truck: _nodes.Sneakers2).At((Gate.X, 11.2f)),
        Belt(_nodes.Conveyor1, Goods.Sneakers.Kind, _nodes.Sneakers1, _nodes.Sneakers2, _nodes.Sneakers3, _nodes.Sneakers4)
            .BuiltBy(Assets, _nodes.Warehouse1).At(SneakersBelt),
        Showcase(_nodes.ShowcaseSneakers1, Goods.Sneakers.Kind, Palette.Blue).At(InRow(SneakersRow, 0)),
        Showcase(_nodes.ShowcaseSneakers2, Goods.Sneakers.Kind, Palette.Yellow).At(InRow(SneakersRow, 1)),
        Showcase(_nodes.ShowcaseSneakers3, Goods.Sneakers.Kind, Palette.Teal).At(InRow(SneakersRow, 2)),
        Showcase(_nodes.ShowcaseSneakers4, Goods.Sneakers.Kind, Palette.Orange).At(InRow(SneakersRow, 3)),
        // The bin next to the tray takes only garbage, so that a step aside from the tray never throws a pile of goods away.
        Recyclers.Build(Assets, [Goods.Garbage], new Recyclers.Coins(Store.Money, GarbageCoins), forWorkers: true).At((16, 10.6f)),
        Recyclers.Build(Assets, [.. Goods.All.Where(kind => kind != Goods.Garbage)]).At((17.45f, 10)),
        Converters.Build(Assets, new ConverterPlan
        {
            Node = _nodes.ConverterSneakers,
            Input = [Goods.Sneakers.Kind],
            Output = [Goods.SneakerBoxes],
            Operator = Assets.Workers2.Operators[0],
        }).At((17.2f, -9.3f)).Turned(180),
        // Its coins land on the counter, as the fitting rooms fill the wall behind.
        CourierWindow(_nodes.ConverterSneakers, _nodes.CourierCashierSneakers, Goods.SneakerBoxes, side: 1, CourierWindowZ, CourierLaneX,
            Backdrop.Harbour, coinsAtCounter: true),
        Pad(_nodes.CourierCashierSneakers, Icons.Cashier, (12.3f, -10.3f)),
        FittingRooms(Goods.Sneakers.Kind, FittingRoomType.Shoes, wallX: 18, lineTail: (-2.2f, 0, 0),
            [.. SneakerRooms.Select((node, index) => (node, RoomZ(index)))]),
        Group("Room pads", SneakerRooms.Select((node, index) => Pad(node, Icons.FittingRoom, (15.9f, RoomZ(index))))),
        Laundry(),
        Pad(_nodes.SelfMachine1, Icons.Machine, (MachinesX + 0.5f, MachinesZ)),
        Pad(_nodes.SelfMachine2, Icons.Machine, (MachinesX + 0.5f, MachinesZ - MachineSpacing)),
        Pad(_nodes.SelfMachine3, Icons.Machine, (MachinesX + 0.5f, MachinesZ - 2 * MachineSpacing)),
        Pad(_nodes.Cashbox1, Icons.Till, (4.2f, -7.2f)),
        Pad(_nodes.Cashier1, Icons.Cashier, (6.5f, -6.4f)),
        Pad(_nodes.ShowcaseSneakers2, Icons.Showcase, InRow(SneakersRow, 1)),
        Pad(_nodes.ShowcaseSneakers3, Icons.Showcase, InRow(SneakersRow, 2)),
        Pad(_nodes.ShowcaseSneakers4, Icons.Showcase, InRow(SneakersRow, 3)),
        Pad(_nodes.Warehouse1, Icons.Warehouse, (Gate.X, 6.3f)),
        Pad(_nodes.Sneakers1, Icons.Upgrader, UpgraderPad(SneakersBelt, 0)),
        Pad(_nodes.Sneakers2, Icons.Upgrader, UpgraderPad(SneakersBelt, 1)),
        Pad(_nodes.Sneakers3, Icons.Upgrader, UpgraderPad(SneakersBelt, 2)),
        Pad(_nodes.Sneakers4, Icons.Upgrader, UpgraderPad(SneakersBelt, 3)),
        Pad(_nodes.Conveyor1, Icons.Conveyor, (16.4f, 7.4f)),
        Pad(_nodes.ConverterSneakers, Icons.Converter, (14.3f, -8.4f)),
        Pad(_nodes.BuyZone, Icons.Zone, (PartitionX + 2.2f, (ZoneOpening.From + ZoneOpening.To) / 2)),
        BoosterSpot.Build(Assets, Assets.Boosters.Speed, unlock: _nodes.Sneakers2).At((11.8f, -7.4f)),
        BoosterSpot.Build(Assets, Assets.Boosters.Income, unlock: _nodes.Sneakers2).At((11.8f, -1.4f)),
        BoosterSpot.Build(Assets, Assets.Boosters.Stack, unlock: _nodes.Sneakers2).At((11.8f, -4.4f)));

    /// <summary>
    /// Sneakers are washed and then pressed, by the partition, facing the floor: a washer, an iron and a second washer from the
    /// back down. They share one line, which runs up from level with the middle one, and one pile, behind the first.
    /// </summary>
    private SceneObject Laundry()
    {
        StackableDefinition[] sneakers = [Goods.Sneakers.Kind];
        var fee = new ProgressionTable<int>(null, 0, 9);
        var (washes, irons) = (
            new SelfMachinePlan { Type = SelfMachineType.Washing, Takes = sneakers, Fee = fee, Seconds = 5 },
            new SelfMachinePlan { Type = SelfMachineType.Ironing, Takes = sneakers, Fee = fee, Seconds = 3.5f });
        return Group("Laundry",
            SelfMachineRow(-MachineSpacing, pileAt: (2.1f, -0.35f), line: [(-MachineSpacing, -3.05f), (MachineSpacing, -3.05f)],
                (_nodes.SelfMachine1, washes), (_nodes.SelfMachine2, irons), (_nodes.SelfMachine3, washes)).At((MachinesX, MachinesZ)).Turned(-90),
            SelfMachines.Breakdowns(Assets, SelfMachineType.Washing),
            SelfMachines.Breakdowns(Assets, SelfMachineType.Ironing));
    }

    /// <summary>The sneakers' plan mirrored: the warehouse in the left corner, and the fitting rooms along the left wall.</summary>
    private SceneObject ClothesZone() => Group("Clothes",
        Till(_nodes.Cashbox2, _nodes.Cashier2, Goods.Shirts.Kind).At((-9, -4.6f)),
        Warehouse(_nodes.Warehouse2, Goods.Shirts.Kind, truck: null).At((-17.6f, 11.2f)),
        Belt(_nodes.Conveyor2, Goods.Shirts.Kind, _nodes.Cloth1, _nodes.Cloth2, _nodes.Cloth3, _nodes.Cloth4)
            .BuiltBy(Assets, _nodes.Warehouse2).At(ClothesBelt),
        Showcase(_nodes.ShowcaseCloth1, Goods.Shirts.Kind, Palette.Mint).At(InRow(ClothesRow, 0)),
        Showcase(_nodes.ShowcaseCloth2, Goods.Shirts.Kind, Palette.Pink).At(InRow(ClothesRow, 1)),
        Showcase(_nodes.ShowcaseCloth3, Goods.Shirts.Kind, Palette.Lilac).At(InRow(ClothesRow, 2)),
        Showcase(_nodes.ShowcaseCloth4, Goods.Shirts.Kind, Palette.Yellow).At(InRow(ClothesRow, 3)),
        Converters.Build(Assets, new ConverterPlan
        {
            Node = _nodes.ConverterCloth,
            Input = [Goods.Shirts.Kind],
            Output = [Goods.ShirtBoxes],
            Operator = Assets.Workers2.Operators[1],
        }).At((-17.2f, -9.3f)).Turned(180),
        CourierWindow(_nodes.ConverterCloth, _nodes.CourierCashierCloth, Goods.ShirtBoxes, side: -1, CourierWindowZ, CourierLaneX,
            Backdrop.Harbour, coinsAtCounter: true),
        Pad(_nodes.CourierCashierCloth, Icons.Cashier, (-11.6f, -7.6f)),
        FittingRooms(Goods.Shirts.Kind, FittingRoomType.Outwear, wallX: -18, lineTail: (2.2f, 0, 0),
            [.. ClothRooms.Select((node, index) => (node, RoomZ(index)))]),
        Group("Room pads", ClothRooms.Select((node, index) => Pad(node, Icons.FittingRoom, (-15.9f, RoomZ(index))))),
        Pad(_nodes.Cashbox2, Icons.Till, (-9, -7.2f)),
        Pad(_nodes.Cashier2, Icons.Cashier, (-6.7f, -6.4f)),
        Pad(_nodes.ShowcaseCloth2, Icons.Showcase, InRow(ClothesRow, 1)),
        Pad(_nodes.ShowcaseCloth3, Icons.Showcase, InRow(ClothesRow, 2)),
        Pad(_nodes.ShowcaseCloth4, Icons.Showcase, InRow(ClothesRow, 3)),
        Pad(_nodes.Warehouse2, Icons.Warehouse, (-17.6f, 6.3f)),
        Pad(_nodes.Cloth1, Icons.Upgrader, UpgraderPad(ClothesBelt, 0)),
        Pad(_nodes.Cloth2, Icons.Upgrader, UpgraderPad(ClothesBelt, 1)),
        Pad(_nodes.Cloth3, Icons.Upgrader, UpgraderPad(ClothesBelt, 2)),
        Pad(_nodes.Cloth4, Icons.Upgrader, UpgraderPad(ClothesBelt, 3)),
        Pad(_nodes.Conveyor2, Icons.Conveyor, (-3.6f, 7.6f)),
        Pad(_nodes.ConverterCloth, Icons.Converter, (-14.3f, -8.4f)),
        NextStorePad(_nodes.NewLevel, (-12, -10.6f)));

    private static Xyz InRow(float left, int place) => (left + place * RowPitch, RowZ);

    /// <summary>From the door, in a line that leads up between the middle showcases, and out again the same way.</summary>
    private SceneObject Shoppers() => Group("Shoppers",
        Content.Shoppers.SpawnPoint(Assets.Shoppers2.All).At((DoorX - 1, -13.4f)),
        Content.Shoppers.ExitPoint().At((DoorX + 0.8f, -13.6f)),
        Content.Shoppers.Walkway(2.6f, 1.4f, Assets.DayNight.Service.Ref(m => m.IsDay)).At((DoorX - 1, -10.9f)).Turned(-90),
        Content.Shoppers.WalkwayRunner(),
        Content.Shoppers.ShowcaseQueue((0, 0, 0), (0, 0, -4.6f)).At((SneakersRow + 1.5f * RowPitch, RowZ - 2.6f)),
        Content.Shoppers.Orderable(Goods.Sneakers.Kind, _nodes.Sneakers1),
        Content.Shoppers.Orderable(Goods.Shirts.Kind, _nodes.Cloth1));

    /// <summary>
    /// Grime in front of the sneakers' row and inside the door, and in the clothes zone in front of its row and by its till; the
    /// brush cart waits by the front wall, halfway between the partition and the door.
    /// </summary>
    private SceneObject Dirt() => FloorDirt.Build(Assets, Store, new DirtPlan
    {
        Nodes = Assets.Upkeep.Stores[1],
        Patches = [((6, 1), 4, 3, false), ((10, -7.8f), 3, 2, false), ((-12, 1), 4, 3, true), ((-4.5f, -6.8f), 2.4f, 2.4f, true)],
        Parking = (2.4f, -11),
        Facing = 90,
        OfferAt = (3.8f, -11.05f),
        Glints = [(12, -3), (2, -2.6f), (-12, -3)],
    });

    /// <summary>Two beds of grass under the shopfront, left of the door, with the mower parked before them.</summary>
    private SceneObject Lawn() => Lawns.Build(Assets, Store, new LawnPlan
    {
        Nodes = Assets.Upkeep.Stores[1],
        Beds = [((1, -13.25f), 3.8f, 1.4f), ((5, -13.25f), 3.8f, 1.4f)],
        Parking = (-1.7f, -13.25f),
        Facing = 90,
        OfferAt = (-3, -13.25f),
    });

    /// <summary>A long rug under each zone's row, striped like a deck, where no later station goes.</summary>
    private static SceneObject Decoration() => Group("Decoration",
        Rug(3 * RowPitch + 3.8f, 4.6f, Palette.Blue.Lighter(0.6f)).At((SneakersRow + 1.5f * RowPitch, RowZ - 0.6f)),
        Rug(3 * RowPitch + 3.8f, 4.6f, Palette.Yellow.Lighter(0.5f)).At((ClothesRow + 1.5f * RowPitch, RowZ - 0.6f)));
}
