/*
 * Checks the goods that appear in store 1 without the player fetching them, and the back door of
 * the delivery truck. The tests set progression nodes directly, let the game run for a few frames
 * or seconds and then compare the amounts on the pallet and in the crate. The order of steps
 * matters, because later counts build on what earlier nodes put out and on what the test took
 * away.
 */
using Modules.Customers;
using Modules.Progression;
using Modules.Sources;
using Modules.Stacks;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The raw goods that store 1 puts out by itself: on the warehouse's pallet, in the bonus crate, and for its first trier.</summary>
public sealed class RawGoodsInStoreTests
{
    [Fact]
    public void The_warehouse_opens_with_goods_the_crate_gives_more_with_each_level_and_the_first_room_fills_the_pallet_for_its_trier()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var (nodes, goods) = (assets.Store1, assets.Goods1);
        // The first three steps of the opening chain are enough to open the warehouse. They are
        // set without rewards, so that nothing else is handed out.
        foreach (var node in nodes.OpeningChain.Take(3))
        {
            node.SetProgress(1, rewarded: false);
        }

        run.Step();
        var pallet = Pallet(goods.Sneakers.Kind);

        // The warehouse makes goods of its own too, from the first frame on.
        Assert.InRange(pallet.Amount.Value, 3, 4);

        foreach (var node in (ProgressionNode[])[nodes.Sneakers1, nodes.Sneakers2, nodes.Sneakers3, nodes.Sneakers4, nodes.ConverterSneakers, nodes.BuyZone])
        {
            node.SetProgress(1, rewarded: false);
        }

        run.Step();
        var crate = All<ComponentStackableSpawner>().Single(filler => filler.IsRunning).Entity;
        Assert.Equal((goods.Shirts.Kind, 4), (crate.allowed.Single(), crate.Amount.Value));

        // What is taken from the crate is not given back: each level adds only its own bonus.
        Assert.True(crate.TryPop(out var taken));
        // A popped item is out of the crate but still exists, so it is removed from the game as
        // well.
        taken!.Remove();
        nodes.Warehouse2.SetProgress(2, rewarded: false);
        run.Step();
        // One of the 4 was taken, leaving 3, and the new level's bonus of 2 makes 5. Had the crate
        // been filled up to its capacity, it would hold 6.
        Assert.Equal((5, 6), (crate.Amount.Value, crate.Capacity.Value));

        // Emptied first, so that the 6 counted below come from the opening of the room and not
        // from goods already there.
        pallet.Clear();
        nodes.FittingSneakers1.SetProgress(1, rewarded: false);
        run.Wait(0.2);
        Assert.Equal(6, pallet.Amount.Value);

        // The room's first trier comes once, with a pair already bought, and pays the till nothing.
        run.WaitUntil(() => All<VMCustomerShopTutorial>().Any(shopper => shopper.IsRunning), maxSeconds: 10);
        var trier = All<VMCustomerShopTutorial>().Single(shopper => shopper.IsRunning);
        // The shopper is running a little before the pair is in hand, so its stack is waited for
        // and not read at once.
        run.WaitUntil(() => trier.stack.Items.Count > 0, maxSeconds: 1);
        Assert.Equal((1, 1f, 0), (trier.stack.Count.Value, trier.stack.Items[0].Upgrade2.Value, trier.PayAmount.Value));
        var pool = (CustomerPoolManagerOneTime)trier.PoolManager!;
        // The pool is marked done while its shopper is still in the store, which is what keeps a
        // second one from being sent.
        Assert.True(pool.done.Value);
        // Waits past the pool's shortest cooldown, when another shopper could have come, and still
        // finds only the first.
        run.Wait(pool.timer.minCooldown + 2);
        Assert.Single(pool.Current);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_debug_build_puts_goods_on_the_pallet_at_a_key(bool isDebugBuild, int added)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(isDebugBuild: isDebugBuild, keep: kept => assets = kept).Ready();
        foreach (var node in assets.Store1.OpeningChain.Take(3))
        {
            node.SetProgress(1, rewarded: false);
        }

        run.Wait(0.2);
        var pallet = Pallet(assets.Goods1.Sneakers.Kind);
        var before = pallet.Amount.Value;
        // The key is held for one frame and released for the next, as input is read frame by
        // frame. The count before it is taken only two frames earlier, which leaves the
        // warehouse's own making little time to change it.
        Input.PostKey(Warehouses.DebugKey, isDown: true);
        run.Step();
        Input.PostKey(Warehouses.DebugKey, isDown: false);
        run.Step();
        Assert.Equal(before + added, pallet.Amount.Value);
    }

    [Fact]
    public void The_trucks_back_door_swings_up_as_the_truck_opens_and_down_again_as_it_shuts()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        Reach(assets.Store1.Sneakers2, 1);
        run.CloseLooks();
        var truck = All<ModelDeliveryCar>().Single();
        var door = truck.SceneObject.Find("Door")!.Transform;
        var (shut, open) = (Quaternion.Identity, Rotations.Euler(-100, 0, 0));
        // A quaternion and its negative are the same rotation, hence the absolute value. A dot
        // product above 0.9999 allows a difference of about 1.6 degrees.
        static bool Near(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f;
        Assert.True(Near(shut, door.LocalRotation));

        run.WaitUntil(() => truck.TruckOpen.Value, maxSeconds: 20);
        // The door must be between its two ends after 0.2 seconds and fully open after 0.7, so a
        // swing outside that range fails.
        run.Wait(0.2);
        Assert.False(Near(shut, door.LocalRotation) || Near(open, door.LocalRotation), "The door jumped rather than swung.");
        run.Wait(0.5);
        Assert.True(Near(open, door.LocalRotation));

        run.WaitUntil(() => !truck.TruckOpen.Value, maxSeconds: 15);
        run.Wait(0.7);
        Assert.True(Near(shut, door.LocalRotation));
    }

    /// <summary>The pallet of the warehouse that makes these goods.</summary>
    private static VMStackableBatchMulti Pallet(StackableDefinition kind) =>
        All<ComponentStackableBatchInitAmount>().Single(filler => filler.IsRunning && filler.Entity.allowed.Contains(kind)).Entity;
}
