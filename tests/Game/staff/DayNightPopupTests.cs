/*
 * Drives the day and night cycle through its popups and checks what is shown, which ad is asked
 * for and how much money arrives. A test sets the clock close to nightfall, lets the night begin,
 * then emits the layout's buttons as a player would. The recorded ads grant nothing by themselves:
 * a test calls the last request's callback to play the part of a watched ad. FinishANight is the
 * shared route from day through a completed night to the next morning, and the wallet keeps its
 * sum across those nights, so expected amounts add up within a test.
 */
using Modules.Circadian;
using Modules.Loot;
using Modules.Triggers;
using Shopfloor.Content;

namespace Shopfloor.Tests.Game;

/// <summary>The popups of a new day and a new night: the morning's reward, plain, doubled or hot, and the night's skip.</summary>
public sealed class DayNightPopupTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the run has to stay first: the fields below
    /// spawn objects through TestRun.
    /// </summary>
    private readonly TestRun _run = new();
    /// <summary>
    /// Ten seconds for the whole cycle move the clock by 0.1 a second, and night falls at 0.5. A
    /// level started at 0.49 is therefore a tenth of a second from its night.
    /// </summary>
    private readonly TestDayNight _cycle = new(daySeconds: 10);
    private readonly ServiceInventory _wallet = TestRun.Spawn(new ServiceInventory());
    private readonly RecordedAds _ads = RecordedAds.Spawn();
    private readonly NightRoutineType _sweep = new() { icon = new VectorSprite("sweep", Vector2.One, _ => { }), title = new("Sweep") };

    /// <summary>
    /// The setup is assigned before any test starts a level, so the first night already has a task
    /// to hand out. A night without tasks would end as it falls.
    /// </summary>
    public DayNightPopupTests() =>
        _cycle.Service.nightRoutineSetup = [new NightRoutineEntry { type = _sweep, amountRangeTable = new(TestAssets.Node("sweeps"), new IntRange(1, 2)) }];

    /// <summary>
    /// Looked up at each use and not stored, so a test that loads another scene reads whatever
    /// layout the service has then.
    /// </summary>
    private VMCircadianSystemLayout Layout => _cycle.Service.Instance;

    private int Money => _wallet.GetAmount(_cycle.Money);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Each_morning_pays_its_night_plain_or_doubled_for_an_ad_and_a_plain_taking_makes_the_next_offer_hot()
    {
        var point = _cycle.Point(_sweep);
        _cycle.StartLevel(0.45f);

        // A fresh player is offered the doubling.
        FinishANight(point);
        // Read as popup open, reward offered, not hot.
        Assert.Equal((true, true, false), (Layout.PopupDayStartedVisible.Value, Layout.DayStartedReward.Value, Layout.DayStartedHotMode.Value));
        Assert.Contains("40", Layout.DayStartedRewardLabel.Value);
        Layout.PopupDayStartedCollect.Emit();
        Assert.Equal("day_started", _ads.Requests[^1].Placement);
        // Asking for the ad neither closes the popup nor pays; both wait for the callback below.
        Assert.True(Layout.PopupDayStartedVisible.Value);
        _ads.Requests[^1].Callback!("impression");
        // The sums that follow count in rewards: 2 here for the doubled one, 3 after the plain
        // one, then 3 plus the multiplier.
        Assert.Equal((false, 2 * TestDayNight.RewardAmount), (Layout.PopupDayStartedVisible.Value, Money));

        // Taken as it is, it makes the next morning's offer hot.
        FinishANight(point);
        Layout.PopupDayStartedDismiss.Emit();
        Assert.Equal(3 * TestDayNight.RewardAmount, Money);
        // The hot offer depends on the plain taking of the morning before, so another whole night
        // must pass before it can be seen.
        FinishANight(point);
        Assert.True(Layout.DayStartedHotMode.Value);
        _run.Step(3);
        Assert.InRange(Layout.DayStartedHotMultiplier.Value, 2, 6);
        // The multiplier is not pinned to one value, so the label is compared with whatever it
        // shows, once the money sprite is cut from its end. A reward of 40 at a multiplier of 4
        // reads 160.
        Assert.Equal($"{Layout.DayStartedHotMultiplier.Value * TestDayNight.RewardAmount}", Layout.DayStartedRewardHotLabel.Value![..^"<sprite name=money>".Length]);
        Layout.PopupDayStartedCollect.Emit();
        Assert.Equal("day_started_hot", _ads.Requests[^1].Placement);
        // Kept before the callback, because the payout must match the multiplier at the press,
        // whatever the layout shows afterwards.
        var multiplier = Layout.DayStartedHotMultiplier.Value;
        _ads.Requests[^1].Callback!("impression");
        Assert.Equal((3 + multiplier) * TestDayNight.RewardAmount, Money);

        // A late second reward, or a press after it, pays nothing more.
        _ads.Requests[^1].Callback!("impression");
        Layout.PopupDayStartedDismiss.Emit();
        Assert.Equal((3 + multiplier) * TestDayNight.RewardAmount, Money);
    }

    [Fact]
    public void A_skipped_night_earns_nothing_yet_taking_its_morning_arms_the_hot_offer_and_skipping_by_day_does_nothing()
    {
        // The point is never visited, so its task stays open and only the skip can end this night.
        _cycle.Point(_sweep);
        _cycle.StartLevel(0.49f);
        _run.Wait(0.5);
        // The popup is open but cannot be dismissed yet: about 0.4 seconds of night have passed,
        // and closing is allowed after three.
        Assert.Equal((true, false), (Layout.PopupNightStartedVisible.Value, Layout.PopupNightDismissVisible.Value));
        Assert.True(Layout.PopupNightEarlyMode.Value);

        Layout.PopupNightStartedSkip.Emit();
        Assert.Equal("skip_night", _ads.Requests[^1].Placement);
        _ads.Requests[^1].Callback!("impression");
        _run.Step(2);
        Assert.Equal((true, 1), (_cycle.Service.IsDay.Value, _cycle.Service.dayCounter.Value));
        // The morning popup opens after a skipped night too, but with no reward in it.
        Assert.Equal((false, true, false), (Layout.PopupNightStartedVisible.Value, Layout.PopupDayStartedVisible.Value, Layout.DayStartedReward.Value));
        Layout.PopupDayStartedDismiss.Emit();
        // LastRewardCollected turns false although there was nothing to collect; that is the state
        // that arms the hot offer.
        Assert.Equal((0, false), (Money, _cycle.Service.LastRewardCollected.Value));

        _cycle.Service.SkipNight();
        _run.Step(2);
        // It is day again, so the second skip must leave the counter at 1 and not count another
        // day.
        Assert.Equal(1, _cycle.Service.dayCounter.Value);
    }

    [Fact]
    public void A_level_that_starts_by_night_hides_the_night_s_popup_and_list_and_its_skip_then_does_nothing()
    {
        _cycle.Point(_sweep);
        _cycle.StartLevel(0.49f);
        // Night falls after 0.1 seconds, so nearly 3.9 seconds of it have passed and the popup can
        // be dismissed.
        _run.Wait(4);
        Assert.True(Layout.PopupNightDismissVisible.Value);
        Assert.True(Layout.nightRoutineLayout.Visible.Value);

        // The level is left with the night still open. The next one starts by day, and the old
        // night must leave neither popup nor list behind, nor anything to skip.
        _run.LoadScene(1);
        _cycle.StartLevel(0.2f);
        _run.Step(2);
        Assert.Equal((false, false), (Layout.PopupNightStartedVisible.Value, Layout.nightRoutineLayout.Visible.Value));
        Layout.PopupNightStartedSkip.Emit();
        Assert.Empty(_ads.Requests);
        _cycle.Service.SkipNight();
        _run.Step(2);
        // The counter is still 0, since a night that was left is not a night that was finished.
        Assert.Equal((true, 0), (_cycle.Service.IsDay.Value, _cycle.Service.dayCounter.Value));
    }

    [Fact]
    public void The_night_s_popup_is_early_for_three_nights_and_lets_itself_be_closed_after_three_seconds()
    {
        // Counters 0, 1 and 2 are the three early nights, so 3 is the first value for which the
        // early mode is off.
        _cycle.Service.dayCounter.Value = 3;
        _cycle.StartLevel(0.49f);
        _run.Wait(0.5);
        Assert.False(Layout.PopupNightEarlyMode.Value);
        // Night fell 0.1 seconds in. This wait reaches 2.7 seconds of night, just short of three,
        // and the next one 3.1, just past it.
        _run.Wait(2.3);
        Assert.False(Layout.PopupNightDismissVisible.Value);
        _run.Wait(0.4);
        Assert.True(Layout.PopupNightDismissVisible.Value);
        Layout.PopupNightStartedDismiss.Emit();
        Assert.False(Layout.PopupNightStartedVisible.Value);
    }

    /// <summary>
    /// Takes the cycle from any time of day to the next morning by doing the point's task, and
    /// leaves the morning popup open for the caller. It needs a point that this night activates,
    /// which the first assertion checks.
    /// </summary>
    private void FinishANight(VMNightRoutinePoint point)
    {
        // From 0.499 the remaining 0.001 takes a hundredth of a second, so the wait of 0.2 is sure
        // to cross into night.
        _cycle.Service.DayProgress.Value = 0.499f;
        _run.Wait(0.2);
        Assert.True(point.Active.Value);
        Layout.PopupNightStartedVisible.Value = false;
        // The zone is entered once and then reported as occupied on each frame, because progress
        // builds up over the stay. Seventy frames are a little over one second.
        point.OnVisit(new SignalTrigger(null!, null!, TriggerState.Enter));
        for (var frame = 0; frame < 70; frame++, _run.Step())
        {
            point.OnVisit(new SignalTrigger(null!, null!, TriggerState.Stay));
        }

        _run.Step(2);
        Assert.True(_cycle.Service.IsDay.Value);
    }
}
