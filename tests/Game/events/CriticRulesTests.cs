/*
 * Checks how critic orders are drawn, rated and completed, and how income gain is turned into a
 * percentage. The small builders at the bottom assemble a level from entries, where each entry
 * ties a kind of goods to a progression node and a range of counts. The rating and percentage
 * tests feed fixed inputs to a pure result, while the order tests draw from a level or drive the
 * remaining counts by hand and watch for completion.
 */
using Modules.Loot;
using Modules.RestaurantCritic;
using Modules.Stacks;
using Modules.VipCustomers;
using static Shopfloor.Tests.Game.Goods;

namespace Shopfloor.Tests.Game;

/// <summary>How a critic's orders are drawn and rated, and the income gain that its reward window shows.</summary>
public sealed class CriticRulesTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly StackableDefinition _sneakers = Kind("sneakers"), _shirts = Kind("shirts");

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(1f, 3)]
    [InlineData(0.5f, 3)]
    [InlineData(0.35f, 2)]
    [InlineData(0.2f, 2)]
    [InlineData(0.05f, 1)]
    [InlineData(0f, 1)]
    [InlineData(1.5f, 3)]
    public void An_order_rates_by_the_first_band_that_holds_its_share_of_time_left_and_an_uncovered_share_as_the_first(float share, int rating)
    {
        // The first band written with its larger bound first, as a designer may.
        var level = Level(Entry(_sneakers, 1, (1, 1)));
        // Bands are tried in the listed order, so a share on a shared bound goes to the earlier
        // band: 0.5 rates 3, and 0.2 rates 2. A share of 1.5 lies in no band and falls back to the
        // first one's 3.
        level._timeRangeRewards = [Band(1, 0.5f, 3), Band(0.2f, 0.5f, 2), Band(0, 0.2f, 1)];
        Assert.Equal(rating, level.Rate(share));
    }

    /// <summary>
    /// Halves go to the even neighbour: 25 over 200 is 12.5 and gives 12, 27 over 200 is 13.5 and
    /// gives 14, and -2.5 gives -2. A previous income of 0 gives 0 instead of a division.
    /// </summary>
    [Theory]
    [InlineData(225, 200, 12)]
    [InlineData(227, 200, 14)]
    [InlineData(195, 200, -2)]
    [InlineData(1, 3, -67)]
    [InlineData(200, 200, 0)]
    [InlineData(100, 0, 0)]
    public void The_income_gain_is_in_whole_percent_halves_to_even_and_nothing_over_an_empty_level(int current, int previous, int percent) =>
        Assert.Equal(percent, ServiceRestaurantCritic.IncomePercent(current, previous));

    [Fact]
    public void Orders_ask_only_for_kinds_the_store_has_built_within_their_counts_and_none_at_all_when_it_has_none()
    {
        // A node at step 1 counts as built and one at step 0 does not, so shirts must stay out of
        // the draw.
        var built = TestAssets.Node("built", initialStep: 1);
        var unlockedAtZero = TestAssets.Node("unlockedAtZero", initialStep: 0);
        var level = Level(Entry(_sneakers, built, (2, 3)), Entry(_shirts, unlockedAtZero, (1, 1)));
        level._ordersCount = 40;
        var orders = level.CreateOrders();
        Assert.Equal(40, orders.Count);
        Assert.All(orders, order => Assert.Equal(_sneakers, Assert.Single(order.ProductsData).Definition));
        Assert.All(orders, order => Assert.InRange(order.ProductsData[0].RequiredCount.Value, 2, 3));
        // Forty orders make it all but certain that a 3 turns up, which shows that the upper bound
        // of the range can be drawn.
        Assert.Contains(orders, order => order.ProductsData[0].RequiredCount.Value == 3);

        var empty = Level(Entry(_shirts, unlockedAtZero, (1, 1))).CreateOrders();
        // With nothing to ask for, the orders still exist but have no lines, and an order without
        // lines must not pass for completed.
        Assert.All(empty, order => Assert.Empty(order.ProductsData));
        Assert.All(empty, order => Assert.False(order.IsCompleted.Value));
    }

    [Fact]
    public void An_order_completes_once_when_its_last_line_does_and_a_line_drawn_empty_is_complete_from_the_start()
    {
        var empty = new OrderProductData(_shirts, 0);
        Assert.True(empty.IsCompleted.Value);

        var line = new OrderProductData(_sneakers, 2);
        var order = new CriticOrder([line, new OrderProductData(_shirts, 1)]);
        order.Init();
        var completions = 0;
        order.Completed.AddListener(() => completions++);
        line.RequiredCount.Value--;
        line.RequiredCount.Value--;
        Assert.Equal((true, false, 0), (line.IsCompleted.Value, order.IsCompleted.Value, completions));
        order.ProductsData[1].RequiredCount.Value--;
        // This takes a finished line from 0 to -1. The order must stay completed and must not
        // raise its event a second time.
        line.RequiredCount.Value--;
        Assert.Equal((true, 1), (order.IsCompleted.Value, completions));
        order.Dispose();
    }

    private static CriticLevel Level(params StackableNodePairCount[] entries) => new()
    {
        _newVisualIcon = Icon(),
        _newDesignIcon = Icon(),
        _reward = new LootEntry(TestWorld.Currency("money"), 10),
        _stackables = entries,
    };

    private static Sprite Icon() => new Shopfloor.Content.VectorSprite("Icon", Vector2.One, _ => { });

    private static StackableNodePairCount Entry(StackableDefinition kind, int level, (int, int) counts) =>
        Entry(kind, TestAssets.Node(kind.guid + ".node", initialStep: level), counts);

    private static StackableNodePairCount Entry(StackableDefinition kind, Modules.Progression.ProgressionNode node, (int, int) counts) =>
        new() { _node = node, _stackable = kind, _randomCount = counts };

    /// <summary>
    /// The bounds are stored as given, without sorting, which lets a test write a reversed band
    /// such as 1 to 0.5.
    /// </summary>
    private static RangeAmountPair Band(float x, float y, int amount) => new() { _range = (x, y), _amount = amount };
}
