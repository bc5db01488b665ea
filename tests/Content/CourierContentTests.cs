/*
 * Plays the courier windows through the real game, from one full visit in store 1 to long
 * unattended runs in all three stores. The first test goes step by step through stocking, order,
 * payment and departure. The second builds a whole store and probes the couriers' roads for
 * obstacles, and the third keeps the windows stocked and times how long couriers stay in one
 * state. The last two start from a save made by InStore, and the first finds its window through
 * the progression node that unlocks it.
 */
using Modules.Couriers;
using Modules.Player;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Store 1's courier windows, in the real game.</summary>
public sealed class CourierContentTests
{
    [Fact]
    public void A_courier_comes_once_the_converter_is_built_collects_the_boxes_the_player_puts_down_pays_and_drives_off()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var (nodes, boxes) = (assets.Store1, assets.Goods1.SneakerBoxes);
        // Five seconds of play give a courier time to turn up, so the empty set below means that
        // none comes before the converter is built.
        run.Wait(5);
        Assert.Empty(ModelCourier.Set.Select(courier => courier).ToList());

        Reach(nodes.ConverterSneakers, 1);
        run.CloseLooks();
        var window = Window(nodes.ConverterSneakers);
        var serve = window.SceneObject.Find("ServeZone")!.Transform.Position;
        var stack = OrvLocator.Resolve<ModelPlayer>().Stack!;
        for (var count = 0; count < 2; count++)
        {
            var box = boxes.Spawn();
            (box.Upgrade1.Value, box.Upgrade2.Value) = (1, 1);
            box.Init(stack.Tf);
            stack.Append(box);
        }

        // Round the converter's bench, between the booster spots.
        run.WalkTo(new Vector3(-9, 0, -7.2f));
        // The walk first lines up with the window at the same depth, -7.2, and only then goes
        // straight in to the serving spot.
        run.WalkTo(serve with { Z = -7.2f });
        run.WalkTo(serve);
        run.WaitUntil(() => window.batch.Amount.Value == 2, maxSeconds: 5);
        Assert.Empty(stack.Items);

        // Top up for the largest order, and wait for the first courier, which stops at the window while the player stands there.
        for (var count = 0; count < 2; count++)
        {
            // With the two boxes already handed over this makes four, the upper end of the amounts
            // accepted below.
            window.batch.Spawn(window.Tf).Upgrade1.Value = 1;
        }

        // The ring at the window fills in while a courier waits there.
        var mark = window.SceneObject.Find("ServeZone")!.Find("Mark")!.Get<SpriteRenderer>()!;
        Assert.Same(Shapes.Hoop, mark.Sprite);
        // Pending is null until a courier waits at the window, so the wait comes before the
        // courier and its order are read.
        run.WaitUntil(() => window.Pending is not null, maxSeconds: 20);
        var courier = window.Pending!;
        Assert.Equal((true, boxes.icon), (courier.OrderVisible.Value, courier.OrderIcon.Value));
        Assert.InRange(courier.Amount, 2, 4);
        Assert.Same(Shapes.Disc, mark.Sprite);
        run.WaitUntil(() => courier.fsm.State is SCourierLeave, maxSeconds: 5);
        Assert.Same(Shapes.Hoop, mark.Sprite);

        // A sample box with both upgrades, spawned only to read the price of one and removed again
        // before the counts are checked.
        var price = boxes.Spawn();
        (price.Upgrade1.Value, price.Upgrade2.Value) = (1, 1);
        // Despite its name, paid is the number of boxes left in the window: an order of 3 out of
        // the 4 stocked leaves 1.
        var (paid, worth) = (4 - courier.Amount, price.TotalCost);
        price.Remove();
        run.Wait(1);
        Assert.Equal(paid, window.batch.Amount.Value);
        // The bounds come from the smallest and largest order, 2 and 4 boxes at the sample's
        // price, and not from this courier's own amount.
        Assert.InRange(window.batchLootable.Amount.Value, worth * 2, worth * 4);

        // Read before the walk, because the coins in the pile reach the player only once he goes
        // there.
        var coins = Coins;
        run.WalkTo(window.batchLootable.Tf.Position);
        run.Wait(1.5);
        Assert.True(Coins > coins);
        // Either sign counts as gone: the courier has moved on to another state, or it is no
        // longer running.
        run.WaitUntil(() => courier.fsm.State is not SCourierLeave || !courier.IsRunning, maxSeconds: 15);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_order_fits_its_window_and_nothing_that_a_courier_could_see_lies_on_its_roads_once_everything_is_built(int store)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(InStore(store), keep: kept => assets = kept).Ready();
        foreach (var (node, price) in assets.Nodes[store - 1].Prices)
        {
            // A rewarded node needs one level. A priced one goes to the end of its price list, so
            // a first level of 1 with 3 prices is taken to 4.
            Reach(node, price.IsRewarded ? 1 : price.FirstLevel + price.Count);
        }

        run.Wait(1);
        var spawners = All<ComponentCourierSpawner>();
        Assert.NotEmpty(spawners);

        // The largest order is one below the top of its range; a pile too small for it would hold its courier for good.
        Assert.All(spawners, spawner => Assert.True(spawner.demandBySeats.Levels.Max(range => range.max) - 1 <= spawner.Entity.capacity));
        foreach (var road in spawners.SelectMany(spawner => new[] { spawner.splineEnter, spawner.splineLeave }))
        {
            // Samples the road every 0.25 units, and dividing by the length turns the distance
            // into a fraction from 0 to just under 1. A road of length 10 gives 40 samples, the
            // last at 0.975.
            for (var along = 0f; along < road.Length; along += 0.25f)
            {
                var (at, ahead) = (road.PositionAt(along / road.Length), road.TangentAt(along / road.Length));
                // The ray starts half a unit above the road and 0.7 ahead of the sample, and runs
                // along the road's direction there. It is cast one unit further than LookAhead,
                // which leaves a margin.
                var scanner = new Ray(at + new Vector3(0, 0.5f, 0) + ahead * 0.7f, ahead);
                // Other couriers and people walking by move on; anything else would hold a courier for good.
                if (Physics.Raycast(scanner, out var hit, CourierAssets.LookAhead + 1)
                    && hit.Collider.SceneObject.Get<ModelCourier>() is null && hit.Collider.SceneObject.Get<NavAgent>() is null)
                {
                    Assert.Fail($"{hit.Collider.SceneObject.Name} lies ahead of {at} on {road.SceneObject.Name}.");
                }
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Over_a_long_run_with_cashiers_and_stocked_windows_every_courier_gets_on_its_way(int store)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(InStore(store), keep: kept => assets = kept).Ready();
        // Cashiers are picked by a part of their node's name, so a renamed node would silently
        // drop out of this run.
        foreach (var cashier in assets.Nodes[store - 1].Prices.Keys.Where(node => node.Name.Contains("CourierCashier")))
        {
            Reach(cashier, 2);
        }

        var windows = All<ModelCashboxCourier>();
        Assert.NotEmpty(windows);
        // For each courier, the state it was last seen in and the game time at which it was first
        // seen there.
        var since = new Dictionary<ModelCourier, (Type State, double Time)>();
        var longest = 0.0;
        // 6000 frames of 0.05 seconds make 300 seconds of game time.
        for (var frame = 0; frame < 6000; frame++)
        {
            run.Step(frameSeconds: 0.05);
            // A window below four boxes gets one per frame, so a courier that stays too long is
            // not merely waiting for stock.
            foreach (var window in windows.Where(window => window.batch.Amount.Value < 4))
            {
                window.batch.Spawn(window.Tf).Upgrade1.Value = 1;
            }

            foreach (var courier in ModelCourier.Set.Select(courier => courier).ToList())
            {
                var state = courier.fsm.State.GetType();
                // A new courier or a change of state restarts the clock, so longest measures a
                // stay in one state and not a whole visit.
                if (!since.TryGetValue(courier, out var entry) || entry.State != state)
                {
                    since[courier] = (state, Time.Total);
                }

                longest = Math.Max(longest, Time.Total - since[courier].Time);
            }
        }

        // Money at a window shows that it served someone, so a window that no courier ever reached
        // fails here.
        Assert.All(windows, window => Assert.True(window.batchLootable.Amount.Value > 0));
        // The lower bound matters too: had no courier appeared, longest would still be 0 and the
        // upper bound alone would pass.
        Assert.InRange(longest, 1, 20);
    }

    /// <summary>A save that holds only the store's index, as of a player who has just arrived there.</summary>
    private static PreferenceStore InStore(int store)
    {
        var save = new PreferenceStore();
        // The saved index counts from zero, so store 3 is written as 2.
        save.SetInt("Current", store - 1);
        return save;
    }

    /// <summary>
    /// Finds the window whose enclosing node provider holds this very node. Single throws when no
    /// window or more than one matches, so call it only after the window has been built.
    /// </summary>
    private static ModelCashboxCourier Window(Modules.Progression.ProgressionNode node) =>
        All<ModelCashboxCourier>().Single(window => window.SceneObject.GetInParents<Modules.Progression.VMNodeProvider>()?.node == node);
}
