/*
 * Walks shoppers through their whole visit, state by state: queue, showcase, fitting room or
 * machine, till and door. Each test calls Started, which runs the full game, removes store 1's own
 * shoppers and puts a small Stage in the level; Stage.Pool then adds a door that lets shoppers in,
 * and Shopper waits for one to arrive. From there a test waits for a state of the shopper's
 * automaton and compares what showcase, pile and shopper hold. The stage has one sneaker at a
 * price of 12, which is where the recurring 1, 0 and 12 come from. A till takes payment only while
 * it is served, so the tests that expect money first place the player beside it.
 */
using Modules.Cashbox;
using Modules.Customers;
using Modules.Player;
using Modules.Progression;
using Modules.Showcases;
using Modules.Stacks;
using Modules.Triggers;
using Modules.Tuning;
using Shopfloor.Content;
using Shopfloor.Tests.Game;

namespace Shopfloor.Tests.Content;

/// <summary>Shoppers and a till built as the stores build theirs, on a spare patch of store 1's floor.</summary>
public sealed class ShopperContentTests
{
    /// <summary>
    /// Origin of the stage; rooms, machines and the second till are placed relative to it, so
    /// moving it moves them too.
    /// </summary>
    private static readonly Vector3 Middle = new(11, 0, -3);

    /// <summary>Goods before their dye.</summary>
    private static readonly Color Undyed = Color.Hex(0xf1ebe4);

    [Fact]
    public void A_shopper_comes_by_day_queues_takes_its_goods_pays_at_the_till_the_player_stands_at_and_leaves()
    {
        using var run = Started(out var assets, out var stage);
        // Made before the shopper comes, so that its checkout is among the recorded events.
        var bus = new BusRecorder();
        var shopper = Shopper(run, stage.Pool([stage.Kind]));
        Assert.True(assets.DayNight.Service.IsDay.Value);

        run.WaitUntil(() => shopper.IsHolding.Value);
        // Taking the only sneaker sets the amount to pay to its price and leaves the showcase
        // empty.
        Assert.Equal((12, 0), (shopper.PayAmount.Value, stage.Showcase.Batch.Amount.Value));
        run.WaitUntil(() => shopper.Automata.State is SCustomerShopCheckoutUse, maxSeconds: 10);
        run.Wait(2);
        // Two seconds at the till with nobody behind it: no money, and no progress on the sale
        // either.
        Assert.Equal((0, 0f), (stage.Pile.Amount.Value, stage.Till.SellCooldown.Value));

        // The shopper at the till turns its head to the player who serves it, for as long as it is served.
        var head = shopper.SceneObject.Find(Person.Head)!.Transform;
        var face = OrvLocator.Resolve<ModelPlayer>().SceneObject.Get<TriggerInvoker>()!.face!;
        // Angle in degrees between where the head points and where the player's face is from it; 0
        // means looking straight at the face.
        float Gaze() => Rotations.Angle(Rotations.Look(head.Forward), Rotations.Look(face.Position - head.Position));
        // Puts the player at the serving side of the till in one jump, without a walk that would
        // take time.
        OrvLocator.Resolve<ModelPlayer>().ResolveOrAdd<NavAgent>().Warp(stage.Till.Tf.Position + new Vector3(-0.3f, 0, 1.4f));
        run.Step(2);
        Assert.Same(face, shopper.LookTarget.Value);
        var (first, last) = (Gaze(), Gaze());
        run.WaitUntil(() =>
        {
            var paid = bus.Events.OfType<EventCustomerCheckout>().Any();
            // Frozen at the last angle before payment, because the shopper lets go of its look
            // target when it has paid and the head may turn away.
            last = paid ? last : Gaze();
            return paid;
        }, maxSeconds: 5);
        Assert.True(last < first - 15, $"{first} {last}");
        Assert.Null(shopper.LookTarget.Value);
        Assert.Equal(12, stage.Pile.Amount.Value);
        Assert.IsType<SCustomerShopExit>(shopper.Automata.State);
        run.WaitUntil(() => !shopper.IsRunning);
        Assert.Empty(shopper.PoolManager!.Current);
        // The till must be free in both ways, or the next shopper could not be sent to it.
        Assert.False(stage.Till.IsServing.Value || stage.Till.IsReserved.Value);
    }

    [Fact]
    public void A_shopper_with_nothing_it_can_order_walks_out_without_queueing()
    {
        using var run = Started(out _, out var stage);
        // Nothing in the stage makes this kind orderable, so the shopper gets no order and heads
        // for the exit at once.
        var shopper = Shopper(run, stage.Pool([Goods.Kind("test.unsold")]));
        Assert.Null(shopper.Order.Value);
        Assert.IsType<SCustomerShopExit>(shopper.Automata.State);
        run.WaitUntil(() => !shopper.IsRunning);
        Assert.Equal(1, stage.Showcase.Batch.Amount.Value);
    }

    [Fact]
    public void Only_the_head_of_the_line_is_given_a_spot_and_everybody_sent_away_lets_go_of_what_they_held()
    {
        using var run = Started(out _, out var stage);
        var open = new Source<bool>(true);
        var pool = stage.Pool([stage.Kind], maximum: 2);
        // Adds a switch to the pool's own conditions and keeps those it had; turning it off later
        // sends its shoppers away.
        pool.externalConditions = [.. pool.externalConditions!, new() { reference = open.DataRef }];
        // With the showcase empty, the first shopper stays at its wait point instead of taking
        // goods and moving on.
        stage.Showcase.Batch.Clear();
        run.WaitUntil(() => pool.Current.Count == 2, maxSeconds: 5);
        var (first, second) = (Shopper(pool, 0), Shopper(pool, 1));
        var applied = 0;
        // Counts for the first shopper only, the one that has reached the showcase, and must end
        // at exactly 1.
        first.ApplyHappiness.AddListener(() => applied++);
        run.WaitUntil(() => first.Automata.State is SCustomerShopWaitPointUse, maxSeconds: 10);
        run.Wait(1);
        Assert.IsType<SCustomerShopWaitPointDispatch>(second.Automata.State);
        // The first shopper left the line when it was given the spot, so only the second is still
        // queued.
        Assert.Equal([second.Tf], OrvLocator.Resolve<Modules.Dispatch.CustomerDispatcherShowcaseWaitPoints>().Queue.Queue);

        open.Data.Value = false;
        run.Step();
        Assert.All([first, second], shopper => Assert.IsType<SCustomerShopExit>(shopper.Automata.State));
        var point = stage.Showcase.SceneObject.GetInChildren<CustomerWaitPoint>()!;
        // The spot must be neither busy nor reserved after its shopper is sent away, or it would
        // stay lost to later ones.
        Assert.Equal((false, false, 1), (point.IsBusy.Value, point.IsReserved.Value, applied));
        Assert.Empty(OrvLocator.Resolve<Modules.Dispatch.CustomerDispatcherShowcaseWaitPoints>().Queue.Queue);
        run.WaitUntil(() => pool.Current.Count == 0, maxSeconds: 15);
    }

    [Fact]
    public void A_shopper_whose_goods_no_till_takes_says_so_and_walks_out_with_them()
    {
        using var run = Started(out _, out var stage);
        var unsold = Goods.Kind("test.unsold");
        // The showcase has to accept the second kind before one can be put on it; the till still
        // sells only the first.
        stage.Showcase.Batch.allowed = [stage.Kind, unsold];
        stage.Showcase.Batch.Clear();
        // Makes the kind orderable, so the shopper gets as far as holding it and fails only for
        // want of a till.
        Scenes.LevelRoot.AddChild(Shoppers.Orderable(unsold, TestAssets.Node("test.unsoldShowcase", initialStep: 1)));
        stage.Showcase.Batch.Append(unsold.Spawn());
        var shopper = Shopper(run, stage.Pool([unsold]));
        // Either state ends the wait, since the shopper may go from holding its goods to leaving
        // between two looks.
        run.WaitUntil(() => shopper.IsHolding.Value || shopper.Automata.State is SCustomerShopExit, maxSeconds: 10);
        Assert.IsType<SCustomerShopExit>(shopper.Automata.State);
        Assert.Contains(run.TakeLog(LogLevel.Warning), line => line.Contains("finds no till"));
        run.WaitUntil(() => !shopper.IsRunning);
    }

    /// <summary>
    /// The second case runs time 15 times faster, so goods in flight and room timers pass in far
    /// fewer steps, and it also covers a premium look and a half dye.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1f)]
    [InlineData(15f, true, 0.5f)]
    public void The_first_shopper_brings_its_goods_changes_into_them_once_they_have_landed_pays_the_room_and_nothing_at_the_till(
        float timeScale, bool premium, float dye)
    {
        using var run = Started(out var assets, out var stage);
        (stage.Tuning.RewardedUnlocked.Value, stage.Tuning.RewardedSelected.Value) = (premium, premium);
        var (garbage, fees) = (Goods.Kind("test.box"), TestAssets.Node("test.fee", initialStep: 1));
        var room = FittingRooms.Build(assets, assets.Stores[0], new FittingPlan
        {
            Node = TestAssets.Node("test.room"),
            Serves = [stage.Kind],
            Fee = new ProgressionTable<int>(fees, 0, 7),
            Garbage = garbage,
            Seconds = 2,
        });
        Scenes.LevelRoot.AddChild(World.Group("Fitting", room, FittingRooms.Line([stage.Kind], [room], (0, 0, 0), (0, 0, -2)).At((0, 0, -1.4f)))
            .At(Middle + new Vector3(-7.5f, 0, -1)));
        var place = room.Get<Modules.Fitting.FittingPlace>()!;
        var roomPile = room.GetInChildren<Modules.Loot.ModelLootableBatch>()!;
        // The player serves the till all along, so an empty pile at the end means that nothing was
        // owed, not that nobody was there to take it.
        OrvLocator.Resolve<ModelPlayer>().ResolveOrAdd<NavAgent>().Warp(stage.Till.Tf.Position + new Vector3(-0.3f, 0, 1.4f));

        Time.Scale = timeScale;
        // The goods come in with the shopper instead of from the showcase, which is why it owes
        // nothing and the showcase still holds its sneaker at the end.
        var shopper = Shopper(run, stage.Pool([stage.Kind], brings: [dye, 1, 0, 0]));
        Assert.Equal(0, shopper.PayAmount.Value);
        // Shirt and sleeves alike wear its palette's colour, as it comes in and once it has changed into what it brought.
        var own = Palette.Accents[shopper.Skin.Value];
        Assert.Equal([own, own, own], ShirtAndSleeves(shopper));
        // It comes in wearing undyed shoes, and changes into shoes dyed as far as the pair it brought, trimmed in gold once done.
        Assert.Equal([(Undyed, Palette.Paper), (Undyed, Palette.Paper)], ShownShoes(shopper));
        Assert.IsType<SCustomerShopDressDispatch>(shopper.Automata.State);
        run.WaitUntil(() => shopper.Automata.State is SCustomerShopCheckoutDispatch or SCustomerShopCheckoutGo, maxSeconds: 20);
        // Back to normal speed before the looks are compared and the shopper walks on.
        Time.Scale = 1;

        Assert.Equal((stage.Kind, 1f, 0f), (shopper.SelectedClothes.Value, shopper.Upgrade2.Value, shopper.Upgrade3.Value));
        var dyed = Palette.Accents[shopper.Skin.Value];
        Assert.Equal([dyed, dyed, dyed], ShirtAndSleeves(shopper));
        // A dye of 0.5 gives an upper halfway between undyed and the palette's colour with a paper
        // trim; only a full dye of 1 earns the gold trim.
        var (upper, trim) = (Color.Lerp(Undyed, dyed, dye), dye == 1 ? Palette.Gold : Palette.Paper);
        Assert.All(ShownShoes(shopper), shoe => Assert.True(
            Vector4.Distance(shoe.Upper.ToVector(), upper.ToVector()) < 1e-4f && shoe.Trim == trim, $"{shoe} for {upper}, {trim}"));
        // The check over all shoes would pass with none shown, so the pair is counted too.
        Assert.Equal(2, ShownShoes(shopper).Length);
        Assert.Equal(premium, shopper.TuningRewarded.Value);
        Assert.Equal(premium ? 1 : 0, ShownStars(shopper.SceneObject));
        Assert.Equal((0, false), (shopper.stack.Count.Value, shopper.IsHolding.Value));
        // The fee of 7 lies in the room's own pile, one box is left as garbage, and the room
        // reports that it is not available.
        Assert.Equal((7, 1, false), (roomPile.Amount.Value, place.GarbageBatch.Amount.Value, place.CheckAvailabile()));
        run.WaitUntil(() => !shopper.IsRunning, maxSeconds: 20);
        Assert.Equal(0, stage.Pile.Amount.Value);
        Assert.Equal(1, stage.Showcase.Batch.Amount.Value);
    }

    [Fact]
    public void A_worn_shoe_covers_the_foot_of_the_leg_it_is_on_so_that_its_dyed_upper_shows()
    {
        using var run = Started(out _, out var stage);
        var leg = Shopper(run, stage.Pool([stage.Kind])).SceneObject.Find(Person.LeftLeg)!;
        // Only one shoe may be active on the leg; others there must be hidden, or Single throws.
        var shoe = leg.GetAllInChildren<SkinnedRenderer>().Single(shoe => shoe.SceneObject.IsActiveInHierarchy);
        var foot = Bounds(leg, leg.Get<MeshRenderer>()!, vertex => vertex.Slot == Vertex.Untinted && vertex.Color == Palette.Paper);
        var upper = Bounds(leg, shoe, vertex => vertex.Slot == 0);

        // In the leg's space the upper must reach beyond the foot on both sides in X and Z and
        // above it in Y; the bottom is not compared.
        Assert.True(upper.Min.X < foot.Min.X && upper.Min.Z < foot.Min.Z && upper.Max.X > foot.Max.X && upper.Max.Z > foot.Max.Z
            && upper.Max.Y > foot.Max.Y, $"upper {upper}, foot {foot}");
    }

    /// <summary>As a room does that has just been bought, and grows into its place while its first customer walks to it.</summary>
    [Fact]
    public void A_shopper_walking_to_a_room_that_moves_follows_its_point_and_goes_in()
    {
        using var run = Started(out var assets, out var stage);
        var room = FittingRooms.Build(assets, assets.Stores[0], new FittingPlan
        {
            Node = TestAssets.Node("test.room"),
            Serves = [stage.Kind],
            Fee = new ProgressionTable<int>(TestAssets.Node("test.fee", initialStep: 1), 0, 7),
            Garbage = Goods.Kind("test.box"),
        });
        Scenes.LevelRoot.AddChild(World.Group("Fitting", room, FittingRooms.Line([stage.Kind], [room], (0, 0, 0), (0, 0, -2)).At((0, 0, -1.4f)))
            .At(Middle + new Vector3(-7.5f, 0, -1)));

        var shopper = Shopper(run, stage.Pool([stage.Kind], brings: [1, 1, 0, 0]));
        run.WaitUntil(() => shopper.Automata.State is SCustomerShopDressGo, maxSeconds: 5);
        // Moved while the shopper is already on its way, so a path to the old point would end 0.4
        // short or beyond.
        room.Transform.LocalPosition += new Vector3(0, 0, 0.4f);
        run.WaitUntil(() => shopper.Automata.State is SCustomerShopDressUse, maxSeconds: 10);
        // The tolerance of 0.1 is well under the shift of 0.4, so arriving at the old point fails.
        Assert.True(Vector3.Distance(shopper.Tf.Position, room.Get<Modules.Fitting.FittingPlace>()!.CustomerPosition) < 0.1f);
    }

    /// <summary>
    /// Run at normal and at 15 times speed, because goods still in the air must not be converted,
    /// however long a step is.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(15f)]
    public void A_shopper_has_its_goods_converted_once_they_have_landed_pays_the_machine_and_then_the_till_for_what_it_took(
        float timeScale)
    {
        using var run = Started(out var assets, out var stage);
        var (bag, fees) = (Goods.Kind("test.bag"), TestAssets.Node("test.machineFee", initialStep: 1));
        var machine = SelfMachines.Build(assets, assets.Stores[0], new SelfMachinePlan
        {
            Takes = [stage.Kind],
            Makes = bag,
            Fee = new ProgressionTable<int>(fees, 0, 5),
            Seconds = 2,
        });
        Scenes.LevelRoot.AddChild(World.Group("Machines", machine,
                SelfMachines.Line(Modules.SelfService.SelfMachineType.Converting, [stage.Kind], [machine], (0, 0, 0), (0, 0, -2)).At((0, 0, -2.4f)))
            .At(Middle + new Vector3(-3, 0, -3.2f)));
        var model = machine.Get<Modules.SelfService.ModelSelfServiceMachine>()!;
        var machinePile = machine.GetInChildren<Modules.Loot.ModelLootableBatch>()!;
        OrvLocator.Resolve<ModelPlayer>().ResolveOrAdd<NavAgent>().Warp(stage.Till.Tf.Position + new Vector3(-0.3f, 0, 1.4f));

        Time.Scale = timeScale;
        var shopper = Shopper(run, stage.Pool([stage.Kind], converts: true));
        run.WaitUntil(() => shopper.Automata.State is SCustomerShopSelfServiceConvertingUse, maxSeconds: 20);
        // Two waits in a row, into the state and out of it: the first alone would pass before the
        // machine had finished.
        run.WaitUntil(() => shopper.Automata.State is not SCustomerShopSelfServiceConvertingUse, maxSeconds: 20);
        Time.Scale = 1;

        Assert.IsNotType<SCustomerShopExit>(shopper.Automata.State);
        Assert.Equal(5, machinePile.Amount.Value);
        run.Wait(0.5);
        Assert.Equal([bag], shopper.stack.Items.Select(item => item.Definition));
        // The bag must have left the machine as well as reached the shopper, so nothing is counted
        // in both places.
        Assert.Equal(0, model.ItemsCount.Value);
        run.WaitUntil(() => !shopper.IsRunning, maxSeconds: 20);
        // The till is paid 12, the price of the sneaker taken from the showcase, although what the
        // shopper now carries is the bag.
        Assert.Equal(12, stage.Pile.Amount.Value);
    }

    [Fact]
    public void A_shopper_whose_till_goes_with_its_line_queues_at_the_one_that_comes_instead()
    {
        using var run = Started(out var assets, out var stage);
        var shopper = Shopper(run, stage.Pool([stage.Kind]));
        run.WaitUntil(() => shopper.Automata.State is SCustomerShopCheckoutDispatch or SCustomerShopCheckoutGo, maxSeconds: 10);
        // Taken away while the shopper is queueing for it or walking to it, so both its line and
        // its target go.
        stage.Till.SceneObject.Destroy();
        var till = Tills.Build(assets, assets.Stores[0], new TillPlan { Sells = [stage.Kind], Cashier = TestAssets.Node("test.cashier2") });
        Scenes.LevelRoot.AddChild(till.At(Middle + new Vector3(3, 0, 5)));
        run.Wait(0.5);
        OrvLocator.Resolve<ModelPlayer>().ResolveOrAdd<NavAgent>().Warp(till.Transform.Position + new Vector3(-0.3f, 0, 1.4f));
        run.WaitUntil(() => !shopper.IsRunning, maxSeconds: 30);
        // Read from the new till's pile: the full price arrives there, and the order survived the
        // loss of the first till.
        Assert.Equal(12, till.GetInChildren<Modules.Loot.ModelLootableBatch>()!.Amount.Value);
    }

    /// <summary>The premium stars a shopper shows.</summary>
    private static int ShownStars(SceneObject root) =>
        (root.Name == "Premium star" && root.IsActiveInHierarchy ? 1 : 0) + root.Children.Sum(ShownStars);

    /// <summary>The box round some vertices of a renderer, in the space of a bone.</summary>
    private static (Vector3 Min, Vector3 Max) Bounds(SceneObject bone, MeshRenderer renderer, Func<Vertex, bool> which)
    {
        // Goes through world space, from the renderer's own space to the bone's, so two meshes
        // hung on different objects can be compared.
        var points = renderer.Mesh!.Vertices.ToArray().Where(which)
            .Select(vertex => bone.Transform.ToLocal(renderer.SceneObject.Transform.ToWorld(vertex.Position))).ToList();
        // Aggregate throws on an empty list, so a filter that matches no vertex is reported here
        // first.
        Assert.NotEmpty(points);
        return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    /// <summary>The colours of the upper and of the trim of each worn shoe that shows.</summary>
    private static (Color Upper, Color Trim)[] ShownShoes(ACustomer shopper) =>
        [.. shopper.SceneObject.GetAllInChildren<SkinnedRenderer>()
            .Where(shoe => shoe.Mesh == GoodsModels.SneakerWorn && shoe.SceneObject.IsActiveInHierarchy)
            .Select(shoe => (shoe.MaterialAt(0).Color, shoe.MaterialAt(1).Color))];

    /// <summary>
    /// Torso, left arm and right arm in that order, each by its first material.
    /// </summary>
    private static Color[] ShirtAndSleeves(ACustomer shopper) =>
        [.. new[] { Person.Torso, Person.LeftArm, Person.RightArm }.Select(part => shopper.SceneObject.Find(part)!.Get<MeshRenderer>()!.MaterialAt(0).Color)];

    private static VMCustomerShop Shopper(CustomerPoolManager pool, int index) => (VMCustomerShop)pool.Current.ElementAt(index);

    private static TestRun Started(out Catalogue assets, out Stage stage)
    {
        // A lambda cannot capture an out parameter, so the catalogue is caught in a local and
        // handed over after the start.
        Catalogue? kept = null;
        var run = TestRun.OfGame(keep: given => kept = given).Ready();
        assets = kept!;

        // The stage has its own door and line, which store 1's own would compete with.
        Scenes.LevelRoot.Find("Shoppers")!.DestroyNow();
        stage = new Stage(assets);
        return run;
    }

    /// <summary>
    /// Waits for exactly one shopper, so the pool must have a maximum of 1 or be read before a
    /// second comes.
    /// </summary>
    private static VMCustomerShop Shopper(TestRun run, CustomerPoolManager pool)
    {
        run.WaitUntil(() => pool.Current.Count == 1, maxSeconds: 5);
        return (VMCustomerShop)pool.Current.Single();
    }

    /// <summary>A showcase of one sneaker, the line to it, a till, and a door in and out.</summary>
    private sealed class Stage
    {
        private readonly Catalogue _assets;
        private readonly SceneObject _door;
        /// <summary>
        /// Already at step 1, so the showcase's capacity, the order and the pool that depend on it
        /// are open from the start.
        /// </summary>
        private readonly ProgressionNode _open = TestAssets.Node("test.open", initialStep: 1);

        public Stage(Catalogue assets)
        {
            _assets = assets;
            Tuning = Goods.Tunable("test.sneaker.tuning");
            Kind = Goods.Kind("test.sneaker", cost1: 12, tunable: Tuning);
            var till = Tills.Build(assets, assets.Stores[0], new TillPlan { Sells = [Kind], Cashier = TestAssets.Node("test.cashier") });
            Showcase = new ComponentStackableShowcase { capacityTable = new ProgressionTable<int>(_open, 4) };
            // The batch and the showcase sit on one object, with the wait point as its child,
            // where the tests look for it.
            var showcase = World.Group("Showcase", World.Group("Wait point").At((0, 0, -1.2f)).With(new CustomerWaitPoint()))
                .With(new VMStackableBatchMulti { allowed = [Kind] }, Showcase);
            _door = World.Group("Door", Shoppers.ExitPoint().At((-1, 0, 0)));
            Scenes.LevelRoot.AddChild(World.Group("Stage",
                    assets.DayNight.Initializer(),
                    Shoppers.Orderable(Kind, _open),
                    Shoppers.ShowcaseQueue((0, 0, 0), (0, 0, -3)).At((-3, 0, -1)),
                    showcase.At((-3, 0, 2)),
                    till.At((3, 0, 1)),
                    _door.At((-6, 0, -4)))
                .At(Middle));
            // One item for a capacity of 4: a single purchase empties the showcase, which the
            // tests read as 1 before and 0 after.
            var item = Showcase.Batch.Spawn(TestWorld.Point(0, 0, 0));
            item.Upgrade1.Value = 1;
            (Till, Pile) = (till.Get<ModelCashbox>()!, till.GetInChildren<Modules.Loot.ModelLootableBatch>()!);
        }

        public TunableDefinition Tuning { get; }

        public StackableDefinition Kind { get; }

        public ComponentStackableShowcase Showcase { get; }

        public ModelCashbox Till { get; }

        public Modules.Loot.ModelLootableBatch Pile { get; }

        /// <summary>
        /// Builds a pool on the same door; shoppers can order only the given kinds, and with no
        /// noise on the half second their arrival is regular enough for the short waits.
        /// </summary>
        public CustomerPoolManager Pool(StackableDefinition[] orders, int maximum = 1, float[]? brings = null, bool converts = false)
        {
            var template = Shoppers.Template(_assets, "Test shopper", new ShopperPlan
            {
                Orders = orders,
                Clothes = [new Outfit(Kind, GoodsModels.SneakerWorn, OutfitPlace.Feet)],
                Brings = brings,
                Converts = converts,
            });
            var pool = TestAssets.Enabled(Shoppers.Pool(_assets, template, _open, [maximum], seconds: 0.5f, noise: 0));
            // Added to a door that is already in the level, so shoppers may start to come as soon
            // as this returns.
            _door.AddChild(Shoppers.SpawnPoint(pool));
            return pool;
        }
    }
}
