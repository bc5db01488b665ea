namespace Shopfloor.Engine;

/// <summary>The publisher's services: remote variables, ads and analytics.</summary>
public interface IPublisher
{
    /// <summary>Raised once, after the remote variables' own notification.</summary>
    event Action? Initialized;

    bool IsInitialized { get; }

    IRemoteVariables RemoteVariables { get; }

    IFullScreenAds Interstitials { get; }

    IRewardedAds RewardedVideos { get; }

    IBannerAds Banner { get; }

    IAnalytics Analytics { get; }

    void TrackAttributionEvent(string eventName, IReadOnlyDictionary<string, string>? arguments = null);
}
