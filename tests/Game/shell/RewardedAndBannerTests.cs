/*
 * Checks when rewarded videos pay out, when rewards are free, when high-value ads are loaded and
 * when the banner appears. Each test boots an AdGame, optionally with a remote JSON text that
 * changes the switches, and moves time with Run.Wait. Two games that are given the same
 * PreferenceStore, one after the other, act as two launches on one device. Rewards reach the
 * shared list through the callback passed to Show.
 */
using Shopfloor.Platform;

namespace Shopfloor.Tests.Game;

public sealed class RewardedAndBannerTests
{
    /// <summary>
    /// xUnit creates a new instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> _rewards = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_pays_once_if_finished_and_postpones_the_interstitial_either_way(bool isFinished)
    {
        using var game = new AdGame();
        var closings = 0;
        game.Rewarded.Closed.AddListener(() => closings++);
        // Drops the events of the boot, so that the check below sees only those of the video.
        game.Run.TakeAnalytics();

        game.Rewarded.Show(_rewards.Add, "pad");
        Assert.Equal((AdKind.Rewarded, "pad", 180), (game.Ads.Current!.Kind, game.Ads.Current.Placement, game.Timer));
        // Show has already set the timer to 180. Lowering it to 5 proves that the end of the video
        // sets it again: ten seconds later it reads 170.
        game.Timer = 5;
        game.Run.Wait(1);
        Assert.Empty(_rewards);
        if (!isFinished)
        {
            game.Ads.Close();
        }

        game.WatchToTheEnd();
        game.Run.Wait(10);
        Assert.Equal(isFinished ? ["impression"] : [], _rewards);
        Assert.Equal(1, closings);
        Assert.Equal(170, game.Timer, 0.1);
        Assert.Equal(["TrackAttributionEvent RW_watched_1"], game.Run.TakeAnalytics());

        // A level change must drop the callback, or the old level could still be paid.
        game.Run.LoadScene(1);
        Assert.Null(game.Rewarded.Callback);
    }

    [Fact]
    public void With_videos_switched_off_the_reward_is_free_and_the_interstitial_timer_untouched()
    {
        using var game = new AdGame("""{"RV_ENABLE":false}""");
        game.Rewarded.RewardedForFree.AddListener(() => _rewards.Add("free"));
        game.Timer = 50;
        game.Rewarded.Show(_rewards.Add, "pad");
        // The order counts: the caller gets its reward before the event for free rewards is
        // raised.
        Assert.Equal(["impression", "free"], _rewards);
        Assert.Equal((50, null), (game.Timer, game.Ads.Current));
    }

    /// <summary>
    /// With a limit of 2 and requests 13 seconds apart, the second video opens a spell of 15
    /// seconds. The third request falls inside it and is free, the fourth comes after it and starts
    /// the count again. A limit of 0 turns the spells off.
    /// </summary>
    [Theory]
    [InlineData(2, "video video free video video free")]
    [InlineData(0, "video video video video video video")]
    public void Every_so_many_videos_open_a_spell_of_free_rewards(int limit, string expected)
    {
        using var game = new AdGame($$"""{"RV_SHOW_IMPR_LIMIT":{{limit}},"RV_SHOW_IMPR_LIMIT_TIME_COOLDOWN":15}""");
        var kinds = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            game.Rewarded.Show(_rewards.Add, "pad");
            // Without a current ad right after Show, the reward was given for free.
            kinds.Add(game.Ads.Current is null ? "free" : "video");
            game.Run.Wait(13);
        }

        Assert.Equal((expected, 6), (string.Join(' ', kinds), _rewards.Count));
    }

    [Fact]
    public void High_value_ads_are_preloaded_after_the_delays_of_this_launch()
    {
        static (bool, bool) Loaded() =>
            (Host.Publisher.RewardedVideos.IsReady(AdTier.HighValue), Host.Publisher.Interstitials.IsReady(AdTier.HighValue));

        var save = new PreferenceStore();
        // The first launch has to end before the second boots, because Loaded reads the static
        // Host, which belongs to the running game.
        using (new AdGame(save: save))
        {
            Assert.Equal((true, false), Loaded());
        }

        using var game = new AdGame(save: save);
        Assert.Equal((false, false), Loaded());
        game.Run.Wait(5);
        Assert.Equal((true, false), Loaded());
        // This makes 17 seconds since the boot; the rewarded video was ready after 5.
        game.Run.Wait(12);
        Assert.Equal((true, true), Loaded());
    }

    /// <summary>
    /// The switch is not read again after wake, so the remote values must be in place before the ad
    /// objects wake.
    /// </summary>
    [Theory]
    [InlineData(null, AdTier.HighValue)]
    [InlineData("""{"HVA_RV_ENABLED":false}""", AdTier.Regular)]
    public void The_remote_file_reaches_a_switch_that_is_read_only_at_wake(string? remoteJson, AdTier tier)
    {
        using var game = new AdGame(remoteJson);
        game.Rewarded.Show(_rewards.Add, "pad");
        Assert.Equal(tier, game.Ads.Current!.Tier);
    }

    [Fact]
    public void The_banner_waits_long_the_first_time_less_in_later_launches_and_yields_to_no_ads()
    {
        var save = new PreferenceStore();
        // The store remembers the first launch, so the wait falls from 400 seconds to 10.
        // Interstitials are off, so none interrupts the long wait.
        foreach (var delay in new[] { 400, 10 })
        {
            using var game = new AdGame("""{"INTERSTITIAL_ENABLE":false}""", save);
            game.Run.WaitUntil(() => game.Ads.IsBannerVisible, maxSeconds: 500);
            Assert.Equal(delay, Time.Real, 0.2);

            // Lifting the block brings the banner back within one frame, without a new delay.
            foreach (var isBlocked in new[] { true, false })
            {
                game.NoAds._temporaryNoAdsBool.Value = isBlocked;
                game.Run.Step();
                Assert.Equal(!isBlocked, game.Ads.IsBannerVisible);
            }
        }

        using var switchedOff = new AdGame("""{"BANNER_ENABLE":false}""", save);
        // Twice the delay of a later launch, so the banner would have shown by now if it were on.
        switchedOff.Run.Wait(20);
        Assert.False(switchedOff.Ads.IsBannerVisible);
    }
}
