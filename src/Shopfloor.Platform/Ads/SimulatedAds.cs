namespace Shopfloor.Platform;

/// <summary>The state of the placeholder ads, for whoever draws them: at most one full-screen ad, and the banner.</summary>
public sealed class SimulatedAds
{
    internal SimulatedAds()
    {
        Interstitials = new FullScreenAds(this, AdKind.Interstitial);
        RewardedVideos = new FullScreenAds(this, AdKind.Rewarded);
    }

    /// <summary>The ad that covers and halts the game, if any.</summary>
    public AdShowing? Current { get; internal set; }

    public bool IsBannerVisible => Banner.IsVisible;

    internal FullScreenAds Interstitials { get; }

    internal FullScreenAds RewardedVideos { get; }

    internal BannerAds Banner { get; } = new();

    /// <summary>The player's close button: the ad goes at the next frame, without a reward unless it had finished.</summary>
    public void Close() => Current?.IsDismissed = true;

    internal void Advance(float realSeconds)
    {
        if (Current is not { } showing)
        {
            return;
        }

        if (showing.IsFinished || showing.IsDismissed)
        {
            Current = null;
            (showing.Kind == AdKind.Rewarded ? RewardedVideos : Interstitials).RaiseEnded(showing);
        }
        else
        {
            showing.Advance(realSeconds);
        }
    }
}
