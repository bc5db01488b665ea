/*
 * Plays simulated ads and records, in one list, the ad's events and the frames the game was given.
 * The probe adds game.update for each game frame, so its absence shows that the game was halted.
 * Ads advance with the stepped time, and closing one takes effect in a later step.
 */
using Shopfloor.Platform;

namespace Shopfloor.Tests.Platform;

public sealed class AdTests : IDisposable
{
    private readonly List<string> _calls = [];
    private readonly TestRun _run = new();
    /// <summary>
    /// Field initialisers run in textual order, so the run has to stay above this line for the
    /// publisher to be its own.
    /// </summary>
    private readonly IRewardedAds _videos = Host.Publisher.RewardedVideos;

    public AdTests()
    {
        TestRun.Spawn(new Probe("game", _calls));
        _run.Step();
        // Drops what the probe recorded while starting, so that the lists begin with the ad.
        _calls.Clear();
        _videos.Shown += () => _calls.Add("shown");
        _videos.RewardEarned += () => _calls.Add("reward");
        _videos.Closed += () => _calls.Add("closed");
    }

    private SimulatedAds Ads => _run.Platform.Ads;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_video_halts_the_game_for_its_own_three_seconds_and_then_pays_once()
    {
        _videos.Show(AdTier.Regular, "offer");
        // Neither this request nor the interstitial replaces or queues behind the running video:
        // Current stays "offer".
        _videos.Show(AdTier.Regular, "second");
        Host.Publisher.Interstitials.Show(AdTier.Regular, "third");
        _run.Wait(1.5);
        _run.Run.IsMinimised = true;
        // Minimised time doesn't count: after 1.5 of 3 seconds and these ten, progress is still
        // 0.5.
        _run.Wait(10);
        _run.Run.IsMinimised = false;
        Assert.Equal((AdKind.Rewarded, "offer"), (Ads.Current!.Kind, Ads.Current.Placement));
        Assert.Equal(0.5, Ads.Current.Progress, 0.01);

        _run.WaitUntil(() => Ads.Current.IsFinished, maxSeconds: 1.6);
        Assert.Equal(["shown"], _calls);
        Ads.Close();
        _run.Step(2);
        Assert.Equal(["shown", "reward", "closed", "game.update", "game.update"], _calls);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_however_long_the_next_frame_is()
    {
        _videos.Show(AdTier.Regular, "offer");
        _run.Wait(2.9);
        Ads.Close();
        // The video stood at 2.9 seconds. A frame of 5 would carry it past 3, but the close came
        // first, so no reward is due.
        _run.Step(frameSeconds: 5);
        Assert.Equal(["shown", "closed", "game.update"], _calls);
    }

    [Fact]
    public void An_interstitial_closes_by_itself_and_a_failing_listener_silences_no_other()
    {
        var interstitials = Host.Publisher.Interstitials;
        // Registered first on purpose: the second listener is heard only if the exception is
        // caught between them, and it ends up as one logged error.
        interstitials.Closed += () => throw new InvalidOperationException("broken listener");
        interstitials.Closed += () => _calls.Add("interstitial closed");
        interstitials.Show(AdTier.Regular, "common");
        _run.WaitUntil(() => Ads.Current is null, maxSeconds: 3.1);
        Assert.Equal(["interstitial closed", "game.update"], _calls);
        Assert.Contains("broken listener", Assert.Single(_run.TakeLog(LogLevel.Error)));
    }

    [Fact]
    public void High_value_ads_and_the_banner_appear_only_once_loaded()
    {
        _videos.Show(AdTier.HighValue, "offer");
        // Shown before it was loaded, the banner stays hidden, but the wish is kept: Load alone
        // makes it visible below.
        Host.Publisher.Banner.Show();
        Assert.Null(Ads.Current);
        Assert.False(Ads.IsBannerVisible);

        _videos.PreloadHighValue();
        _videos.Show(AdTier.HighValue, "offer");
        Host.Publisher.Banner.Load();
        Assert.Equal(AdTier.HighValue, Ads.Current!.Tier);
        // Preloading is per kind of ad; the videos' preload doesn't ready an interstitial.
        Assert.False(Host.Publisher.Interstitials.IsReady(AdTier.HighValue));
        Assert.True(Ads.IsBannerVisible);

        Host.Publisher.Banner.Hide();
        Assert.False(Ads.IsBannerVisible);
    }
}
