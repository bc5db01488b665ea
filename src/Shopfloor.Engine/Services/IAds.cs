namespace Shopfloor.Engine;

public enum AdTier { Regular, HighValue }

/// <summary>Ads that cover the game and halt it.</summary>
public interface IFullScreenAds
{
    /// <summary>Raised before the game halts.</summary>
    event Action? Shown;

    /// <summary>Raised on the first frame after the halt.</summary>
    event Action? Closed;

    bool IsReady(AdTier tier);

    void PreloadHighValue();

    /// <summary>Does nothing while another ad is up.</summary>
    void Show(AdTier tier, string placementName);
}

/// <summary>Full-screen ads that the player may watch to the end for a reward.</summary>
public interface IRewardedAds : IFullScreenAds
{
    /// <summary>Raised at most once a showing, just before <see cref="IFullScreenAds.Closed"/>.</summary>
    event Action? RewardEarned;
}

/// <summary>A standard-sized strip at the bottom of the screen. Showing and hiding it again and again costs nothing.</summary>
public interface IBannerAds
{
    void Load();

    void Show();

    void Hide();
}
