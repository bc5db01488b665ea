/*
 * Checks the node graphs and prices of all three stores, then plays the opening of a fresh store
 * and a restart. The graph tests only build a catalogue on a bare run and compare it with the
 * default price table, while the others start the game from a PreferenceStore and walk to pads
 * with WalkTo. Stores are numbered from 1 in the test data but from 0 in the catalogue and the
 * save, hence the store - 1 throughout. Pads are found by the name of the node they sell.
 */
using System.Text.Json.Nodes;
using Modules.Loot;
using Modules.Progression;
using Modules.Upgrades;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Each store's node graph and prices, and how a fresh store opens.</summary>
public sealed class StoreNodesTests
{
    private static readonly string[] CardWords =
        ["PlayerStack", "PlayerSpeed", "HelperBuy", "HelperStack", "HelperSpeed", "Income", "CustomerSpeed", "NewLevel"];

    /// <summary>Store 3's second hat showcase, whose key carries store 2's number, and its third ring upgrader's odd capital.</summary>
    private const string StrayHatKey = "Lvl2ShowcaseHats2", OddRingKey = "LVl3Ring3";

    /// <summary>A shopper who holds goods that no till takes leaves without paying, so each kind's till is bought before it sells.</summary>
    [Fact]
    public void Every_kind_is_sold_only_once_its_till_is_bought()
    {
        using var run = new TestRun();
        var assets = new Catalogue(run.Platform);
        (ProgressionNode SellsFrom, ProgressionNode Till)[] kinds =
        [
            (assets.Store1.Sneakers1, assets.Store1.Cashbox1), (assets.Store1.Cloth1, assets.Store1.Cashbox2),
            (assets.Store2.Sneakers1, assets.Store2.Cashbox1), (assets.Store2.Cloth1, assets.Store2.Cashbox2),
            (assets.Store3.Ring1, assets.Store3.Cashbox1), (assets.Store3.Hats1, assets.Store3.Cashbox2),
        ];

        // It is enough that the till lies anywhere above the first node of its kind; it need not
        // be the direct parent.
        Assert.All(kinds, kind => Assert.Contains(kind.Till, Ancestors(kind.SellsFrom)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_station_price_of_a_store_is_sold_by_exactly_one_level_of_one_node(int store)
    {
        using var run = new TestRun();
        var nodes = new Catalogue(run.Platform).Nodes[store - 1];
        var table = JsonNode.Parse(DefaultPrices.Json)!["Integers"]!.AsObject().Select(entry => entry.Key).ToList();

        var sold = nodes.Prices.Values.SelectMany(price => price.Keys).ToList();
        // The prefix test is ordinal, so case counts: LVl3Ring3 does not start with Lvl3 and has
        // to be added by name. Lvl2ShowcaseHats2 would match store 2, so it is taken out for every
        // store and put back for store 3 alone.
        var stationKeys = table.Where(key => key.StartsWith($"Lvl{store}", StringComparison.Ordinal) && !CardWords.Any(key.Contains))
            .Except([StrayHatKey]).Concat(store == 3 ? [StrayHatKey, OddRingKey] : []);

        // Checked apart from the match below so that a key sold twice fails on its own count.
        Assert.Equal(sold.Distinct().Count(), sold.Count);
        Assert.Equal(stationKeys.Order(), sold.Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_starting_pile_covers_the_opening_chain_and_nothing_else_can_be_bought_before_it_ends(int store)
    {
        using var run = new TestRun();
        var assets = new Catalogue(run.Platform);
        var nodes = assets.Nodes[store - 1];
        var prices = JsonNode.Parse(DefaultPrices.Json)!["Integers"]!.AsObject().ToDictionary(entry => entry.Key, entry => (int)entry.Value!);

        var chain = nodes.OpeningChain.ToList();
        // Only each link's first level is summed. The lower bound of 1 rejects a chain that costs
        // nothing.
        Assert.InRange(chain.Sum(node => prices[nodes.PriceOf(node).Keys[0]]), 1, nodes.StartingPile);
        Assert.All(chain.Skip(1).Zip(chain), pair => Assert.Same(pair.Second, pair.First.parent));

        var chainEnd = chain[^1];
        var later = nodes.Prices.Keys.Except(chain).Concat([assets.Stores[store - 1].PlayerSpeed, assets.Stores[store - 1].Income]);
        // With the chain's last node above every other priced node and both cards, none of them
        // can open before the chain is complete.
        Assert.All(later, node => Assert.Contains(chainEnd, Ancestors(node)));
        Assert.All(nodes.Prices.Values, price => Assert.True(price.Gems > 0));
    }

    /// <summary>Started from a save that holds only the store's index, as a player who has just arrived there.</summary>
    [Theory]
    [InlineData(1, "Lvl1Cashbox1", "Lvl1ShowcaseSneakers1")]
    [InlineData(2, "Lvl2Cashbox1", "Lvl2Warehouse1")]
    [InlineData(3, "Lvl3Cashbox1", "Lvl3Warehouse1")]
    public void A_fresh_store_shows_one_pad_and_each_bought_link_of_the_chain_shows_the_next(int store, string first, string second)
    {
        // The same save shape for each store: only the index is written, so everything else starts
        // at its default.
        var save = new PreferenceStore();
        save.SetInt("Current", store - 1);
        Catalogue assets = null!;
        using var run = TestRun.OfGame(save, keep: kept => assets = kept).Ready();
        run.ReadStory();
        Assert.Equal([first], PadsShowing());
        // Summed over every pile in the level, so money lying anywhere else would break the
        // equality.
        Assert.Equal(assets.Nodes[store - 1].StartingPile, All<ModelLootableBatch>().Sum(pile => pile.Amount.Value));

        var money = Assets.Find<LootableDefinition>($"Money{store}");
        // The amount goes straight into the inventory, so the walk to the pad need not pass the
        // pile first.
        OrvLocator.Resolve<ServiceInventory>().Receive(money, assets.Nodes[store - 1].StartingPile, LootTransactionReason.Other);
        var pad = All<ModelUpgradeTrigger>().Single(pad => pad.node.Name == first);
        WalkTo(run, pad.Tf.Position);
        run.Wait(3);

        Assert.Equal(1, pad.node.Progress.Value);
        run.Wait(0.5);
        // The list holds one name, so this checks both that the next pad appears and that the
        // bought one is gone.
        Assert.Equal([second], PadsShowing());
    }

    [Fact]
    public void The_takings_the_stations_and_the_money_paid_into_a_pad_survive_a_restart()
    {
        // Both runs share this store. The first is disposed at the end of its block, before the
        // second starts from what was kept.
        var save = new PreferenceStore();
        int coins;
        Catalogue assets = null!;
        using (var run = TestRun.OfGame(save, keep: kept => assets = kept).Ready())
        {
            WalkTo(run, All<ModelLootPile>().Single().Tf.Position);
            run.Wait(2);
            Assert.Equal(assets.Store1.StartingPile, Coins);

            WalkTo(run, Pad("Lvl1Cashbox1").Tf.Position);
            run.Wait(3);
            var showcase = Pad("Lvl1ShowcaseSneakers1");
            // Goes sideways at the current depth first and only then straight to the pad, which
            // fixes the route taken.
            WalkTo(run, showcase.Tf.Position with { Z = PlayerPosition.Z });
            WalkTo(run, showcase.Tf.Position);
            coins = Coins;
            // Some of the 120 must have gone into the pad: 119 means one coin paid, 90 means the
            // full price of 30.
            Assert.InRange(coins, 90, 119);
        }

        // Left while paying into the showcase's pad: whatever was paid in is in its account or built, and the rest is in hand.
        using var again = TestRun.OfGame(save).Ready();
        var pad = Pad("Lvl1ShowcaseSneakers1");
        // Covers both outcomes. With 15 paid in, 105 in hand + 15 in the account gives 120; once
        // built, 90 in hand + 30 for the finished level gives 120 with the account empty.
        var paidIn = pad.Account.GetBalance(Assets.Find<LootableDefinition>("Money1")).Value + 30 * pad.node.Progress.Value;
        Assert.Equal((120, 1), (Coins + paidIn, Pad("Lvl1Cashbox1").node.Progress.Value));
        // The starting pile was picked up in the first run and must not be laid out again.
        Assert.DoesNotContain(All<ModelLootableBatch>(), pile => pile.Amount.Value > 0);
    }

    private static ModelUpgradeTrigger Pad(string node) => All<ModelUpgradeTrigger>().Single(pad => pad.node.Name == node);

    /// <summary>
    /// Joins paid and rewarded pads under their common base type, and counts a pad as showing when
    /// its Look child is active. The cast in the last step holds because only these two types are
    /// joined.
    /// </summary>
    private static List<string> PadsShowing() => [.. All<ModelUpgradeTrigger>().Concat<ModelBehaviour>(All<ModelUpgradeTriggerRewarded>())
        .Where(pad => pad.SceneObject.Find("Look")!.IsActive)
        .Select(pad => pad is ModelUpgradeTrigger paid ? paid.node.Name : ((ModelUpgradeTriggerRewarded)pad).node.Name)];

    /// <summary>Holds the keys that lead there, the long way first.</summary>
    private static void WalkTo(TestRun run, Vector3 goal)
    {
        // Stops within 0.3 of the goal, ignoring height, or after 200 steps without failing, so
        // the checks after a walk are what reveal a goal not reached.
        for (var step = 0; step < 200 && Vector2.Distance(PlayerPosition.XZ(), goal.XZ()) > 0.3f; step++)
        {
            var way = goal - PlayerPosition;
            // With 3 to go in X and -1 in Z, X is longer and positive, so D is held; equal
            // distances go by Z.
            var key = MathF.Abs(way.X) > MathF.Abs(way.Z) ? (way.X > 0 ? Key.D : Key.A) : (way.Z > 0 ? Key.W : Key.S);
            // Holds for at most 0.1, and for less when near: with 0.4 to go, 0.4 / 5 = 0.08, which
            // keeps a step from overshooting.
            run.Hold(key, Math.Min(0.1, Math.Max(MathF.Abs(way.X), MathF.Abs(way.Z)) / 5));
        }
    }

    private static IEnumerable<ProgressionNode> Ancestors(ProgressionNode node)
    {
        // Yields the nearest parent first and ends at the root, whose parent is null.
        for (var parent = node.parent; parent is not null; parent = parent.parent)
        {
            yield return parent;
        }
    }
}
