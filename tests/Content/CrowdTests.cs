/*
 * Checks in the running game how store 1's happiness bar and rating counter follow what happens on
 * the floor. One test leaves shoppers at an empty shelf, watches a mood fall, then stocks one item
 * and follows the effect to the shared happiness and its bar. The other buys a belt's upgraders
 * one by one and compares the counter on screen with the stored record. Both begin with Started
 * and then OpenTheShop, and the starting values must be read between the two, since opening the
 * shop already earns rating points.
 */
using Modules.Customers;
using Modules.Happiness;
using Modules.Loot;
using Modules.Player;
using Modules.Rating;
using Modules.Showcases;
using Modules.Upgrades;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Store 1's shoppers' patience, its happiness bar, and its rating, in the real game.</summary>
public sealed class CrowdTests
{
    [Fact]
    public void A_shopper_kept_waiting_at_an_empty_shelf_sours_and_the_happiness_bar_falls_when_it_gets_its_goods_at_last()
    {
        using var run = Started(out var assets);
        var service = OrvLocator.Resolve<ServiceCustomersHappiness>();
        var bar = Scenes.LevelRoot.Find("Happiness")!.GetInChildren<UiCustomersHappinessBarView>()!;
        Assert.Equal((0.5f, 0.5f), (service.GlobalHappiness.Value, bar._happinessFill.FillAmount));
        Assert.Same(Faces.Content, bar._smile.Sprite);
        run.Step();
        Assert.Equal(Palette.Yellow, bar._happinessFill.Color);

        OpenTheShop(assets);
        run.CloseLooks();
        run.WaitUntil(() => Shoppers().Any(shopper => shopper.Automata.State is SCustomerShopWaitPointUse), maxSeconds: 60);
        var shopper = Shoppers().First(shopper => shopper.Automata.State is SCustomerShopWaitPointUse);
        var mood = shopper.SceneObject.Get<CustomerHappinessModel>()!;
        var faces = new List<Sprite?>();

        // A face popping up over a shopper holds its patience, and faces go to whoever is about, so how long this takes varies.
        run.WaitUntil(() =>
        {
            // Records a face only when it differs from the last one, so many frames of the same
            // face give one entry. The list starts empty and its last entry then reads as null, so
            // a face not yet set is not recorded at the start.
            if (faces.LastOrDefault() != mood.Smile.Value)
            {
                faces.Add(mood.Smile.Value);
            }

            return mood.Happiness.Value < 0.45f;
        }, maxSeconds: 120);
        Assert.Equal([Faces.Delighted, Faces.Content, Faces.Bored], faces);
        // A falling mood leaves the shared value alone while the shopper waits; it moves only when
        // the goods are handed over.
        Assert.Equal(0.5f, service.GlobalHappiness.Value);

        // Whoever of those waiting gets it, it was kept waiting as long.
        static IEnumerable<CustomerHappinessModel> Waiting() => Shoppers()
            .Where(shopper => shopper.Automata.State is SCustomerShopWaitPointUse)
            .Select(shopper => shopper.SceneObject.Get<CustomerHappinessModel>()!);
        // All of them must be below 0.5, because any one may take the single item, and a newcomer
        // in a better mood could move the bar differently.
        run.WaitUntil(() => Waiting().All(waiting => waiting.Happiness.Value < 0.5f), maxSeconds: 30);
        // With the wait above, this holds the watched mood between 0.25 and 0.5 at the time of
        // serving, where the drop from 0.5 to 0.45 is expected.
        Assert.True(mood.Happiness.Value > 0.25f);
        var showcase = All<ComponentStackableShowcase>().First(showcase => showcase.SceneObject.IsActiveInHierarchy);
        // One item only, so that a single shopper ends up holding goods and the Single below finds
        // exactly one.
        showcase.Batch.Spawn(showcase.Tf).Upgrade1.Value = 1;
        run.WaitUntil(() => Shoppers().Any(shopper => shopper.IsHolding.Value), maxSeconds: 5);
        var served = Shoppers().Single(shopper => shopper.IsHolding.Value).SceneObject.Get<CustomerHappinessModel>()!;
        Assert.True(served.WasHappinessApplied.Value);
        Assert.Equal(0.45f, service.GlobalHappiness.Value, 1e-4f);
        run.Wait(1);
        // The fill gets a second to catch up with the shared value and is compared more loosely,
        // to 0.01 where the value itself is held to 0.0001.
        Assert.Equal(service.GlobalHappiness.Value, bar._happinessFill.FillAmount, 1e-2f);
        Assert.Equal((Faces.Bored, Palette.Orange), (bar._smile.Sprite, bar._happinessFill.Color));
    }

    [Fact]
    public void Each_upgrader_bought_on_a_belt_raises_the_rating_that_the_counter_counts_up_to_and_that_the_store_keeps()
    {
        using var run = Started(out var assets);
        var (rating, record) = (OrvLocator.Resolve<ServiceRestaurantRating>(), assets.Stores[0].Rating);
        var counter = Scenes.LevelRoot.Find("Rating")!.GetInChildren<Label>()!;
        Assert.Equal(("0", 0), (counter.Text, record.Progress.Value));

        OpenTheShop(assets);
        run.Wait(0.5);
        // The opening chain includes the first upgrader, which gives the first 3 points.
        Assert.Equal(("3", 3), (counter.Text, record.Progress.Value));

        var nodes = assets.Store1;
        // The pads below take real payment, unlike the opening chain, so the store's money is
        // filled up first.
        OrvLocator.Resolve<ServiceInventory>().Receive(assets.Stores[0].Money, 5000, LootTransactionReason.Other);
        foreach (var (node, points) in new[] { (nodes.Sneakers2, 6), (nodes.Sneakers3, 9), (nodes.Sneakers4, 12) })
        {
            var pad = All<ModelUpgradeTrigger>().Single(pad => pad.node == node);
            // Puts the player straight onto the pad; standing there is what buys the node, so the
            // progress is waited for and not set.
            OrvLocator.Resolve<ModelPlayer>().ResolveOrAdd<NavAgent>().Warp(pad.Tf.Position);
            run.WaitUntil(() => node.Progress.Value == 1, maxSeconds: 10);
            run.Wait(0.2);
            // Each plain upgrader adds 3 points, which takes the total from 3 through 6 and 9 to
            // 12.
            Assert.Equal((points.ToString(), points), (counter.Text, record.Progress.Value));
        }

        // The rare look of a station is worth more; a belt taken away takes its points off the counter but not off the record.
        All<Modules.Conveyor.StackableUpgraderFloat>().First(upgrader => upgrader.IsBought).SkinId.Value = 3;
        run.Step(3);
        // From 12 to 14: the station with the rare look now counts for 5 instead of 3, and the
        // other three still give 9.
        Assert.Equal(("14", 14), (counter.Text, record.Progress.Value));
        Scenes.LevelRoot.Find("Sneakers")!.Find("Conveyor")!.IsActive = false;
        run.Step(20);
        Assert.Equal(("0", 14), (counter.Text, record.Progress.Value));
    }

    /// <summary>
    /// Starts the game and hands back its catalogue. The callback fills a local first, because a
    /// lambda cannot capture an out parameter. The caller owns the run and must dispose of it.
    /// </summary>
    private static TestRun Started(out Catalogue assets)
    {
        Catalogue? kept = null;
        var run = TestRun.OfGame(keep: given => kept = given).Ready();
        assets = kept!;
        return run;
    }

    /// <summary>Buys the till, the first showcase, the warehouse and the first upgrader, after which shoppers come.</summary>
    private static void OpenTheShop(Catalogue assets)
    {
        foreach (var node in assets.Store1.OpeningChain)
        {
            // Sets the level directly, with no payment and no reward, in the chain's own order.
            node.SetProgress(1, rewarded: false);
        }
    }

    /// <summary>
    /// A fresh list on each call, holding only shoppers that are running; call it again after time
    /// has passed, since an earlier list does not follow arrivals and departures.
    /// </summary>
    private static List<VMCustomerShop> Shoppers() => All<VMCustomerShop>().Where(shopper => shopper.IsRunning).ToList();
}
