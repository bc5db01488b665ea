/*
 * Checks what an upgrade costs and how much of it is still owed. NodeLevelInfo composes its price
 * from fixed or remotely configured amounts and compares it with an account of what has been paid,
 * while the wallet supplies what could still be paid. The last test covers a separate service that
 * charges gems for a reward.
 */
using Modules.HardCurrency;
using Modules.Loot;
using Modules.Progression;
using Modules.RemoteConfig;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class NodeLevelInfoTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly LootableDefinition _money = Currency("money"), _gems = Currency("gems");
    private readonly ServiceInventory _wallet = TestRun.Spawn(new ServiceInventory());
    private readonly LootAccount _paid = new("paid_");

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Amounts of both currencies are simply added, 100 + 5 = 105. With 30 and 5 paid the share is
    /// 35 / 105, the gem line disappears and the speed is the 70 left plus 1. Overpaying lets the
    /// share exceed 1, but the speed does not fall below 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "100<sprite name=money>\n5<sprite name=gems>", "100<sprite name=money>\n5<sprite name=gems>", 0, 106)]
    [InlineData(30, 5, "100<sprite name=money>\n5<sprite name=gems>", "70<sprite name=money>", 35 / 105f, 71)]
    [InlineData(130, 5, "100<sprite name=money>\n5<sprite name=gems>", "FREE", 135 / 105f, 1)]
    public void Labels_and_shares_read_what_is_left_to_pay(int money, int gems, string label, string estimate, float share, float speed)
    {
        var level = new NodeLevelInfo(new PriceEntry(_money, 100), new PriceEntry(_gems, 5));
        _paid.Receive([new(_money, money), new(_gems, gems)]);
        Assert.Equal((label, estimate), (level.BuildUpgradeLabel(), level.BuildEstimateLabel(_paid)));
        Assert.Equal((share, speed), (level.CalculateProgress(_paid), level.CalculateAccelerationMultiplier(_paid)));
        _wallet.Receive(_money, 100 - money, LootTransactionReason.Other);
        // The wallet receives money only, so a price with its gems unpaid cannot be ready.
        Assert.Equal(gems == 5, level.UpgradeReady(_paid, _wallet.Account));
    }

    [Fact]
    public void A_price_is_composed_once_and_again_after_the_table_is_merged_and_a_missing_key_is_free()
    {
        var config = TestAssets.Enabled(new ServiceRemoteConfig { plixSource = new() });
        config.integers.Add(new("Price", 30));
        var level = new NodeLevelInfo(
            new PriceEntry { currency = _money, amount = new RemoteConfigValueProviderInt { key = "Price" } },
            new PriceEntry { currency = _gems, amount = new RemoteConfigValueProviderInt { key = "Missing" } });
        var price = level.ComposePrice();
        // The same instance must come back, so the price is cached; Merge has to invalidate it or
        // the old 30 would remain.
        Assert.Same(price, level.ComposePrice());

        config.Merge("""{ "Integers": { "Price": 12500 } }""");
        // A key absent from the table yields 0, and the label then leaves that currency out.
        Assert.Equal([12500, 0], level.ComposePrice().Select(entry => entry.amount));
        Assert.Equal("12.5k<sprite name=money>", level.BuildUpgradeLabel());
        // With no entries there is nothing to divide by, so progress is defined as 1 and the level
        // counts as ready.
        Assert.Equal(("FREE", 1f, true), (new NodeLevelInfo([]).BuildUpgradeLabel(), new NodeLevelInfo().CalculateProgress(_paid),
            new NodeLevelInfo().UpgradeReady(_paid, _wallet.Account)));
    }

    [Fact]
    public void Hard_currency_pays_its_price_exactly_and_says_when_it_can()
    {
        var service = TestAssets.Enabled(new ServiceRewardForHardCurrency
        {
            guid = "skip",
            price = new LootEntry(_gems, 5),
            template = Plain<ServiceRewardForHardCurrencyRunner>(),
        });
        TestRun.Spawn(new RewardForHardCurrencyInitializer { _service = service });
        _wallet.Receive(_gems, 5, LootTransactionReason.Other);
        _run.Step();
        Assert.Equal((true, "5<sprite name=gems>"), (service.CanPay.Value, service.LabelCost.Value));

        // The wallet holds exactly one price, so the first call takes all 5 gems and the second
        // must fail. CanPay is read after a step.
        Assert.Equal((true, false), (service.TryPay(), service.TryPay()));
        _run.Step();
        Assert.Equal((0, false), (_wallet.GetAmount(_gems), service.CanPay.Value));
    }
}
