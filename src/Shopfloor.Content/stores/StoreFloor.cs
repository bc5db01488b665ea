using Core.Bindings.ObjectActive;
using Modules.Analytics;
using Modules.Fitting;
using Modules.LevelsMap;
using Modules.Progression;
using Modules.SceneUtilities;
using Modules.SelfService;
using Modules.Stacks;
using Modules.Upgrades;
using Modules.Viewpoints;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// What every store's floor plan builds the same way: its stations, each hung on the node that buys it, the pads that sell them,
/// and the furniture, walls and people round them. A store says where each goes and in which colours.
/// </summary>
internal abstract class StoreFloor(Catalogue assets, StoreAssets store, StoreNodes nodes, StoreGoods goods)
{
    /// <summary>How long after their zone opens a store's cleaning robots arrive, unless an ad brings them at once.</summary>
    protected const int RobotsArriveSeconds = 240;

    /// <summary>In a debug build, switches the view over the whole floor.</summary>
    public const Key OverviewKey = Key.F3;

    private readonly List<SceneObject> _showcases = [];

    protected Catalogue Assets => assets;

    protected StoreAssets Store => store;

    protected StoreTheme Theme => store.Theme;

    protected StoreGoods Goods => goods;

    /// <summary>When the store's ambient people come, and into which zones.</summary>
    protected StoreAmbience Ambience => assets.Ambience[store.Number - 1];

    /// <summary>The floor inside the walls, across and deep.</summary>
    protected abstract Vector2 Size { get; }

    public Scene Scene => new($"Store{store.Number}", Populate);

    protected abstract void Populate(SceneObject root);

    /// <summary>
    /// What every store's scene opens with: the day's clock, the blocker of its upkeep, and the camera over the player's start; in a
    /// debug build also the view over the whole floor that <see cref="OverviewKey"/> switches on and off.
    /// </summary>
    protected IEnumerable<SceneObject> DayAndCamera(Xyz start) => [
        assets.DayNight.Initializer(store),
        Upkeep.Blocker(),
        CameraRig.Build(start, Theme.Grass).With(NightLook.Light(assets, Theme.Grass), LevelsMap.HidesTown(assets)),
        .. App.IsDebugBuild ? [Overview()] : Array.Empty<SceneObject>(),
    ];

    /// <summary>Looks over the whole floor from high up, so that a developer sees everyone at work at once.</summary>
    private SceneObject Overview() => Group("Overview").At((0, 0.5f, -1)).Turned((52, 0, 0))
        .With(new Viewpoint { distance = Size.X, speed = 5 }, new FocusViewpointOnKey { key = OverviewKey });

    /// <summary>
    /// The player at the start with the ad countdown over their head, the store's happiness and rating, its screen, the rewards for
    /// its first looks, its level tracker, and what breaks its fitting rooms of each type and mends them at night.
    /// </summary>
    protected IEnumerable<SceneObject> PlayerAndScreen(Xyz start)
    {
        var player = Player.Build(assets, store);
        var countdown = AdCountdown.Model(assets, store);
        var rating = StoreRating.Service(store);
        return [
            CustomerMoods.Service(),
            Alone(rating).SceneObject,
            player.SceneObject.At(start).Holding(countdown.SceneObject.At((0, 3, 2))),
            StoreHud.Build(assets, store, assets.Staff[store.Number - 1], player, countdown, rating),
            NewLevelScreen.Build(assets, store),
            TuningWindow.Place(goods),
            StationLooks.Rewards(assets, store),
            Alone(new LevelTrackerEventEmitter { curLevel = store.Number }).SceneObject,
            .. Enum.GetValues<FittingRoomType>().Select(type => Content.FittingRooms.Breakdowns(assets, type)),
            NightLook.Ambience(assets),
            LevelsMap.Build(assets),
            assets.SalesRush.Initializer(),
        ];
    }

    /// <summary>
    /// The store's restaurant critic, who comes in by <paramref name="door"/> and sits at one of the tables, which stand there once
    /// the critic is open. Put in after the screen, whose café window holds the button that calls the critic.
    /// </summary>
    protected SceneObject Critic(Xyz door, params Xyz[] tables) =>
        CriticCorner.Build(assets, assets.Critic.Stores[store.Number - 1], door, tables);

    /// <summary>The store's quest chain, put in last, since its steps look up what the rest of the store has built.</summary>
    protected SceneObject Quests(SceneObject root) => Content.Quests.Build(assets, store, assets.Quests.Of(store), root);

    /// <summary>
    /// Where offers of real-money products may stand on the floor, the boosters for good and the store's super worker, and where
    /// sacks of money and boosters lie for an ad, once the store has hired three times; each in an area is there once the area is
    /// bought. Keep the spots well apart, off the pads, zones, lines and chats, with a few in the first zone, and some far from where
    /// the player works.
    /// </summary>
    protected SceneObject FloorOffers(params (Xyz At, ProgressionNode? Area)[] spots) => WorldOffers.Build(assets, assets.Staff[store.Number - 1],
        [.. assets.Offers.WorldBoosters, assets.Offers.WorldSuperWorkers[store.Number - 1]], assets.Pickups.Of(store), spots);

    /// <summary>Where a night's tasks may be done; each in an area is there once the area is bought.</summary>
    protected SceneObject NightTasks(params (NightTask Task, Xyz At, ProgressionNode? Area)[] points) => Content.NightTasks.Points(assets, points);

    /// <summary>A fresh player's first night, its tasks done in this order.</summary>
    protected SceneObject FirstNight(params (NightTask Task, Xyz At)[] points) => Content.FirstNight.Build(assets, points);

    protected NightTask Sweep => assets.DayNight.Sweep;

    protected NightTask Tidy => assets.DayNight.Tidy;

    protected NightTask Mop => assets.DayNight.Mop;

    /// <summary>The money a fresh store starts with, given once.</summary>
    protected SceneObject StartingPile(Xyz at) =>
        CoinPile.Starting(store, assets.Boosters.Income.Booster, nodes.StartingPileTaken, nodes.StartingPile).At(at);

    protected SceneObject Till(ProgressionNode node, ProgressionNode cashier, StackableDefinition sells) =>
        Tills.Build(assets, store, new TillPlan { Sells = [sells], Cashier = cashier }).BuiltBy(assets, node);

    /// <param name="filledOn">Fills the pallet at once, for a rush of shoppers that comes with it.</param>
    protected SceneObject Warehouse(ProgressionNode node, StackableDefinition goods, ProgressionNode? truck,
        ObservableCommandReference? filledOn = null) =>
        Warehouses.Build(assets, new WarehousePlan { Node = node, Goods = [goods], TruckNode = truck, FilledOn = filledOn });

    protected SceneObject Belt(ProgressionNode node, StackableDefinition goods, params ProgressionNode[] upgraders) =>
        Conveyors.Build(assets, store, new ConveyorPlan { Node = node, Goods = [goods], Upgraders = upgraders });

    protected SceneObject Showcase(ProgressionNode node, StackableDefinition goods, Color color)
    {
        var showcase = Showcases.Build(assets, new ShowcasePlan { Node = node, Goods = [goods], Color = color });
        _showcases.Add(showcase);
        return showcase;
    }

    /// <param name="capacities">Places on the plate by the level of the node.</param>
    protected SceneObject Carousel(ProgressionNode node, StackableDefinition goods, Color color, params int[] capacities)
    {
        var carousel = Carousels.Build(assets, new ShowcasePlan { Node = node, Goods = [goods], Color = color }, capacities);
        _showcases.Add(carousel);
        return carousel;
    }

    /// <summary>The night robbery, whose robbers steal from every showcase and carousel placed before it.</summary>
    protected SceneObject Robbery(RobberyPlan plan)
    {
        // The plan is built afresh at every load of the store.
        SceneObject[] showcases = [.. _showcases];
        _showcases.Clear();
        return Content.Robbery.Build(assets, store, showcases, plan);
    }

    /// <summary>The pad that sells a node, for money or for an ad as its price says.</summary>
    protected SceneObject Pad(ProgressionNode node, Sprite icon, Xyz at)
    {
        var price = nodes.PriceOf(node);
        if (price.IsRewarded)
        {
            return Pads.Rewarded(assets, node, icon).At(at);
        }

        // A node that starts above 0 is never sold its lower levels, but the list is read by level.
        var levels = Enumerable.Range(0, price.FirstLevel + price.Count).Select(level => price.KeyAt(level) is { } key
            ? Make.Price(store.Money, key)
            : Make.Price(store.Money, amount: price.AmountAt(level)));
        return Pads.Paid(assets, node, icon, price.Gems, [.. levels]).At(at);
    }

    /// <summary>The pad that buys the next store, which the map button leaves alone while it is being paid.</summary>
    protected SceneObject NextStorePad(ProgressionNode node, Xyz at)
    {
        var pad = Pad(node, Icons.Store, at);
        return pad.With(new TriggerPurchaseNewLevelProvider { _trigger = pad.Get<ModelUpgradeTrigger>()! });
    }

    /// <summary>
    /// A courier window in the side wall on the left (-1) or the right (+1), <paramref name="z"/> along it, with its cashier and, unless
    /// <paramref name="coinsAtCounter"/>, its coins towards the back; its couriers come down the lane outside at
    /// <paramref name="laneX"/> from the middle.
    /// </summary>
    protected SceneObject CourierWindow(ProgressionNode node, ProgressionNode cashier, StackableDefinition boxes, int side, float z,
        float laneX, Backdrop backdrop = Backdrop.Park, bool coinsAtCounter = false)
    {
        var (enter, leave) = Street.CourierRoads(Size, side * laneX, z, backdrop);
        return CourierWindows.Build(assets, store, new CourierWindowPlan
        {
            Node = node,
            Sells = [boxes],
            Cashier = cashier,
            At = (side * (Size.X / 2 + Building.WallThickness / 2), z),
            Facing = side * 90,
            Enter = enter,
            Leave = leave,
            CoinsAt = coinsAtCounter ? CourierWindows.ServeSpot : (-side * 4.2f, 0, -1.3f),
            CashierAt = (-side * 1.55f, 0, -0.6f),
        });
    }

    /// <summary>In front of an upgrader, clear of the belt's hand-over zones.</summary>
    protected static Xyz UpgraderPad(Xyz belt, int stage) => (belt.X + 2.5f + stage * 2.3f, belt.Z - 3.5f);

    /// <summary>
    /// Rooms along a side wall at <paramref name="wallX"/>, each opening towards the floor, with their line in front of the last,
    /// running down along the wall unless told where its end lies from its head.
    /// </summary>
    protected SceneObject FittingRooms(StackableDefinition kind, FittingRoomType type, float wallX,
        params (ProgressionNode Node, float Z)[] rooms) => FittingRooms(kind, type, wallX, (0, 0, -3), rooms);

    protected SceneObject FittingRooms(StackableDefinition kind, FittingRoomType type, float wallX, Xyz lineTail,
        params (ProgressionNode Node, float Z)[] rooms)
    {
        var facing = wallX < 0 ? 1 : -1;
        var built = rooms.Select(room => Content.FittingRooms.Build(assets, store, new FittingPlan
        {
            Node = room.Node,
            Serves = [kind],
            Type = type,
            Fee = new ProgressionTable<int>(room.Node, 0, 6),
            Garbage = goods.Garbage,
        })).ToList();
        return Group("Fitting rooms", [
            .. built.Select((room, index) => room.BuiltBy(assets, rooms[index].Node).At((wallX, rooms[index].Z)).Turned(-90 * facing)),
            Content.FittingRooms.Line([kind], built, (0, 0, 0), lineTail).At((wallX + 2.6f * facing, rooms[^1].Z - 1.6f)),
        ]);
    }

    /// <summary>
    /// Machines side by side along the row's +x, <paramref name="spacing"/> apart and facing its -z, each built by its node and
    /// charging by its level the fees of its plan, sharing one coin pile that comes with the first; and one line for all of them,
    /// from its head along the points given in the row's space. Shoppers look only for lines of converting machines, so the line is
    /// one whatever the machines do. Each type of machine a store has also needs its breakdowns, once.
    /// </summary>
    protected SceneObject SelfMachineRow(float spacing, Xyz pileAt, Xyz[] line, params (ProgressionNode Node, SelfMachinePlan Plan)[] machines)
    {
        var pile = CoinPile.Build(store, assets.Boosters.Income.Booster);
        var built = machines
            .Select(machine => SelfMachines.Build(assets, store,
                machine.Plan with { Fee = new ProgressionTable<int>(machine.Node, machine.Plan.Fee.Levels) }, pile))
            .ToList();
        StackableDefinition[] kinds = [.. machines.SelectMany(machine => machine.Plan.Takes).Distinct()];
        Vector3 head = line[0];
        return Group("Self-service machines", [
            .. built.Select((machine, index) => machine.BuiltBy(assets, machines[index].Node).At((index * spacing, 0))),
            pile.SceneObject.BuiltBy(assets, machines[0].Node).At(pileAt),
            SelfMachines.Line(SelfMachineType.Converting, kinds, built, [.. line.Select(point => (Xyz)((Vector3)point - head))]).At(head),
        ]);
    }

    /// <summary>People on both sides of the pavement, half walking each way, some with a bag from a department that is open.</summary>
    /// <param name="departments">The first is the one the store opens with.</param>
    protected SceneObject Passersby(int count, params (ProgressionNode Opens, Color Color)[] departments) =>
        Group("Passers-by", Enumerable.Range(0, count).Select(number => Passerby(number, departments)));

    private SceneObject Passerby(int number, (ProgressionNode Opens, Color Color)[] departments)
    {
        var kerb = -Size.Y / 2 - Street.PavementDepth;
        var direction = number % 2 == 0 ? 1 : -1;
        var bag = Content.Passerby.Bag(nodes.OpeningChain.First(), departments);
        return Content.Passerby.Build(number, laneZ: kerb + (direction > 0 ? 1.4f : 2.4f), direction, bag);
    }

    /// <summary>
    /// A low wall across the floor at <paramref name="x"/>, whose opening a rope closes until <paramref name="opener"/> is bought.
    /// </summary>
    protected SceneObject Partition(float x, (float From, float To) opening, ProgressionNode opener)
    {
        var (near, far) = (-Size.Y / 2, Size.Y / 2);
        SceneObject Piece(float from, float to) =>
            Building.Along(Theme, from, to, Building.SideHeight, run => (x, run)).Blocking(to - from, Building.WallThickness);

        var width = opening.To - opening.From;
        var rope = Still(FurnitureModels.Rope(width), Theme.Trim).At((x, (opening.From + opening.To) / 2)).Turned(90)
            .Blocking(width, 0.5f)
            // Once the far side is bought, its posts sink into the floor and the rope goes with them.
            .With(new BindActiveTRSIntRange
            {
                reference = opener.Ref(m => m.Progress),
                condition = new(-1, 0),
                duration = 0.6f,
                offScale = new Vector3(1, 0, 1),
                curve = Curve.Smooth((0, 0), (1, 1)),
            });
        return Group("Partition", Piece(near, opening.From), Piece(opening.To, far), rope);
    }

    /// <summary>A frame in the front door, hung with a curtain that parts round whoever comes in or goes out.</summary>
    protected SceneObject Doorway(float doorX)
    {
        const float Height = 2.3f;
        var frame = MeshBuilder.Build("DoorFrame", door => door
            .Mirrored(side => side.Block((Building.DoorWidth / 2, 0), (0.22f, Height + 0.2f, 0.3f), Theme.Trim, bevel: 0.06f))
            .Block((0, Height + 0.05f, 0), (Building.DoorWidth + 0.22f, 0.28f, 0.32f), Theme.Trim.Lighter(0.15f), bevel: 0.06f));
        return Group("Doorway", Still(frame), Curtain.Build(Building.DoorWidth - 0.3f, Height - 0.05f, Theme.Trim.Lighter(0.55f)))
            .At((doorX, -Size.Y / 2 - Building.WallThickness / 2));
    }

    /// <summary>
    /// A bench for each zone, open with a node, and the people who come only to look about: they appear at the doors of the plan,
    /// take the seats and the plan's other spots for a while, and go. Each bench is given at its middle, by the way its sitters face.
    /// </summary>
    protected SceneObject Visitors(AmbientPlan plan, params (Xyz At, float Facing, ProgressionNode Opens, Color Cushion)[] benches)
    {
        var seating = Group("Seating", benches.Select(bench => Cells.Bench(3, bench.Cushion, bench.Opens).At(bench.At).Turned(bench.Facing + 180)));
        return Group("Visitors", seating, AmbientPeople.Build(assets, Ambience, plan, seating));
    }

    /// <summary>Where a bench with its back to the front wall stands, its sitters facing into the store.</summary>
    protected Xyz AtFrontWall(float x) => (x, -Size.Y / 2 + 0.8f);

    /// <summary>A bordered rug, under the marks that show where goods are put down.</summary>
    protected static SceneObject Rug(float width, float depth, Color color) => Flat(MeshBuilder.Build("Rug", rug => rug
        .Tile((0, 0.004f, 0), width, depth, Paint.Tint(shade: 0.86f))
        .Tile((0, 0.008f, 0), width - 0.5f, depth - 0.5f, Paint.Tint())), color);

    /// <summary>Bends away from the player.</summary>
    protected SceneObject Plant(Xyz at) => Still(FurnitureModels.Pot, Theme.Trim).At(at).Blocking(0.5f, 0.5f)
        .Holding(Group("Plant").At((0, 0.4f, 0)).With(new InjectRandomTemplate { variants = assets.Floor.Plants }));
}
