/*
 * Plays store 3's spa from the shelf of towels to the payment left at a shower. The test changes
 * level from the default start, sets the needed nodes as bought, stocks the shelf by hand and then
 * lets customers act by themselves until a shower holds money. The bus is recorded from just
 * before that wait, so checkouts during it can be searched for bathers.
 */
using Modules.Cashbox;
using Modules.Customers;
using Modules.Fitting;
using Modules.SceneManagement.SceneManager;
using Modules.Showcases;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Store 3 played: its spa and its carousel.</summary>
public sealed class Store3Tests
{
    [Fact]
    public void In_a_grown_store_3_bathers_take_towels_from_the_shelf_shower_and_pay_there_and_no_till_sees_them()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        // Level indexes count from zero, so 2 is store 3.
        OrvLocator.Resolve<ServiceSceneManager>().ChangeLevel(2);
        run.WaitUntil(() => SceneManager.Ready.Value && Scenes.LevelRoot.Find("Spa") is not null, maxSeconds: 20);
        foreach (var node in (Modules.Progression.ProgressionNode[])[.. assets.Store3.OpeningChain, assets.Store3.Ring2, assets.Store3.FittingRing1, assets.Store3.Shower1, assets.Store3.Shower2])
        {
            // Progress is set directly, so nothing is paid or walked to.
            node.SetProgress(1, rewarded: false);
        }

        run.Wait(1);
        var shelf = All<ComponentStackableShowcase>().Single(showcase => showcase.Batch.allowed.Contains(assets.Towels3.Towel));
        for (var towel = 0; towel < 4; towel++)
        {
            shelf.Batch.Spawn(shelf.Tf);
        }

        var bus = new BusRecorder();
        // Money in a shower's own batch is the sign that a bather has finished and paid there.
        run.WaitUntil(() => All<ShowerPlace>().Any(shower => shower.LootableBatch.Amount.Value > 0), maxSeconds: 90);
        var paid = All<ShowerPlace>().First(shower => shower.LootableBatch.Amount.Value > 0);
        // The list must match exactly: one used towel and no other garbage.
        Assert.Equal([assets.Towels3.Used], paid.GarbageBatch.Items.Select(item => item.Definition));
        // Four towels were put out, so at most three left proves that one was taken.
        Assert.InRange(shelf.Batch.Amount.Value, 0, 3);
        Assert.All(All<VMCustomerLaundry>().Where(bather => bather.IsDirty.Value), bather => Assert.True(bather.stack.Empty));
        Assert.DoesNotContain(bus.Events.OfType<EventCustomerCheckout>(), sale => sale.Customer is VMCustomerLaundry);
    }
}
