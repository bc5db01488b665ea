/*
 * Checks that fitting rooms serve shoppers only once bought, wear out and recover, and that each
 * store's layout gives every room a line and customers. The first test plays one room in a running
 * game, setting its customer count by hand to bring on the wear. The second builds a store's scene
 * apart from play and compares rooms, lines, unlock nodes and shopper pools.
 */
using Modules.Customers;
using Modules.Dispatch;
using Modules.Fitting;
using Modules.Player;
using Modules.Progression;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

public sealed class FittingRoomsInStoreTests
{
    [Fact]
    public void Only_a_bought_room_takes_shoppers_and_when_it_wears_out_it_halts_until_the_player_stands_on_its_mark_or_night_falls()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        Reach(assets.Store1.FittingSneakers1, 1);
        run.Wait(2);

        // Its neighbours on the wall stay away, so their line cannot hand them out.
        var room = Assert.Single(All<FittingPlace>(), place => place.IsRunning);
        Assert.Equal(FittingRoomType.Shoes, room.Type);
        var line = All<CustomerDispatcherFitting>().Single(dispatcher => dispatcher.IsRunning && dispatcher.items.Contains(room));
        // The line knows all four rooms by items, while Items holds just the one that is running.
        Assert.Equal(4, line.items.Count);
        Assert.Equal([room], line.Items);

        // A shopper is served, and this one wears the room out: it halts part-way through.
        run.WaitUntil(() => room.InProgress.Value, maxSeconds: 40);
        // Reaching the stop count asks for a halt at once, but the room stops only later, with its
        // shopper still inside and unserved.
        room.PassedCustomersCount.Value = room._stopCount;
        Assert.True(room.MustBeStopped.Value);
        run.WaitUntil(() => room.IsStopped.Value, maxSeconds: 10);
        run.Wait(1);
        Assert.True(room.InProgress.Value && !room.IsServiceCompleted.Value);

        var repair = room.SceneObject.GetInChildren<CustomerRoomResumeTrigger>()!;
        var player = OrvLocator.Resolve<ModelPlayer>().ResolveOrAdd<NavAgent>();
        player.Warp(repair.Tf.Position);
        // The player has to stay on the mark for a while before the room resumes, so the wait
        // follows the warp.
        run.Wait(3.4);
        Assert.Equal((false, false), (room.IsStopped.Value, room.MustBeStopped.Value));
        run.WaitUntil(() => !room.InProgress.Value, maxSeconds: 10);

        // Worn out again; the night mends it.
        room.PassedCustomersCount.Value = 2 * room._stopCount;
        Assert.True(room.MustBeStopped.Value);
        // No step is run before the check, so nightfall itself has to clear the halt right away.
        assets.DayNight.Service.IsDay.Value = false;
        Assert.Equal((false, false, false), (room.IsStopped.Value, room.MustBeStopped.Value, room.IsTimerEnabled.Value));
    }

    /// <summary>A room that no shopper comes to try on in would sell a fee that is never paid.</summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 8)]
    [InlineData(3, 8)]
    public void Every_room_of_a_store_is_in_the_one_line_of_its_kind_and_shoppers_come_to_try_that_kind_on_once_the_first_is_built(int store, int rooms)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var floor = Scenes.All.Single(scene => scene.Name == $"Store{store}").Build();
        var places = floor.GetAllInChildren<FittingPlace>();
        var lines = floor.GetAllInChildren<CustomerDispatcherFitting>();
        Assert.Equal(rooms, places.Count);
        // A room in no line would get no shoppers, and one in two lines could be handed out twice.
        Assert.All(places, place => Assert.Single(lines, line => line.items.Contains(place)));

        var triers = assets.ShopperStreams[store - 1].All.Where(pool => pool.template.Prototype is VMCustomerShop { dirty: true }).ToList();
        foreach (var line in lines)
        {
            var kind = Assert.Single(line.productVariants);
            Assert.All(line.items, room => Assert.Equal([kind], room._targetStackables));
            var nodes = line.items.Select(room => room.SceneObject.GetInParents<VMNodeProvider>()!.node!).ToList();
            // The first room is the one whose parent node belongs to no other room of the line: in
            // a chain A, B, C, D that is A. Single fails if the line has two such starts.
            var first = nodes.Single(node => !nodes.Contains(node.parent!));
            // Some pool must open with that very node and order exactly this kind, or the line
            // would stand empty after the purchase.
            Assert.Contains(triers, pool => pool.unlockCondition.node == first && ((VMCustomerShop)pool.template.Prototype).orderVariants.SequenceEqual([kind]));
        }
    }
}
