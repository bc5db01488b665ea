/*
 * Owns the switches, nodes and counters behind the ads and builds the service templates that use
 * them. Services is spliced into the global list by ShellAssets, whose order is the waking order.
 * State is shared by handing the same object to several parties: NoAds goes to the interstitial,
 * rewarded and banner services, and the closed-ad counters go both to an ad service and to an
 * attribution emitter. Settings come either from PLIX through Remote or as fixed numbers through
 * Local.
 */
using Core.Settings.Bool;
using Modules.Ads;
using Modules.Analytics;
using Modules.Plix;
using Modules.Progression;
using Modules.Retention;
using static Shopfloor.Content.Make;

namespace Shopfloor.Content;

/// <summary>What the ad policy saves, and which remote variables it follows.</summary>
public sealed class AdAssets
{
    /// <summary>
    /// NoAds is set here and not in a property initialiser because it needs NoAdsBought, and an
    /// initialiser cannot read another instance member. Property initialisers run before this body,
    /// so the node already exists.
    /// </summary>
    public AdAssets() => NoAds = new ServiceNoAds
    {
        guid = "ads.noAds",
        template = Service(() => new VMNoAdsPresenter()),
        _temporaryNoAdsBool = Switch("ads.temporarilyOff", isOn: false),
        _defaultNoAdsNode = NoAdsBought,
        _superNoAdsNode = Node("ads.superNoAds"),
    };

    /// <summary>
    /// No interstitial comes until this has been switched on by a level-up window closed at a high enough level, so that a new
    /// player's first minutes are free of them.
    /// </summary>
    public ScriptableBool Activator { get; } = Switch("ads.activator", isOn: false);

    /// <summary>The first break after the level-up that lets them in, and the one after a celebration, leave a minute's play.</summary>
    public const int AfterForwardSeconds = 60;

    /// <summary>
    /// Also given to the countdown model in AdCountdown, so both follow one node.
    /// </summary>
    public ProgressionNode NoAdsBought { get; } = Node("ads.defaultNoAds");

    public ServiceNoAds NoAds { get; }

    private ProgressionNode FirstBanner { get; } = Node("ads.firstBanner");

    /// <summary>
    /// The interstitial service and AttributionInterstitialEventEmitter must hold this same
    /// counter, or the emitter would watch one that the service does not touch.
    /// </summary>
    private ScriptableInt InterstitialsClosed { get; } = Counter("ads.interstitials");

    /// <summary>
    /// Shared in the same way by ServiceRewarded and AttributionRewardedEventEmitter.
    /// </summary>
    private ScriptableInt RewardedClosed { get; } = Counter("ads.rewarded");

    private ScriptableInt LongestSessionMinutes { get; } = Counter("ads.sessionMinutes");

    /// <summary>The days since install, for every feature that asks.</summary>
    public ServiceRetentionHandler Retention { get; } = new();

    /// <summary>
    /// The prewarm of NoAds stands first, ahead of the services that are given it; keep it there,
    /// since templates wake in list order. Remote is passed an accessor and not a value, so the
    /// PLIX member is named here without its current value being fixed by this code. The lambdas
    /// build new services on each run, but the counters, nodes and NoAds they receive are the ones
    /// held by this object.
    /// </summary>
    internal Template[] Services(Catalogue assets) =>
    [
        Service(() => new PrewarmService { _service = NoAds }),
        Service(() => Interstitial(assets)),
        Service(() => new ServiceRewarded
        {
            _serviceNoAds = NoAds,
            _rvEnabled = Remote(() => PLIX.RvEnable),
            _rvShowLimit = Remote(() => PLIX.RvShowImprLimit),
            _rvShowLimitCooldown = Remote(() => PLIX.RvShowImprLimitTimeCooldown),
            counter = RewardedClosed,
        }),
        Service(() => new ServiceBanner
        {
            serviceNoAds = NoAds,
            nodeFirstBanner = FirstBanner,
            bannerEnabled = Remote(() => PLIX.BannerEnable),
            bannerDelayOnboarding = Remote(() => PLIX.BannerShowOnboardingBootDelay),
            bannerDelay = Local(30),
            bannerPreloadDelayOnboarding = Remote(() => PLIX.BannerPreloadOnboardingBootDelay),
            bannerPreloadDelay = Remote(() => PLIX.BannerPreloadBootDelay),
        }),
        Service(() => new HvaInitializer
        {
            hvaRVEnabled = Remote(() => PLIX.HvaRvEnabled),
            preloadRVDelayOnboarding = Remote(() => PLIX.RvPreloadOnboardingBootDelay),
            preloadRVDelay = Remote(() => PLIX.RvPreloadBootDelay),
            hvaInterstitialEnabled = Remote(() => PLIX.HvaIsEnabled),
            preloadInterDelayOnboarding = Remote(() => PLIX.InterstitialPreloadOnboardingBootDelay),
            preloadInterDelay = Remote(() => PLIX.InterstitialPreloadBootDelay),
        }),
        Template("Attribution", () => World.Group("Attribution").With(
            new AttributionInterstitialEventEmitter { counter = InterstitialsClosed },
            new AttributionRewardedEventEmitter { counter = RewardedClosed },
            new AttributionRetentionEventEmitter { serviceRetentionHandler = Retention },
            new AttributionSessionTimeEventEmitter { counter = LongestSessionMinutes },
            new AttributionLevelAchievedEventEmitter { node = assets.Player.Level })),
    ];

    /// <summary>
    /// Called from inside a Service lambda, so the object is made when the template is run.
    /// Activator takes effect together with useActivator, which is fixed to true here and cannot be
    /// turned off remotely. The focus tag is the one in FocusTags that open windows hold back. The
    /// fixed timings are 300 for unfocusedTimeToRefresh and the 60 of AfterForwardSeconds; the
    /// other timeouts follow PLIX.
    /// </summary>
    private ServiceInterstitial Interstitial(Catalogue assets) => new()
    {
        serviceNoAds = NoAds,
        retentionHandler = Retention,
        joystick = assets.Controls.Joystick,
        activator = Activator,
        focusableTag = assets.Focus.Interstitial,
        counter = InterstitialsClosed,
        useActivator = Local(true),
        interstitialEnabled = Remote(() => PLIX.InterstitialEnable),
        unfocusedTimeToRefresh = Local(300),
        timeoutFirstOnboarding = Remote(() => PLIX.InterstitialShowOnboardingBootDelay),
        timeoutFirst = Remote(() => PLIX.InterstitialShowBootDelay),
        timeoutAfterInterstitial = Remote(() => PLIX.InterstitialShowFrequencySeconds),
        timeoutAfterInterstitialDynamic = Remote(() => PLIX.EvoIsSystemEnabled),

        timeoutAfterInterstitialDayZero = Remote(() => PLIX.EvoIsCooldownDayZero),
        timeoutAfterInterstitialDayOne = Remote(() => PLIX.EvoIsCooldownDayOne),
        timeoutAfterInterstitialDayThree = Remote(() => PLIX.EvoIsCooldownDayThree),
        timeoutAfterInterstitialDaySeven = Remote(() => PLIX.EvoIsCooldownDaySeven),
        timeoutAfterRewarded = Remote(() => PLIX.InterstitialShowDelayAfterRv),
        timeoutAfterForward = Local(AfterForwardSeconds),
    };
}
