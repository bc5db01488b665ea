/*
 * Checks the money store: receipts and payments through ServiceInventory, the LootAccount beneath
 * it and the label and multiplication helpers for LootEntry. Balances are compared with the
 * preferences they are saved in, and a BusRecorder created before the action collects the
 * transactions it reports. The wallet and an account with its own key prefix share one preference
 * store but keep separate balances.
 */
using Modules.Loot;
using static Modules.Loot.LootTransactionReason;
using static Modules.Loot.LootTransactionType;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class WalletTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly LootableDefinition _money = Currency("money");
    private readonly LootableDefinition _gems = Currency("gems");
    private readonly ServiceInventory _wallet = TestRun.Spawn(new ServiceInventory());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_receipt_is_saved_counted_and_reported_and_stops_at_the_largest_int()
    {
        var (counter, bus) = (TestAssets.Node("earned"), new BusRecorder());
        // Only money has a counter here, so the gem receipt below is reported without being
        // counted.
        _wallet.counters = [new(_money, counter)];
        _wallet.Receive(_money, 30, Rewarded, "impression");
        _wallet.Receive(_gems, 2, Other);
        Assert.Equal((30, 30), (counter.Progress.Value, _run.Preferences.GetInt("__inventory_money", 0)));
        // OfType filters the events because raising the counter node puts its own upgrade event on
        // the same bus.
        Assert.Equal(
            [new(Get, _money, 30, 30, Rewarded, "impression"), new(Get, _gems, 2, 2, Other)],
            bus.Events.OfType<EventLootTransaction>());

        // Adding to the 30 already held would wrap to a negative number; balance and counter both
        // stop at int.MaxValue instead.
        _wallet.Receive(_money, int.MaxValue, Other);
        Assert.Equal((int.MaxValue, int.MaxValue), (counter.Progress.Value, _wallet.GetAmount(_money)));
    }

    /// <summary>
    /// The account holds 40 money and 5 gems. Row three fails only on the sum, 30 + 11 = 41, and
    /// row four would slip through if 30 + int.MaxValue wrapped round. The last row spends exactly
    /// 30 + 10 = 40.
    /// </summary>
    [Theory]
    [InlineData(41, 0, 0, false)]
    [InlineData(30, 6, 0, false)]
    [InlineData(30, 5, 11, false)]
    [InlineData(30, 5, int.MaxValue, false)]
    [InlineData(30, 5, 10, true)]
    public void A_cost_is_paid_whole_or_not_at_all_and_entries_of_one_currency_add_up(int money, int gems, int moreMoney, bool isPaid)
    {
        _wallet.Account.Receive([new(_money, 40), new(_gems, 5)]);
        var bus = new BusRecorder();
        Assert.Equal(isPaid, _wallet.TryPay([new(_money, money), new(_gems, gems), new(_money, moreMoney)]));
        Assert.Equal(isPaid ? (0, 0) : (40, 5), (_wallet.GetAmount(_money), _wallet.GetAmount(_gems)));
        // Entries are reported one by one in price order, but the first already shows a money
        // balance of 0 rather than 10: the whole cost is deducted before anything is reported.
        EventLootTransaction[] reports =
            [new(Spend, _money, 30, 0, Other), new(Spend, _gems, 5, 0, Other), new(Spend, _money, 10, 0, Other)];
        Assert.Equal(isPaid ? reports : [], bus.Events.Cast<EventLootTransaction>());
    }

    [Fact]
    public void An_account_loads_its_own_keys_and_clears_only_what_it_has_looked_up()
    {
        new LootAccount("pad_").Receive([new(_money, 7), new(_gems, 3)]);
        // A second account with the same prefix starts with nothing in memory, so the 7 must come
        // from the preferences.
        var account = new LootAccount("pad_");
        Assert.Equal((7, 0), (account.GetBalance(_money).Value, _wallet.GetAmount(_money)));
        account.Clear();
        // Clearing writes 0 rather than deleting the key, or the default of -1 would come back.
        // Gems were not looked up before Clear, so their saved 3 survives and loads now.
        Assert.Equal((0, 3), (_run.Preferences.GetInt("pad_money", -1), account.GetBalance(_gems).Value));
    }

    [Fact]
    public void Entries_are_written_with_their_icons_and_multiplied_downward()
    {
        LootEntry[] entries = [new(_money, 12345), new(_gems, 25)];
        Assert.Equal("12345<sprite name=money> 25<sprite name=gems>", entries.ComposeLabelMany());
        Assert.Equal("12.3k<sprite name=money>", entries[0].ComposeLabelSi());
        // 12345 * 1.5 = 18517.5 and 25 * 1.5 = 37.5 both lose their fraction, and the source
        // entries stay unchanged.
        Assert.Equal([18517, 37], LootUtility.GetMultipliedLootEntries(entries, 1.5f).Select(entry => entry.amount));
        Assert.Equal(25, entries[1].amount);
    }
}
