/*
 * Joins the ads, the remote variables and the analytics recorder behind one IPublisher, forwarding
 * to them and keeping only the initialised state itself.
 */
namespace Shopfloor.Platform;

/// <summary>The publisher's services without a network. Ads and analytics work from the start, initialised or not.</summary>
internal sealed class SimulatedPublisher(SimulatedAds ads, RemoteVariableStore variables, AnalyticsRecorder analytics) : IPublisher
{
    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public IRemoteVariables RemoteVariables => variables;

    public IFullScreenAds Interstitials => ads.Interstitials;

    public IRewardedAds RewardedVideos => ads.RewardedVideos;

    public IBannerAds Banner => ads.Banner;

    public IAnalytics Analytics => analytics;

    public void TrackAttributionEvent(string eventName, IReadOnlyDictionary<string, string>? arguments = null) =>
        analytics.TrackAttributionEvent(eventName, arguments);

    public void Initialize()
    {
        // Variables go first, so their listeners run while IsInitialized is still false on a first
        // call, whereas listeners of this class's event see it true. A repeated call warns and
        // raises both events again.
        variables.Initialize();
        IsInitialized = true;
        Listeners.Raise(Initialized);
    }
}
