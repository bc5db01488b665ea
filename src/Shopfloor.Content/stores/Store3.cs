using Modules.Fitting;
using Modules.Progression;
using Modules.SelfService;
using Modules.Stacks;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Store 3, on Lilac Avenue: rings in the middle, round a turning carousel by the door; a spa of five showers along the right wall,
/// on mint tiles, with a shelf of towels in front; and hats on the left, behind a partition that opens when the zone is bought.
/// The truck comes down a drive to a gate behind the rings' warehouse.
/// </summary>
internal sealed class Store3(Catalogue assets, StoreAssets store) : StoreFloor(assets, store, assets.Store3, assets.Goods3)
{
    /// <summary>The line between the hats and the rings.</summary>
    public const float PartitionX = -4.2f;

    /// <summary>Where the spa's mint tiles begin.</summary>
    private const float SpaX = 12.6f;

    private const float DoorX = 3;
    private const int PasserbyCount = 16;

    private static readonly (float X, float Width) Gate = (-1.6f, 3.2f);
    private static readonly (float From, float To) ZoneOpening = (-11.6f, -7.2f);

    private const int GarbageCoins = 3;

    private static readonly Xyz RingsBelt = (0.6f, 11.3f), HatsBelt = (-18.6f, 11.3f);
    private static readonly Xyz PlayerStart = (DoorX, -9.5f);

    /// <summary>Along the shopfront right of the door, where the lawn and its mower are.</summary>
    private static readonly (float From, float To) Garden = (5.8f, 16.3f);
    private static readonly Xyz PileStart = (5.8f, -8.6f);

    /// <summary>The showers along the right wall, from the front.</summary>
    private static readonly float[] ShowerZ = [-9.8f, -4.8f, 0.2f, 5.2f, 10.2f];

    /// <summary>The first wrapping machine, at the edge of the spa's tiles; the others stand behind it.</summary>
    private const float MachinesX = 12.2f, MachinesZ = -0.6f, MachineSpacing = 1.6f;

    private readonly Store3Nodes _nodes = assets.Store3;

    /// <summary>Along the partition, facing the rings, from the front; the line waits in front of the last.</summary>
    private (ProgressionNode Node, float Z)[] RingRooms =>
        [(_nodes.FittingRing4, -5.9f), (_nodes.FittingRing3, -2.2f), (_nodes.FittingRing2, 1.5f), (_nodes.FittingRing1, 5.2f)];

    /// <summary>Along the left wall, from the front, clear of the converter in the corner.</summary>
    private (ProgressionNode Node, float Z)[] HatRooms =>
        [(_nodes.FittingHats4, -6.7f), (_nodes.FittingHats3, -3), (_nodes.FittingHats2, 0.7f), (_nodes.FittingHats1, 4.4f)];

    /// <summary>How far along the left wall the courier window is, by the converter in the front corner.</summary>
    private const float CourierWindowZ = -11.3f;

    /// <summary>How far out from the middle the courier lane runs, on the left.</summary>
    private const float CourierLaneX = 25.7f;

    private readonly StoreGoods _goods = assets.Goods3;
    private readonly Towels _towels = assets.Towels3;

    protected override Vector2 Size { get; } = new(46, 26);

    protected override void Populate(SceneObject root) => root.Holding([
            .. DayAndCamera(PlayerStart),
            Street.Build(Theme, Size, Assets.DayNight.Service.Ref(m => m.DayProgressSmooth), Assets.DayNight.Service.Ref(m => m.Nightfall), Assets.Floor, DoorX, driveX: Gate.X, lanes: [-CourierLaneX], garden: Garden),
            Passersby(PasserbyCount, (_nodes.ShowcaseRing1, Palette.Lilac), (_nodes.ShowcaseHats1, Palette.Yellow)),
            Building.Build(Theme, Size, tillAreaWidth: Size.X / 2 - SpaX, DoorX, Gate, leftOpening: (CourierWindowZ, CourierWindows.Opening)),
            Partition(PartitionX, ZoneOpening, _nodes.BuyZone),
            Doorway(DoorX),
            StartingPile(PileStart),
            RingsZone(),
            Spa(),
            HatsZone(),
            Shoppers(),
            WorkerPlaces.Build(Assets, Assets.Workers3, door: (DoorX + 1.6f, -11.6f), pad: (11.4f, 5.8f),
                waits: [((10.2f, 7.8f), null), ((-7.5f, 5.8f), _nodes.BuyZone)]),
            HelperZone.Build(Assets, Assets.Helpers.Stores[2], mat: (6, -3.6f)),
            FloorOffers(((16.5f, 12), null), ((16, 6), null), ((2, -6.5f), null), ((9, -11), null),
                ((-13, -7.5f), _nodes.BuyZone), ((-7.5f, 2.5f), _nodes.BuyZone), ((-6, 12), _nodes.BuyZone)),
            Group("Plants", new Xyz[] { (-20.9f, -12.6f), (-4.8f, -12.2f), (12.2f, -12.2f), (22.2f, 12.2f), (-3.6f, 12.2f), (-22.2f, 12.2f) }
                .Select(Plant)),
            NightTasks(
                (Sweep, (3.5f, 5.9f), null), (Sweep, (-1.5f, -8.5f), null), (Tidy, (9.5f, 1.8f), null), (Tidy, (1, -9.5f), null),
                (Mop, (17.5f, -7.4f), null),
                (Sweep, (-13.3f, 2.4f), _nodes.BuyZone), (Tidy, (-10, -9.5f), _nodes.BuyZone), (Mop, (-19, 8.8f), _nodes.BuyZone)),
            FirstNight((Sweep, (-1.5f, -8.5f)), (Tidy, (9.5f, 1.8f)), (Mop, (17.5f, -7.4f))),
            Decoration(),
            Visitors(new AmbientPlan
            {
                Doors = [(DoorX - 3, -14.6f), (DoorX + 3, -14.6f)],
                Stands = [((7.6f, -11.6f), 0, Ambience.Opens), ((-12.4f, -11.4f), 0, Ambience.SecondZone)],
                Chats = [((-0.6f, -3.8f), (0.6f, -3.8f), Ambience.Opens), ((-17.2f, -4.8f), (-16, -4.8f), Ambience.SecondZone)],
                Strolls =
                [
                    (Ambience.Opens, [(-2.4f, 0, -8.2f), (-0.8f, 0, -6.8f), (0.8f, 0, -8.2f)]),
                    (Ambience.SecondZone, [(-15.2f, 0, -5.6f), (-13, 0, -6.8f), (-11.2f, 0, -6)]),
                ],
            }, (AtFrontWall(10.4f), 0, Ambience.Opens, Palette.Lilac), (AtFrontWall(-15), 0, Ambience.SecondZone, Palette.Mint)),
            Dirt(),
            Lawn(),
            Assets.Onboarding.Arriving(_nodes.FittingRing2, RobotsArriveSeconds, Icons.Robot, Texts.RobotsOnTheWay,
                CleaningBots.Build(Assets, _nodes.FittingRing1, pad: (5.6f, -9.6f), facing: 0)),
            Assets.ContentPopups.Announcements(
                (_nodes.FittingRing1, Icons.FittingRoom, Texts.NewFittingRooms),
                (_nodes.Shower1, Icons.Shower, Texts.NewShowers),
                (_nodes.SelfMachine1, Icons.Machine, Texts.NewWrapMachines),
                (_nodes.BuyZone, Icons.Hat, Texts.NewHatsZone),
                (_nodes.ConverterHats, Icons.Box, Texts.NewCouriers)),
            Vips(),
            Replenishers.Build(Assets, Goods, door: (DoorX + 0.3f, -14.5f), waits: (3f, -9.5f)),
            Robbery(new RobberyPlan
            {
                Door = (DoorX - 0.3f, -14.5f),
                Posts = [((9.7f, -11), 0)],
                Spots = [((-1.9f, 2.4f), null), ((4.2f, 8.6f), null), ((8.8f, 2.4f), null),
                    ((-9, -3), _nodes.BuyZone), ((-15, 8), _nodes.BuyZone), ((-12, -8.6f), _nodes.BuyZone)],
            }),
            .. PlayerAndScreen(PlayerStart),
            Critic((DoorX + 1.4f, -11.5f), (14.4f, 1.2f)),
            Assets.ContentPopups.GameEnd(Assets.Quests.Of(Store).Last),
        ]).Holding(Quests(root));

    /// <summary>Between the wrapping machines and the showers, facing the rings' showcases.</summary>
    private SceneObject Vips() => VipCustomers.Build(Assets, Store, new VipPlan
    {
        Door = (DoorX + 0.6f, -14.4f),
        Spots = [((16.2f, 0, -2.1f), -90, (-2.4f, 0, 0.4f))],
        Orders =
        [
            (_nodes.Ring1, _goods.First.Kind, StackableUpgradeType.Upgrade1),
            (_nodes.Ring2, _goods.First.Kind, StackableUpgradeType.Upgrade2),
            (_nodes.Hats1, _goods.Second.Kind, StackableUpgradeType.Upgrade1),
            (_nodes.Hats2, _goods.Second.Kind, StackableUpgradeType.Upgrade2),
        ],
        Facing = -90,

        // The hats come off a belt at the far side of the floor, and take a walk across it and back.
        AwaitingSeconds = 45,
    });

    /// <summary>
    /// Along the back, the belt from the warehouse at the gate to the tray, the garbage bin and the recycler; in the middle, the
    /// carousel and three showcases round the line for them; four fitting rooms along the partition; the till on the way out, by
    /// the spa, and the booster spots in front of it.
    /// </summary>
    private SceneObject RingsZone() => Group("Rings", [
        Till(_nodes.Cashbox1, _nodes.Cashier1, _goods.First.Kind).At((9, -4.2f)),
        Warehouse(_nodes.Warehouse1, _goods.First.Kind, truck: _nodes.Ring2).At((Gate.X, 12.2f)),
        Belt(_nodes.Conveyor1, _goods.First.Kind, _nodes.Ring1, _nodes.Ring2, _nodes.Ring3, _nodes.Ring4)
            .BuiltBy(Assets, _nodes.Warehouse1).At(RingsBelt),
        Carousel(_nodes.ShowcaseRing1, _goods.First.Kind, Palette.Lilac, 6, 6).At((1.6f, 4.2f)),
        Showcase(_nodes.ShowcaseRing2, _goods.First.Kind, Palette.Teal).At((6.4f, 4.6f)),
        Showcase(_nodes.ShowcaseRing3, _goods.First.Kind, Palette.Pink).At((6.4f, 0.2f)),
        Showcase(_nodes.ShowcaseRing4, _goods.First.Kind, Palette.Yellow).At((1.6f, -0.6f)),
        // The bin next to the tray takes only garbage, so that a step aside from the tray never throws a pile of goods away.
        Recyclers.Build(Assets, [_goods.Garbage, _towels.Used], new Recyclers.Coins(Store.Money, GarbageCoins), forWorkers: true).At((14, 10.6f)),
        Recyclers.Build(Assets, [.. _goods.All.Where(kind => kind != _goods.Garbage), .. _towels.All]).At((15.45f, 10)),
        Pad(_nodes.Cashbox1, Icons.Till, (9, -7)),
        Pad(_nodes.Cashier1, Icons.Cashier, (11.3f, -6.2f)),
        Pad(_nodes.ShowcaseRing2, Icons.Showcase, (6.4f, 3.1f)),
        Pad(_nodes.ShowcaseRing3, Icons.Showcase, (6.4f, -1.3f)),
        Pad(_nodes.ShowcaseRing4, Icons.Showcase, (1.6f, -2.1f)),
        Pad(_nodes.Warehouse1, Icons.Warehouse, (Gate.X, 8.6f)),
        Pad(_nodes.Ring1, Icons.Upgrader, UpgraderPad(RingsBelt, 0)),
        Pad(_nodes.Ring2, Icons.Upgrader, UpgraderPad(RingsBelt, 1)),
        Pad(_nodes.Ring3, Icons.Upgrader, UpgraderPad(RingsBelt, 2)),
        Pad(_nodes.Ring4, Icons.Upgrader, UpgraderPad(RingsBelt, 3)),
        Pad(_nodes.Conveyor1, Icons.Conveyor, (12.8f, 7.4f)),
        Wrapping(),
        Pad(_nodes.SelfMachine1, Icons.Machine, (MachinesX - 0.5f, MachinesZ)),
        Pad(_nodes.SelfMachine2, Icons.Machine, (MachinesX - 0.5f, MachinesZ + MachineSpacing)),
        Pad(_nodes.SelfMachine3, Icons.Machine, (MachinesX - 0.5f, MachinesZ + 2 * MachineSpacing)),
        Pad(_nodes.BuyZone, Icons.Zone, (PartitionX + 1.6f, -10.2f)),
        NextStorePad(_nodes.NewLevel, (-0.8f, -11)),
        FittingRooms(_goods.First.Kind, FittingRoomType.Outwear, wallX: PartitionX + 0.8f, RingRooms),
        .. RingRooms.Select(room => Pad(room.Node, Icons.FittingRoom, (PartitionX + 2.5f, room.Z))),
        BoosterSpot.Build(Assets, Assets.Boosters.Speed, unlock: _nodes.Ring2).At((12.9f, -11.2f)),
        BoosterSpot.Build(Assets, Assets.Boosters.Income, unlock: _nodes.Ring2).At((14.95f, -11.2f)),
        BoosterSpot.Build(Assets, Assets.Boosters.Stack, unlock: _nodes.Ring2).At((17, -11.2f)),
    ]);

    /// <summary>
    /// Machines that wrap rings as gifts, from the front up along the spa's tiles, facing the showcases. Their line runs up from
    /// level with the middle one, and their pile lies in front of the first, clear of the till.
    /// </summary>
    private SceneObject Wrapping()
    {
        var wraps = new SelfMachinePlan { Takes = [_goods.First.Kind], Makes = _goods.GiftBags, Fee = new ProgressionTable<int>(null, 0, 8) };
        return Group("Wrapping",
            SelfMachineRow(-MachineSpacing, pileAt: (1.9f, -0.2f), line: [(-MachineSpacing, -2.7f), (-MachineSpacing - 2.8f, -2.7f)],
                (_nodes.SelfMachine1, wraps), (_nodes.SelfMachine2, wraps), (_nodes.SelfMachine3, wraps)).At((MachinesX, MachinesZ)).Turned(90),
            SelfMachines.Breakdowns(Assets, SelfMachineType.Converting));
    }

    /// <summary>
    /// Five showers along the right wall, each opening towards the floor, with their line in front; the towels' source and shelf
    /// stand between the line and the rings.
    /// </summary>
    private SceneObject Spa()
    {
        ProgressionNode[] showers = [_nodes.Shower1, _nodes.Shower2, _nodes.Shower3, _nodes.Shower4, _nodes.Shower5];
        var wallX = Size.X / 2 - 0.95f;
        return Group("Spa", [
            Content.Showers.Breakdowns(Assets),
            .. showers.Select((node, index) => Content.Showers.Build(Assets, Store, new ShowerPlan
                {
                    Node = node,
                    Fee = new ProgressionTable<int>(node, 0, 40),
                    UsedTowel = _towels.Used,
                })
                .BuiltBy(Assets, node).At((wallX, ShowerZ[index])).Turned(90)),
            .. showers.Select((node, index) => Pad(node, Icons.Shower, (wallX - 3.6f, ShowerZ[index]))),
            Content.Showers.Line((0, 0, 0), (0, 0, -3), (-1.2f, 0, -5.2f)).At((16.6f, 0, 2)),
            Content.Showers.TowelShelf(Assets, _nodes.Towels, _towels.Towel, Palette.Teal, 6, 6).At((14.8f, -6.6f)),
            Warehouses.Build(Assets, new WarehousePlan
            {
                Node = _nodes.Towels,
                Goods = [_towels.Towel],
                Capacities = [6, 6],
                Pauses = [1, 1],
            }).At((13.8f, 4.6f)),
        ]);
    }

    /// <summary>
    /// The rings' plan again on the left, with the warehouse by the left wall, four fitting rooms along it and the converter in the
    /// front corner.
    /// </summary>
    private SceneObject HatsZone() => Group("Hats", [
        Till(_nodes.Cashbox2, _nodes.Cashier2, _goods.Second.Kind).At((-7.8f, -4.2f)),
        Warehouse(_nodes.Warehouse2, _goods.Second.Kind, truck: null).At((-21, 12.2f)),
        Belt(_nodes.Conveyor2, _goods.Second.Kind, _nodes.Hats1, _nodes.Hats2, _nodes.Hats3, _nodes.Hats4)
            .BuiltBy(Assets, _nodes.Warehouse2).At(HatsBelt),
        Showcase(_nodes.ShowcaseHats1, _goods.Second.Kind, Palette.Lilac).At((-11, 4.6f)),
        Showcase(_nodes.ShowcaseHats2, _goods.Second.Kind, Palette.Orange).At((-15.6f, 4.6f)),
        Showcase(_nodes.ShowcaseHats3, _goods.Second.Kind, Palette.Mint).At((-15.6f, 0.2f)),
        Showcase(_nodes.ShowcaseHats4, _goods.Second.Kind, Palette.Blue).At((-11, 0.2f)),
        Converters.Build(Assets, new ConverterPlan
        {
            Node = _nodes.ConverterHats,
            Input = [_goods.Second.Kind],
            Output = [_goods.SecondBoxes],
            Operator = Assets.Workers3.Operators[0],
        }).At((-19.5f, -10.3f)).Turned(180),

        // Its coins land on the counter, as a fitting room fills the wall behind.
        CourierWindow(_nodes.ConverterHats, _nodes.CourierCashierHats, _goods.SecondBoxes, side: -1, CourierWindowZ, CourierLaneX,
            coinsAtCounter: true),
        Pad(_nodes.CourierCashierHats, Icons.Cashier, (-16.2f, -7.2f)),
        Pad(_nodes.Cashbox2, Icons.Till, (-7.8f, -7)),
        Pad(_nodes.Cashier2, Icons.Cashier, (-5.5f, -6.2f)),
        Pad(_nodes.ShowcaseHats2, Icons.Showcase, (-15.6f, 3.1f)),
        Pad(_nodes.ShowcaseHats3, Icons.Showcase, (-15.6f, -1.3f)),
        Pad(_nodes.ShowcaseHats4, Icons.Showcase, (-11, -1.3f)),
        Pad(_nodes.Warehouse2, Icons.Warehouse, (-21, 8.4f)),
        FittingRooms(_goods.Second.Kind, FittingRoomType.Outwear, wallX: -Size.X / 2 + 1, HatRooms),
        .. HatRooms.Select(room => Pad(room.Node, Icons.FittingRoom, (-Size.X / 2 + 3.1f, room.Z))),
        Pad(_nodes.Hats1, Icons.Upgrader, UpgraderPad(HatsBelt, 0)),
        Pad(_nodes.Hats2, Icons.Upgrader, UpgraderPad(HatsBelt, 1)),
        Pad(_nodes.Hats3, Icons.Upgrader, UpgraderPad(HatsBelt, 2)),
        Pad(_nodes.Hats4, Icons.Upgrader, UpgraderPad(HatsBelt, 3)),
        Pad(_nodes.Conveyor2, Icons.Conveyor, (-6.2f, 7.4f)),
        Pad(_nodes.ConverterHats, Icons.Converter, (-16.6f, -9.4f)),
    ]);

    /// <summary>From the door, in a line that leads up between the carousel and the showcases, and out again the same way.</summary>
    private SceneObject Shoppers() => Group("Shoppers",
        Content.Shoppers.SpawnPoint(Assets.Shoppers3.All).At((DoorX - 1, -14.4f)),
        Content.Shoppers.ExitPoint().At((DoorX + 0.8f, -14.6f)),
        Content.Shoppers.Walkway(2.6f, 1.4f, Assets.DayNight.Service.Ref(m => m.IsDay)).At((DoorX - 1, -11.9f)).Turned(-90),
        Content.Shoppers.WalkwayRunner(),
        Content.Shoppers.ShowcaseQueue((0, 0, 0), (0, 0, -4.6f)).At((4, -2.4f)),
        Content.Shoppers.Orderable(_goods.First.Kind, _nodes.Ring1),
        Content.Shoppers.Orderable(_goods.Second.Kind, _nodes.Hats1));

    /// <summary>
    /// Grime inside the door and along the rings' line, and in the hats zone by the front and in front of its showcases; the brush
    /// cart waits at the back of the rings zone, by the partition.
    /// </summary>
    private SceneObject Dirt() => FloorDirt.Build(Assets, Store, new DirtPlan
    {
        Nodes = Assets.Upkeep.Stores[2],
        Patches = [((3.5f, -8.5f), 4, 2.4f, false), ((2.4f, -4.6f), 4, 1.6f, false), ((-13.2f, -8.6f), 3.6f, 2.4f, true), ((-11.5f, 2.6f), 4, 1.4f, true)],
        Parking = (-2.8f, 10.6f),
        Facing = 90,
        OfferAt = (-1.4f, 10.4f),
        Glints = [(5, -2.6f), (2.5f, -6.5f), (-10, -4.5f)],
    });

    /// <summary>Two beds of grass under the shopfront, right of the door, with the mower parked past them.</summary>
    private SceneObject Lawn() => Lawns.Build(Assets, Store, new LawnPlan
    {
        Nodes = Assets.Upkeep.Stores[2],
        Beds = [((7.9f, -14.25f), 3.6f, 1.4f), ((11.8f, -14.25f), 3.6f, 1.4f)],
        Parking = (14.3f, -14.25f),
        Facing = -90,
        OfferAt = (15.55f, -14.25f),
    });

    /// <summary>A rug under each zone's showcases, and a round one under the carousel.</summary>
    private static SceneObject Decoration() => Group("Decoration",
        Rug(9, 8.6f, Palette.Lilac.Lighter(0.5f)).At((4, 1.9f)),
        Rug(8.6f, 8.2f, Palette.Yellow.Lighter(0.55f)).At((-13.3f, 2.4f)));
}
