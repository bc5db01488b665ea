/*
 * Checks store 1's nodes against the default price table without playing the game: a catalogue is
 * built on a bare run and its graph is read directly. One test matches the price keys held by the
 * nodes with those in the table, and the other follows the opening chain and sees that its last
 * node gates the rest. Parent links, walked by Ancestors, are what "before" means here.
 */
using System.Text.Json.Nodes;
using Modules.Progression;
using Shopfloor.Content;

namespace Shopfloor.Tests.Content;

/// <summary>Store 1's node graph and prices.</summary>
public sealed class Store1Tests
{
    private static readonly string[] CardWords =
        ["PlayerStack", "PlayerSpeed", "HelperBuy", "HelperStack", "HelperSpeed", "Income", "CustomerSpeed", "NewLevel"];

    [Fact]
    public void Every_store_1_price_is_sold_by_exactly_one_level_of_one_node()
    {
        using var run = new TestRun();
        var nodes = new Catalogue(run.Platform).Store1;
        var table = JsonNode.Parse(DefaultPrices.Json)!["Integers"]!.AsObject().Select(entry => entry.Key).ToList();

        var sold = nodes.Prices.Values.SelectMany(price => price.Keys).ToList();
        // A key counts as a station's if it starts with Lvl1 and contains none of the card words.
        var stationKeys = table.Where(key => key.StartsWith("Lvl1", StringComparison.Ordinal) && !CardWords.Any(key.Contains));

        Assert.Equal(sold.Distinct().Count(), sold.Count);
        // Sorting both sides makes this fail on a missing key as well as on an extra one.
        Assert.Equal(stationKeys.Order(), sold.Order());
    }

    [Fact]
    public void The_starting_pile_covers_the_opening_chain_and_nothing_else_can_be_bought_before_it_ends()
    {
        using var run = new TestRun();
        var assets = new Catalogue(run.Platform);
        var nodes = assets.Store1;
        var prices = JsonNode.Parse(DefaultPrices.Json)!["Integers"]!.AsObject().ToDictionary(entry => entry.Key, entry => (int)entry.Value!);

        var chain = nodes.OpeningChain.ToList();
        // Keys[0] is the price of a node's first level, so only one level of each link is summed.
        Assert.InRange(chain.Sum(node => prices[nodes.PriceOf(node).Keys[0]]), 1, Store1Nodes.StartingPile);
        // Skipping one before the zip pairs each link with the one before it, which must be its
        // parent.
        Assert.All(chain.Skip(1).Zip(chain), pair => Assert.Same(pair.Second, pair.First.parent));

        var chainEnd = chain[^1];
        var later = nodes.Prices.Keys.Except(chain).Concat([assets.Stores[0].PlayerSpeed, assets.Stores[0].Income]);
        Assert.All(later, node => Assert.Contains(chainEnd, Ancestors(node)));
        Assert.All(nodes.Prices.Values, price => Assert.True(price.Gems > 0));
    }

    private static IEnumerable<ProgressionNode> Ancestors(ProgressionNode node)
    {
        // Starts at the parent, so a node is not its own ancestor.
        for (var parent = node.parent; parent is not null; parent = parent.parent)
        {
            yield return parent;
        }
    }
}
