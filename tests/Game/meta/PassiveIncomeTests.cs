/*
 * Tests the idle income card, the pile of money that grows with wall-clock time, and the prestige
 * percentage. The private Card helper spawns and initialises a card. Each card test then moves
 * _run.Clock, steps or presses a button, and reads the card's labels and the wallet. The card
 * keeps its last collection time in the preferences under a key that ends in the level number, so
 * cards of one level share a stamp even after one is destroyed. The prestige test needs no card
 * and calls its calculation directly.
 */
using Modules.LevelsMap;
using Modules.Loot;
using Modules.PassiveIncome;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class PassiveIncomeTests : IDisposable
{
    /// <summary>
    /// Ends in 2 because Card uses level 2 unless told otherwise; a test of another level would
    /// have to read another key.
    /// </summary>
    private const string Key = "CollectTime2";

    private readonly TestRun _run = new();
    private readonly LootableDefinition _money = Currency("money");
    private readonly ServiceInventory _wallet = TestRun.Spawn(new ServiceInventory());

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(2, 0, "0", "0/100", "0%")]
    [InlineData(2, 30, "60", "60/100", "60%")]
    [InlineData(1, 15, "15", "15/100", "15%")]
    [InlineData(1, 27, "27", "27/100", "27%")]
    [InlineData(1, 54, "54", "54/100", "54%")]
    [InlineData(0.5f, 3, "1", "1/100", "1%")]
    [InlineData(2, 120, "100", "100/100", "100%")]
    [InlineData(2, 10L * 365 * 86400, "100", "100/100", "100%")]
    [InlineData(2, -3600, "0", "0/100", "0%")]
    public void The_pile_counts_wall_clock_seconds_within_nothing_and_the_capacity(
        float perSecond, long seconds, string pile, string ofCapacity, string percent)
    {
        // Capacity stays at the helper's 100, which is why the expected fill is pile / 100f.
        // Fractions of money are dropped: 0.5 a second for 3 seconds is 1.5, shown as 1. Ten years
        // at 2 a second is cut to 100, and a clock an hour behind gives 0.
        var card = Card(perSecond, minGet: 50);
        _run.Clock.Now += TimeSpan.FromSeconds(seconds);
        _run.Step();
        Assert.Equal(
            (pile, ofCapacity, percent, int.Parse(pile) / 100f),
            (card.LabelCurrentAccumulations.Value, card.LabelAccumulations.Value, card.LabelFillProgress.Value, card.FillProgress.Value));
        Assert.Equal(int.Parse(pile) >= 50, card.CanCollect.Value);
    }

    [Fact]
    public void A_store_never_stamped_starts_its_pile_now_and_a_stamp_outlives_its_card()
    {
        // The fallback of -1 in GetInt tells a missing stamp from a written one, so this shows
        // that Init itself stamps the current time.
        var card = Card(2, minGet: 50);
        Assert.Equal((0, _run.Clock.Now.ToUnixTimeSeconds()), (card.AccumulationsInt.Value, _run.Preferences.GetInt(Key, -1)));
        card.SceneObject.Destroy();

        // The new card is read without a step: Init already counts from the stamp the destroyed
        // card left, 20 s at 2 a second making 40.
        _run.Clock.Now += TimeSpan.FromSeconds(20);
        Assert.Equal(40, Card(2, minGet: 50).AccumulationsInt.Value);

        // Registering the level writes a fresh stamp, so the 20 seconds already counted are gone
        // for the next card.
        ModelPassiveIncomeCard.RegisterLevel(2);
        Assert.Equal(0, Card(2, minGet: 50).AccumulationsInt.Value);
    }

    [Fact]
    public void The_time_to_collect_counts_down_to_the_least_amount_and_then_keeps_its_last_value()
    {
        // The least amount of 50 at 2 a second takes 25 s. After 20 s the pile is 40 and the
        // missing 10 take 5 s more; at 60 the least amount is passed and the label is no longer
        // updated.
        var card = Card(2, minGet: 50);
        Assert.Equal("00:25", card.LabelTimeToCollect.Value);
        _run.Clock.Now += TimeSpan.FromSeconds(20);
        _run.Step();
        Assert.Equal("00:05", card.LabelTimeToCollect.Value);
        _run.Clock.Now += TimeSpan.FromSeconds(10);
        _run.Step();
        Assert.Equal(("00:05", true), (card.LabelTimeToCollect.Value, card.CanCollect.Value));

        // Hours are dropped.
        Assert.Equal("01:00", Card(1, minGet: 3660, capacity: 5000, level: 3).LabelTimeToCollect.Value);
    }

    [Fact]
    public void A_collection_pays_the_pile_once_or_doubled_for_an_ad_and_starts_it_again()
    {
        var (ads, bus) = (RecordedAds.Spawn(), new BusRecorder());
        var card = Card(2, minGet: 50);
        _run.Clock.Now += TimeSpan.FromSeconds(30);
        // No step comes before the press, so the collection has to work out the pile from the
        // clock itself: 30 s at 2 a second is 60.
        card.BtnCollect.Emit();
        Assert.Equal((60, 0, 0), (_wallet.GetAmount(_money), card.AccumulationsInt.Value, card.ComputeAccumulations()));
        Assert.Equal(_run.Clock.Now.ToUnixTimeSeconds(), _run.Preferences.GetInt(Key, -1));

        _run.Clock.Now += TimeSpan.FromSeconds(30);
        // The press only requests the ad. The wallet stays at 60 until the callback runs, which
        // then pays 60 twice and brings it to 180.
        card.BtnRewarded.Emit();
        Assert.Equal((60, "PassiveIncomeMultiplier"), (_wallet.GetAmount(_money), ads.Requests.Single().Placement));
        ads.Requests[0].Callback!("reward");
        Assert.Equal(180, _wallet.GetAmount(_money));

        // The event carries the pile before doubling, with the flag telling that an ad doubled it.
        Assert.Equal([new(60, false), new(60, true)], bus.Events.OfType<EventPassiveIncomeCollected>());
        Assert.Equal(
            [(LootTransactionReason.Rewarded, null), (LootTransactionReason.Rewarded, "reward")],
            bus.Events.OfType<EventLootTransaction>().Select(receipt => (receipt.Reason, receipt.ReasonReference)));
    }

    [Fact]
    public void A_clock_set_back_never_takes_money_away()
    {
        _wallet.Receive(_money, 10, LootTransactionReason.Other);
        // A least amount of 0 keeps the collect button open to an empty pile, so the press reaches
        // the payment with negative elapsed time.
        var card = Card(2, minGet: 0);
        _run.Clock.Now -= TimeSpan.FromHours(5);
        card.BtnCollect.Emit();
        Assert.Equal((10, "0", "0%"), (_wallet.GetAmount(_money), card.LabelCurrentAccumulations.Value, card.LabelFillProgress.Value));
    }

    /// <summary>
    /// Halves go to the even neighbour: 200 to 225 is 12.5 and gives 12, while 200 to 275 is 37.5
    /// and gives 38.
    /// </summary>
    [Theory]
    [InlineData(100, 125, 25)]
    [InlineData(100, 100, 0)]
    [InlineData(200, 225, 12)]
    [InlineData(200, 275, 38)]
    public void The_prestige_gain_is_a_whole_percentage_rounded_to_even(int previous, int current, int gain) =>
        Assert.Equal(gain, PrestigeWindowData.Compute(previous, current));

    private ModelPassiveIncomeCard Card(float perSecond, int minGet, int capacity = 100, int level = 2)
    {
        var card = TestRun.Spawn(new ModelPassiveIncomeCard());
        card.Init(level, new PassiveIncomeData(_money, perSecond, capacity, minGet, []));
        return card;
    }
}
