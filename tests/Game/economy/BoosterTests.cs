/*
 * Runs a booster through simulated time and checks its activity, remaining time, share and label
 * against day and night, an offer point and a state tracker. The constructor starts a level on the
 * day and night service and builds the booster on that same service. A test then adds seconds or
 * buys the endless node, lets frames pass on the run, and reads the booster's observable values.
 * The step between a change and its assertion matters, because the tests count on the values being
 * brought up to date as frames pass.
 */
using Modules.Boosters;
using Modules.Loot;
using Shopfloor.Content;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class BoosterTests : IDisposable
{
    private readonly TestRun _run = new();
    /// <summary>
    /// The longest tests run for about 32 seconds, well inside these 100, so it is night only where
    /// a test sets IsFirstNightInProgress itself.
    /// </summary>
    private readonly TestDayNight _dayNight = new(daySeconds: 100);
    private readonly BoosterDefinition _booster;

    public BoosterTests()
    {
        _dayNight.StartLevel(0.1f);
        // Skin 1 matches the second icon, so a permanent purchase can be seen to change Skin and
        // Icon together.
        _booster = TestAssets.Enabled(new BoosterDefinition
        {
            guid = "speed",
            circadianSystem = _dayNight.Service,
            launchCounter = TestAssets.Node("speed.launches"),
            infinitePurchased = TestAssets.Node("speed.endless"),
            infiniteSkin = 1,
            icons = [Sprite("plain"), Sprite("endless")],
        });
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_booster_runs_its_time_down_by_day_which_a_new_start_replaces()
    {
        // After 2 seconds 10 of the 12 are left. The second start makes that 30, not 40, puts the
        // share back to 1 and counts as another launch.
        _booster.AddSeconds(12);
        _run.Wait(2);
        _booster.AddSeconds(30);
        _run.Step();
        Assert.Equal((true, 1f, "00:30"), (_booster.IsActive.Value, _booster.Progress.Value, _booster.LabelCurrentSeconds.Value));
        Assert.Equal(2, _booster.LaunchAmount);

        // The two waits bracket the end: 29.9 seconds is still short of the 30 granted, and 30.1
        // is past it.
        _run.Wait(29.9);
        Assert.True(_booster.IsActive.Value);
        _run.Wait(0.2);
        Assert.False(_booster.IsActive.Value);
        Assert.Equal("00:00", _booster.LabelCurrentSeconds.Value);
    }

    [Fact]
    public void At_night_or_behind_a_window_its_time_stands_still_and_it_does_not_apply()
    {
        _booster.AddSeconds(20);
        _run.Step();
        _dayNight.Service.IsFirstNightInProgress.Value = true;
        _run.Wait(5);
        // Rounded, because the step before nightfall may already have used up a fraction of a
        // second.
        Assert.Equal((false, 20f), (_booster.IsActive.Value, MathF.Round(_booster.CurrentSeconds.Value)));

        _dayNight.Service.IsFirstNightInProgress.Value = false;
        var open = new Source<bool>(true);
        // While its reference is true, this focusable holds the clock tag and so stops the
        // booster's time, as night did above.
        TestRun.Spawn(new Modules.FocusSystem.BindFocusable { reference = open.DataRef, _tags = [_dayNight.Clock] });
        _run.Wait(5);
        Assert.Equal((false, 20f), (_booster.IsActive.Value, MathF.Round(_booster.CurrentSeconds.Value)));

        open.Data.Value = false;
        _run.Wait(5);
        // Only the 5 seconds after closing count: 20 - 5 = 15. The 10 seconds spent at night and
        // behind the window cost nothing.
        Assert.Equal((true, 15f), (_booster.IsActive.Value, MathF.Round(_booster.CurrentSeconds.Value)));
    }

    /// <summary>
    /// RunsOut lets the time pass and CutShort replaces it with zero. The other two bring on night,
    /// and EndlessAtNight differs from NightFalls only in buying the endless node first.
    /// </summary>
    public enum Ending { RunsOut, CutShort, NightFalls, EndlessAtNight }

    [Theory]
    [InlineData(Ending.RunsOut)]
    [InlineData(Ending.CutShort)]
    [InlineData(Ending.NightFalls)]
    [InlineData(Ending.EndlessAtNight)]
    public void However_it_stops_its_share_left_drops_to_nothing_so_no_glow_bound_to_it_stays_lit(Ending ending)
    {
        if (ending == Ending.EndlessAtNight)
        {
            _booster.infinitePurchased!.Upgrade(rewarded: false);
        }

        _booster.AddSeconds(10);
        _run.Wait(3);
        // Shows that the share was up beforehand (3 of 10 seconds used leaves about 0.7), as a
        // final zero would otherwise prove nothing.
        Assert.True(_booster.Progress.Value > 0.5f);
        switch (ending)
        {
            case Ending.RunsOut:
                // 3 + 8 = 11 seconds, which is past the 10 granted.
                _run.Wait(8);
                break;
            case Ending.CutShort:
                // A start replaces the time left, so zero seconds here wipes out the remaining 7
                // and ends the booster.
                _booster.AddSeconds(0);
                break;
            default:
                _dayNight.Service.IsFirstNightInProgress.Value = true;
                break;
        }

        _run.Step(2);
        Assert.Equal((false, 0f), (_booster.IsActive.Value, _booster.Progress.Value));
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds, and the hour is dropped. 59.9996 has to
    /// carry into the minutes as 01:00, not show as 00:60. The largest float counts as endless just
    /// as infinity does.
    /// </summary>
    [Theory]
    [InlineData(3725f, "02:05")]
    [InlineData(59.9996f, "01:00")]
    [InlineData(float.MaxValue, "∞")]
    [InlineData(float.PositiveInfinity, "∞")]
    public void Its_time_is_written_as_minutes_within_the_hour_and_endless_time_as_infinity(float seconds, string label)
    {
        _booster.AddSeconds(seconds);
        _run.Step();
        Assert.Equal((true, label), (_booster.IsActive.Value, _booster.LabelCurrentSeconds.Value));
    }

    [Fact]
    public void Bought_for_good_it_is_endless_by_day_with_its_own_look_and_still_out_at_night()
    {
        // No seconds are added here: the purchase alone makes the booster active.
        _booster.infinitePurchased!.Upgrade(rewarded: false);
        _run.Step();
        Assert.Equal((true, true, "∞", 1f), (_booster.IsActive.Value, _booster.IsInfinite.Value, _booster.LabelCurrentSeconds.Value,
            _booster.Progress.Value));
        Assert.Equal((1, "endless"), (_booster.Skin.Value, _booster.Icon.Value!.Name));

        _dayNight.Service.IsFirstNightInProgress.Value = true;
        _run.Step(2);
        // IsInfinite tells that the booster is owned for good and IsActive that it applies now, so
        // night clears only the second.
        Assert.Equal((false, true), (_booster.IsActive.Value, _booster.IsInfinite.Value));
    }

    [Fact]
    public void An_offer_point_alternates_plain_and_extra_offers_and_grants_the_length_shown_when_its_dialog_opened()
    {
        TestRun.Spawn(new ServiceInventory());
        var dialog = TestDialog.Create(Currency("gems"));
        _booster.freeAttempts = 1;
        // Both kinds of offer share one dialog and differ in window data and length, so
        // PlacementId shows which was opened and the granted seconds show which length was used.
        var point = TestRun.Spawn(new VMBoosterOfferTrigger
        {
            nodeUnlock = TestAssets.Node("offers"),
            props = TestAssets.Enabled(new BoosterExtraOfferTimerProperties { guid = "timers" }),
            booster = _booster,
            windowDataCommon = TestDialog.Data("plain"),
            dialogCommon = dialog,
            secondsCommon = 60,
            windowDataExtra = TestDialog.Data("extra"),
            dialogExtra = dialog,
            secondsExtra = 180,
        });
        var bus = new BusRecorder();
        // The extra offer comes up after 10 seconds: not yet at 9.9, but there at 10.1.
        _run.Wait(9.9);
        Assert.False(point.ExtraOfferActive.Value);
        _run.Wait(0.2);
        Assert.True(point.ExtraOfferActive.Value);

        point.CmdOffer.Emit();
        var model = dialog.Instance;
        Assert.Equal(("extra", true), (model.PlacementId, model.Free.Value));
        // The extra offer expires while its dialog is open. Accepting must still grant its 180
        // seconds, not the 60 of the plain offer that has taken its place.
        _run.Wait(10);
        Assert.False(point.ExtraOfferActive.Value);
        model.AcceptFree.Emit();
        _run.Step();
        Assert.Equal(180f, _booster.TotalSeconds.Value);
        Assert.Single(bus.Events.OfType<EventBotOffer>());

        // While the booster runs the cycle waits at its start, and the next offer is no longer free.
        _run.Wait(12);
        // 12 seconds would have been enough to bring up the extra offer, yet the wait timer still
        // holds its full 10.
        Assert.Equal((false, 10f), (point.ExtraOfferActive.Value, point.ExtraOfferWaitTimer.Value));
        point.CmdOffer.Emit();
        Assert.Equal(("plain", false), (model.PlacementId, model.Free.Value));
        model.Dismiss.Emit();
        // The one launch is that of the accepted offer; dismissing the second adds none.
        Assert.Equal(1, _booster.LaunchAmount);
    }

    [Fact]
    public void A_tracker_reports_each_change_of_activity()
    {
        var tracker = new ServiceBoosterStateTracker { booster = _booster };
        var heard = new List<BoosterStateTrackerPayload>();
        // Attached before the tracker is spawned, so that the opening report of an idle booster is
        // heard too.
        tracker.BoosterStatusChanged.AddListener(heard.Add);
        TestRun.Spawn(tracker);
        _booster.AddSeconds(1);
        _run.Wait(1.5);
        // The closing SecondsLeft is taken from the payload itself, so the test fixes the order
        // and the other values but not that remainder.
        Assert.Equal([new(false, 0, 0), new(true, 1, 1), new(false, 1, heard[^1].SecondsLeft)], heard);
    }

    private static VectorSprite Sprite(string name) => new(name, Vector2.One, _ => { });
}
