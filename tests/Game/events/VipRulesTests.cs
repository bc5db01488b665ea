/*
 * Checks the arithmetic and the state changes behind VIP orders without running a scene: the
 * reward for a count of goods, the completion and single claim of an order, the money dropped for
 * a claim, and the countdown text. Most tests call one function with fixed numbers, and the order
 * test moves the spent count by hand and counts the event. The rounding cases sit on exact halves,
 * where the rounding rule shows.
 */
using Modules.Progression;
using Modules.Stacks;
using Modules.Tuning;
using Modules.VipCustomers;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

/// <summary>What a VIP's order is worth and when it is done, what its claim pays, and how its countdown reads.</summary>
public sealed class VipRulesTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_order_is_worth_its_count_times_the_price_up_to_its_stage_or_the_tuned_price_once_tuning_opens()
    {
        var (locked, money) = (TestAssets.Node("tuning.lock"), Currency("money"));
        var tunable = Goods.Tunable("tuning", TestAssets.Node("tuning.level", locked),
            new TuningLevel { basicCost = 40, rewardedCost = 60, upgradeCost = new NodeLevelInfo(new PriceEntry(money, 1)) });
        var shoe = Goods.Kind("shoe", tunable: tunable, cost1: 10, cost2: 5);
        // Stage prices add up: the first stage gives 2 x 10 = 20, and the second gives 2 x (10 +
        // 5) = 30. The fourth has no further cost set here, so it stays at 30.
        Assert.Equal(20, ServiceVipCustomers.CalculateMoneyReward(shoe, StackableUpgradeType.Upgrade1, 2));
        Assert.Equal(30, ServiceVipCustomers.CalculateMoneyReward(shoe, StackableUpgradeType.Upgrade2, 2));
        Assert.Equal(30, ServiceVipCustomers.CalculateMoneyReward(shoe, StackableUpgradeType.Upgrade4, 2));
        locked.Upgrade(rewarded: false);
        // Once the lock node is upgraded, the tuned basic cost replaces the sum of stages: 2 x 40
        // = 80. The rewarded cost of 60 plays no part.
        Assert.Equal(80, ServiceVipCustomers.CalculateMoneyReward(shoe, StackableUpgradeType.Upgrade2, 2));

        var error = Assert.Throws<ArgumentOutOfRangeException>(() =>
            ServiceVipCustomers.CalculateMoneyReward(shoe, (StackableUpgradeType)7, 1));
        Assert.Equal("upgradeType", error.ParamName);
    }

    [Fact]
    public void An_order_completes_for_good_when_enough_items_arrive_and_its_claim_is_taken_once_and_only_when_complete()
    {
        var order = new RequiredStackable(Goods.Kind("shirt"), StackableUpgradeType.Upgrade1, requiredCount: 2, moneyReward: 30);
        var accepted = 0;
        order.AllAccepted.AddListener(() => accepted++);
        Assert.Equal(2, order.MissingCount);
        Assert.False(order.TryClaim());

        order.SpentCount.Value = 1;
        Assert.Equal((false, 1, 0), (order.IsCompleted.Value, order.MissingCount, accepted));
        order.SpentCount.Value = 2;
        Assert.Equal((true, 0, 1), (order.IsCompleted.Value, order.MissingCount, accepted));
        Assert.True(order.TryClaim());
        // A second claim is refused although the order is still complete, so a reward cannot be
        // taken twice.
        Assert.False(order.TryClaim());
        Assert.True(order.IsClaimed);

        // An order of nothing is complete from the start.
        Assert.True(new RequiredStackable(Goods.Kind("hat"), StackableUpgradeType.Upgrade1, 0, 0).IsCompleted.Value);
    }

    /// <summary>
    /// 2.5 x 25 is 62.5 and drops 62, while 2.5 x 27 is 67.5 and drops 68.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 30)]
    [InlineData(3, 30, 90)]
    [InlineData(3, 25, 75)]
    [InlineData(2.5f, 25, 62)]
    [InlineData(2.5f, 27, 68)]
    public void A_claim_drops_its_factor_times_the_order_money_with_halves_to_the_even_neighbour(float multiplier, int money, int dropped) =>
        Assert.Equal(dropped, DropMoneyState.Amount(multiplier, money));

    /// <summary>
    /// 14.5 reads as 14 and 15.5 as 16. 3725 seconds are 1 hour, 2 minutes and 5 seconds, of which
    /// 2:05 is shown. Time below zero reads as 0:00.
    /// </summary>
    [Theory]
    [InlineData(15, "0:15", "0m 15s")]
    [InlineData(14.5f, "0:14", "0m 14s")]
    [InlineData(15.5f, "0:16", "0m 16s")]
    [InlineData(75, "1:15", "1m 15s")]
    [InlineData(3725, "2:05", "2m 05s")]
    [InlineData(-3.2f, "0:00", "0m 00s")]
    public void The_countdown_reads_whole_seconds_rounded_to_even_and_drops_hours(float seconds, string text, string withLetters) =>
        Assert.Equal((text, withLetters), UIVipCustomerIconModel.Format(UIVipCustomerIconModel.WholeSeconds(seconds)));
}
