/*
 * Plays single bathers through a shower visit in a running game: towel from the shelf, shower, fee
 * on the shower's pile, used towel in its basket, then out. Started readies the game, takes out
 * the store's own shoppers and builds a Stage. A test then arranges what it needs, calls
 * Stage.Pool to let bathers in and uses Bather to wait for the first. From there it runs the game
 * until a state is reached and checks the values on bather and shower.
 */
using Modules.Cashbox;
using Modules.Customers;
using Modules.Fitting;
using Modules.Loot;
using Modules.Player;
using Modules.Progression;
using Modules.Showcases;
using Shopfloor.Content;

namespace Shopfloor.Tests.Content;

/// <summary>A towel shelf, two showers and their bathers built as a store builds them, on a spare patch of store 1's floor.</summary>
public sealed class ShowerContentTests
{
    /// <summary>
    /// The stage group is placed here and its parts are offset from it: the first shower, at (2, 0,
    /// 5) within the group, stands at (13, 0, 2) from the level root.
    /// </summary>
    private static readonly Vector3 Middle = new(11, 0, -3);

    /// <summary>
    /// The same visit must give the same result at normal speed and at fifteen times that.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(15f)]
    public void A_bather_takes_a_towel_showers_pays_the_shower_leaves_the_used_towel_and_never_goes_to_a_till(float timeScale)
    {
        using var run = Started(out _, out var stage);
        var bus = new BusRecorder();
        Time.Scale = timeScale;
        var bather = Bather(run, stage.Pool());
        run.WaitUntil(() => bather.IsHolding.Value, maxSeconds: 20);
        // The stage put two towels on the shelf, so one taken leaves one.
        Assert.Equal(1, stage.Shelf.Batch.Amount.Value);

        run.WaitUntil(() => bather.IsShowering.Value, maxSeconds: 20);
        // Either shower may be picked, so the one in progress is found first and the other serves
        // as the untouched one, which must still be available and end with no money.
        var (shower, other) = stage.Showers[0].InProgress.Value ? (stage.Showers[0], stage.Showers[1]) : (stage.Showers[1], stage.Showers[0]);
        Assert.True(other.CheckAvailabile());
        Assert.False(Navigation.IsWalkable(shower.GarbageBatch.anchor!.Position), "Nobody walks through the basket of used towels.");
        run.WaitUntil(() => bather.fsm.State is SCustomerLaundryExit, maxSeconds: 20);
        Time.Scale = 1;

        Assert.Equal((0, false, true), (bather.stack.Count.Value, bather.IsHolding.Value, bather.IsDirty.Value));
        // The fee table gives 9 at its node's step 1.
        Assert.Equal(9, Pile(shower).Amount.Value);
        Assert.Equal([stage.Towels.Used], shower.GarbageBatch.Items.Select(item => item.Definition));
        // The bather is out, yet its used towel still lies in the basket, and that keeps the
        // shower from taking the next one.
        Assert.False(shower.CheckAvailabile());
        run.WaitUntil(() => !bather.IsRunning, maxSeconds: 20);
        // The recorder was made before the bather came in and is read after it has gone, so a
        // checkout at any point of the visit would show here.
        Assert.Empty(bus.Events.OfType<EventCustomerCheckout>());
        Assert.Equal(0, Pile(other).Amount.Value);
    }

    [Fact]
    public void A_bather_sent_away_in_the_shower_still_pays_it_and_frees_it()
    {
        using var run = Started(out _, out var stage);
        var open = new Source<bool>(true);
        var pool = stage.Pool();
        // The extra condition joins those the pool already has. Turning it false later is what
        // sends the bather away in the middle of its shower.
        pool.externalConditions = [.. pool.externalConditions!, new() { reference = open.DataRef }];
        var bather = Bather(run, pool);
        run.WaitUntil(() => bather.IsShowering.Value, maxSeconds: 20);
        var shower = stage.Showers.Single(place => place.InProgress.Value);

        open.Data.Value = false;
        run.Step();
        Assert.IsType<SCustomerLaundryExit>(bather.fsm.State);
        // One step is enough to end the shower and drop the reservation. The money and the towel
        // are checked after a further second, as they may arrive later.
        Assert.Equal((false, false, false), (shower.InProgress.Value, shower.IsReserved.Value, bather.IsShowering.Value));
        run.Wait(1);
        Assert.Equal((9, 1), (Pile(shower).Amount.Value, shower.GarbageBatch.Amount.Value));
        run.WaitUntil(() => !bather.IsRunning, maxSeconds: 20);
    }

    [Fact]
    public void A_bather_whose_shower_moves_while_it_walks_there_follows_it_in()
    {
        using var run = Started(out _, out var stage);
        // With the second shower off, the bather can go to the first alone, so the test knows
        // which one to move before anybody is inside.
        stage.Showers[1].SceneObject.IsActive = false;
        var shower = stage.Showers[0];
        var bather = Bather(run, stage.Pool());
        run.WaitUntil(() => bather.fsm.State is SCustomerLaundryShowerGo, maxSeconds: 20);

        // As a station that is still popping in after its purchase.
        shower.Tf.Position += new Vector3(0.6f, 0, 0.4f);
        run.WaitUntil(() => bather.IsShowering.Value, maxSeconds: 10);
    }

    [Fact]
    public void A_worn_out_shower_finishes_its_bather_then_stops_until_the_player_stands_on_its_mark_and_night_mends_the_rest()
    {
        // A stop count of 1 means the first reservation already wears the shower out.
        using var run = Started(out var assets, out var stage, stopCount: 1);
        stage.Showers[1].SceneObject.IsActive = false;
        var shower = stage.Showers[0];
        var first = Bather(run, stage.Pool());
        run.WaitUntil(() => shower.IsReserved.Value, maxSeconds: 20);
        // Wear shows in two stages: MustBeStopped turns true on reservation, while IsStopped waits
        // until the bather has finished, so nobody is thrown out halfway.
        Assert.True(shower.MustBeStopped.Value);
        Assert.False(shower.IsStopped.Value);
        run.WaitUntil(() => first.fsm.State is SCustomerLaundryExit, maxSeconds: 20);
        Assert.True(shower.IsStopped.Value);
        Assert.Equal(9, Pile(shower).Amount.Value);

        // Binned, the towel frees the shower, but it stays broken.
        shower.GarbageBatch.Clear();
        run.Wait(3);
        Assert.False(shower.CheckAvailabile());
        var repair = shower.SceneObject.GetInChildren<CustomerRoomResumeTrigger>()!;
        var player = OrvLocator.Resolve<ModelPlayer>().ResolveOrAdd<NavAgent>();
        player.Warp(repair.Tf.Position);
        run.Wait(1.5);
        // Progress runs as a share of the whole repair, so 1.5 seconds on the mark must leave it
        // partly done.
        Assert.InRange(repair.Progress.Value, 0.3f, 0.7f);
        player.Warp(repair.Tf.Position + new Vector3(0, 0, -3));
        run.Wait(0.2);
        // Stepping off loses the progress, so the 3.3 seconds that follow have to cover a whole
        // repair by themselves.
        Assert.Equal(0, repair.Progress.Value);
        player.Warp(repair.Tf.Position);
        run.Wait(3.3);
        Assert.False(shower.IsStopped.Value);
        Assert.True(shower.CheckAvailabile());

        // Broken again by the next reservation; night mends it and sends nobody on.
        shower.PassedCustomersCount.Value++;
        Assert.True(shower.MustBeStopped.Value);
        // The values are checked with no step in between, so the mending has to happen as part of
        // this change of IsDay.
        assets.DayNight.Service.IsDay.Value = false;
        Assert.Equal((false, false, false), (shower.MustBeStopped.Value, shower.IsStopped.Value, shower.IsTimerEnabled.Value));
    }

    private static ModelLootableBatch Pile(ShowerPlace shower) => shower.LootableBatch;

    /// <summary>
    /// The default stop count of 20 is far above the single visit a test follows, so showers wear
    /// out just where a test asks for a lower count.
    /// </summary>
    private static TestRun Started(out Catalogue assets, out Stage stage, int stopCount = 20)
    {
        // A lambda can't assign an out parameter, so the catalogue is caught in a local and handed
        // on once the game is ready.
        Catalogue? kept = null;
        var run = TestRun.OfGame(keep: given => kept = given).Ready();
        assets = kept!;

        // The stage has its own door and line, which store 1's own would compete with.
        Scenes.LevelRoot.Find("Shoppers")!.DestroyNow();
        stage = new Stage(assets, stopCount);
        return run;
    }

    /// <summary>
    /// Waits for the pool's first customer. Single throws if there is more than one, and the cast
    /// throws if it is another kind of customer.
    /// </summary>
    private static VMCustomerLaundry Bather(TestRun run, CustomerPoolManager pool)
    {
        run.WaitUntil(() => pool.Current.Count == 1, maxSeconds: 5);
        return (VMCustomerLaundry)pool.Current.Single();
    }

    /// <summary>Two towels on a shelf, the line to it, two showers with their line, and a door in and out.</summary>
    private sealed class Stage
    {
        private readonly Catalogue _assets;
        private readonly SceneObject _door;
        /// <summary>
        /// Starts at step 1 and is shared by the shelf and the pool.
        /// </summary>
        private readonly ProgressionNode _open = TestAssets.Node("test.open", initialStep: 1);

        /// <summary>
        /// Towels come first, because the shower plans and the shelf refer to them. The parts then
        /// join the level before the shelf is stocked and the showers' components are read.
        /// </summary>
        public Stage(Catalogue assets, int stopCount)
        {
            _assets = assets;
            Towels = new Towels(assets.Stores[0]);
            // Values go by step: 0 at step 0 and 9 at step 1, where the node begins, so each
            // shower charges 9.
            var fee = new ProgressionTable<int>(TestAssets.Node("test.showerFee", initialStep: 1), 0, 9);
            var showers = Enumerable.Range(0, 2)
                .Select(index => Shopfloor.Content.Showers.Build(assets, assets.Stores[0], new ShowerPlan
                {
                    Node = TestAssets.Node($"test.shower{index}"),
                    Fee = fee,
                    UsedTowel = Towels.Used,
                    Seconds = 2,
                    StopCount = stopCount,
                }))
                .ToList();
            var shelf = Shopfloor.Content.Showers.TowelShelf(assets, _open, Towels.Towel, Palette.Teal, 4, 4);
            _door = World.Group("Door", Shoppers.ExitPoint().At((-1, 0, 0)));
            Scenes.LevelRoot.AddChild(World.Group("Stage",
                    assets.DayNight.Initializer(),
                    Shopfloor.Content.Showers.Breakdowns(assets),
                    Shoppers.ShowcaseQueue((0, 0, 0), (0, 0, -3)).At((-3, 0, -1)),
                    shelf.At((-3, 0, 2)),
                    showers[0].At((2, 0, 5)),
                    showers[1].At((5.5f, 0, 5)),
                    Shopfloor.Content.Showers.Line((0, 0, 0), (0, 0, -3)).At((3.5f, 0, 2)),
                    _door.At((-6, 0, -4)))
                .At(Middle));
            Shelf = shelf.GetInChildren<ComponentStackableShowcase>()!;
            Shelf.Batch.Spawn(TestWorld.Point(0, 0, 0));
            Shelf.Batch.Spawn(TestWorld.Point(0, 0, 0));
            Showers = [.. showers.Select(shower => shower.Get<ShowerPlace>()!)];
        }

        public Towels Towels { get; }

        public ComponentStackableShowcase Shelf { get; }

        public IReadOnlyList<ShowerPlace> Showers { get; }

        /// <summary>
        /// Kept apart from the constructor so that a test can switch a shower off or start
        /// recording before a bather appears. Call it once per stage, as each call hangs another
        /// spawn point on the door.
        /// </summary>
        public CustomerPoolManager Pool()
        {
            var template = Bathers.Template(_assets, "Test bather", Towels.Towel, default);
            var pool = TestAssets.Enabled(Shoppers.Pool(_assets, template, _open, [1], seconds: 0.5f, noise: 0));
            _door.AddChild(Shoppers.SpawnPoint(pool));
            return pool;
        }
    }
}
