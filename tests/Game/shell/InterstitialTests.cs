/*
 * Follows the interstitial timer through a whole game: what starts it, holds it, sets it anew and
 * shows the ad when it runs out, and how the on-screen countdown keeps in step. Tests set
 * AdGame.Timer to skip ahead, run frames, and compare timer, countdown and the current ad.
 * Countdown spawns the view and runs one frame, so the timer is set after calling it.
 */
using Modules.Ads;
using Modules.Joystick;
using Modules.Loot;
using Modules.Player;
using Modules.Progression;
using Modules.Viewpoints;
using Shopfloor.Platform;

namespace Shopfloor.Tests.Game;

public sealed class InterstitialTests
{
    /// <summary>
    /// Each name picks a case of the switch in the test below, where "remote" is handled by the
    /// default branch.
    /// </summary>
    public static TheoryData<string> Blocks => ["temporary", "default", "super", "activator", "remote"];

    [Fact]
    public void An_interstitial_comes_after_the_boot_delay_takes_the_stick_and_rearms_from_its_closing()
    {
        using var game = new AdGame();
        var (stick, commands) = (game.Interstitial.joystick, new List<CommandJoystick>());
        stick.Register(commands.Add);
        // Held down before the ad comes, so that its release by the ad can be seen.
        stick.Instance.Pressed.Value = true;
        // Takes the reports made at boot out of the way; the last check then sees just the new
        // count.
        Assert.Equal(["TrackAttributionEvent IS_watched_0", "TrackAttributionEvent RW_watched_0"], game.Run.TakeAnalytics());

        game.Run.WaitUntil(() => game.Ads.Current is not null, maxSeconds: 200);
        Assert.Equal(180, Time.Real, 0.1);
        Assert.True(game.Ads.Current is { Kind: AdKind.Interstitial, Tier: AdTier.HighValue, Placement: "common" });
        Assert.False(stick.Instance.Pressed.Value);
        Assert.NotEmpty(commands);

        // The ad outlasts the two seconds of absence that would start the boot delay over.
        game.Timer = 1;
        game.WatchToTheEnd();
        // The full 240 seconds show that closing the ad set the timer, not the value of 1 given
        // above and not the boot delay of 180.
        Assert.Equal(240, game.Timer, 0.1);
        Assert.Equal(["TrackAttributionEvent IS_watched_1"], game.Run.TakeAnalytics());
    }

    /// <summary>
    /// Day 0 gives 240, days 1 to 2 give 210, days 3 to 6 give 180, and day 7 the 240 from the
    /// JSON. A clock set back a day gets 210 as well. With the dynamic system off, the plain
    /// frequency of 33 applies.
    /// </summary>
    [Theory]
    [InlineData(0, true, 240)]
    [InlineData(-1, true, 210)]
    [InlineData(2, true, 210)]
    [InlineData(3, true, 180)]
    [InlineData(6, true, 180)]
    [InlineData(7, true, 240)]
    [InlineData(7, false, 33)]
    public void The_pause_between_interstitials_goes_by_the_days_since_install(int days, bool isDynamic, int seconds)
    {
        // The bool is spelled out because C# would print True, which is not valid JSON.
        using var game = new AdGame($$"""
            {"EVO_IS_SYSTEM_ENABLED_":{{(isDynamic ? "true" : "false")}},"EVO_IS_COOLDOWN_DAY_SEVEN":240,
             "INTERSTITIAL_SHOW_FREQUENCY_SECONDS":33}
            """);
        // Asked once before the clock moves, so that the days are counted from the old date.
        game.Interstitial.retentionHandler.ComputeRetentionDays();
        game.Run.Clock.Now += TimeSpan.FromDays(days);
        Assert.Equal(seconds, game.Interstitial.ComputeInterstitialTimeout());
    }

    [Fact]
    public void Nothing_comes_before_activation_and_an_open_window_defers_what_is_due()
    {
        using var game = new AdGame(isActivated: false);
        Assert.Equal((0, false, null), (game.Timer, game.Interstitial.IsUnlocked.Value, game.Ads.Current));

        game.Interstitial.activator.Value = true;
        game.Interstitial.Forward();
        var window = game.OpenWindow();
        // Forward sets 6 seconds, and eight frames take the timer to -2: one second a frame,
        // although each spans ten. The timer runs on below zero behind the window, so the ad is
        // due as soon as the window goes.
        game.Run.Step(8, frameSeconds: 10);
        Assert.Equal((-2, true, null), (game.Timer, game.Interstitial.IsUnlocked.Value, game.Ads.Current));

        window.DestroyNow();
        game.Run.Step();
        Assert.NotNull(game.Ads.Current);
    }

    [Fact]
    public void Without_a_loaded_ad_the_timer_is_held_just_above_the_countdown()
    {
        // Captured by the lambda, so setting it to true later makes ads available in the running
        // game.
        var isLoaded = false;
        using var game = new AdGame(wrapPlatform: platform => platform.WithInterstitialsOnlyIf(() => isLoaded));
        var countdown = Countdown(game, TestAssets.Node("income"));
        game.Timer = 7;
        game.Run.Wait(1);
        Assert.Equal(6, game.Timer, 0.01);

        // Ten seconds would use up the remaining 6, but the timer stops at 5.1, just above the 5
        // at which the countdown appears.
        game.Run.Step(20, frameSeconds: 0.5);
        Assert.Equal((5.1f, false, null), (game.Timer, countdown.Visible.Value, game.Ads.Current));

        isLoaded = true;
        // Leaves 0.1 of the 5.1 seconds; the next 0.2 carry the timer past zero.
        game.Run.Wait(5);
        Assert.Equal((true, null), (countdown.Visible.Value, game.Ads.Current));
        game.Run.Wait(0.2);
        Assert.NotNull(game.Ads.Current);
    }

    /// <summary>
    /// The limit is unfocusedTimeToRefresh, 2 seconds in AdGame. Below it the 20 is kept untouched;
    /// above it the boot delay of 180 starts over.
    /// </summary>
    [Theory]
    [InlineData(1.5, 20)]
    [InlineData(2.5, 180)]
    public void The_timer_stands_still_without_focus_and_starts_over_after_a_long_absence(double secondsAway, float timer)
    {
        using var game = new AdGame();
        game.Timer = 20;
        game.Run.Run.IsFocused = false;
        game.Run.Wait(secondsAway);
        game.Run.Run.IsFocused = true;
        Assert.Equal(timer, game.Timer);
    }

    [Theory]
    [MemberData(nameof(Blocks))]
    public void A_block_freezes_the_timer_and_takes_the_countdown_off_the_screen(string block)
    {
        using var game = new AdGame();
        var countdown = Countdown(game, TestAssets.Node("income"));
        // Low enough for the countdown to be visible, so that its disappearance means something.
        game.Timer = 4;
        game.Run.Step();
        Assert.True(countdown.Visible.Value);

        switch (block)
        {
            case "temporary": game.NoAds._temporaryNoAdsBool.Value = true; break;
            case "default": game.NoAds._defaultNoAdsNode.Upgrade(rewarded: false); break;
            case "super": game.NoAds._superNoAdsNode.Upgrade(rewarded: false); break;
            case "activator": game.Interstitial.activator.Value = false; break;
            default: game.Interstitial.interstitialEnabled.Observable!.Deliver(false); break;
        }

        // Longer than the 4 seconds left, so an unblocked timer would have shown the ad.
        game.Run.Wait(6);
        Assert.Equal((false, null), (countdown.Visible.Value, game.Ads.Current));
        Assert.Equal(4, game.Timer, 0.1);
        Assert.Equal(block == "super", game.Rewarded.IsFree);
    }

    [Fact]
    public void The_countdown_fills_its_bar_from_where_it_appears_and_does_not_appear_too_late()
    {
        using var game = new AdGame();
        var countdown = Countdown(game, TestAssets.Node("income"));
        (bool, int, float) AfterHalfASecond()
        {
            game.Run.Step(frameSeconds: 0.5);
            return (countdown.Visible.Value, countdown.CountdownTime.Value, countdown.Progress.Value);
        }

        game.Timer = 6;
        // At 5.5 seconds nothing shows. At 5.0 the countdown appears with a full bar, and at 4.5
        // the bar stands at 4.5 / 5 = 0.9. The number is rounded half to even, so 4.5 reads 4.
        Assert.Equal([(false, 0, 0), (true, 5, 1), (true, 4, 0.9f)], [AfterHalfASecond(), AfterHalfASecond(), AfterHalfASecond()]);

        // Each pass takes a second, half of it behind a window. The countdown returns at 3.5,
        // reading 4, and at 2.5, reading 2, with a full bar each time. At 1.5 it stays away and
        // keeps its last values.
        foreach (var expected in new[] { (true, 4, 1f), (true, 2, 1), (false, 2, 1) })
        {
            var window = game.OpenWindow();
            Assert.False(AfterHalfASecond().Item1);
            window.DestroyNow();
            Assert.Equal(expected, AfterHalfASecond());
        }
    }

    [Fact]
    public void The_countdown_promises_what_is_paid_when_the_interstitial_closes()
    {
        using var game = new AdGame();
        var (income, paid) = (TestAssets.Node("income"), new List<int>());
        var countdown = Countdown(game, income);
        // Disabled, yet it still pays out when the ad closes.
        var player = TestRun.Spawn(new ModelPlayer
        {
            Enabled = false,
            nodePlayerLevel = income,
            joystick = game.Interstitial.joystick,
            cameraState = new Viewpoint(),
            cleanerPoint = game.Interstitial.Transform,
        });
        player.ChannelLoot.AddListener(loot => paid.Add(loot.Amount));
        Assert.Equal("40", countdown.LootRewardLabel.Value);

        // Moves the reward from its first amount, 40, to its second, 250.
        income.Upgrade(rewarded: false);
        game.Timer = 3;
        game.Run.WaitUntil(() => game.Ads.Current is not null);
        Assert.Equal(("250", 0), (countdown.LootRewardLabel.Value, paid.Count));

        game.WatchToTheEnd();
        Assert.Equal([250], paid);
        // The 250 arrive as one message on the channel but as ten objects in the level.
        Assert.Equal(10, Scenes.LevelRoot.GetAllInChildren<ModelLootable>().Count);
    }

    [Fact]
    public void An_ordinary_frame_of_the_ad_services_allocates_nothing()
    {
        using var game = new AdGame("""{"BANNER_SHOW_ONBOARDING_BOOT_DELAY":1}""");
        Countdown(game, TestAssets.Node("income"));
        // Holds interstitials back, so that no ad interrupts the measured frames.
        game.OpenWindow();
        // Outlasts the one-second banner delay set here and the 10 and 20 seconds fixed in AdGame,
        // so one-time work is over before measuring.
        game.Run.Wait(25);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static VMInterstitialCountdown Countdown(AdGame game, ProgressionNode income)
    {
        var countdown = TestRun.Spawn(new VMInterstitialCountdown
        {
            _noAdsNode = game.NoAds._defaultNoAdsNode,
            _lootableDefinition = AdGame.Currency("coins"),
            _lootRewardAmount = new(income, 40, 250),
        });
        // Lets the view settle before a test reads it. The frame also takes its share off the
        // timer.
        game.Run.Step();
        return countdown;
    }
}
