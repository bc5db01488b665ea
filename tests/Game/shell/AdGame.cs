/*
 * Boots a game with the no-ads, interstitial, rewarded, banner and analytics services, for tests
 * that drive ads through simulated time. The constructor hands ListServices to BootedGame, which
 * calls it while assembling the services, and then runs frames until the first level is ready.
 * Most settings are bound to PLIX properties, which remoteJson can override; a few delays are
 * fixed here as fallback values. NoAds and the two ad counters are made once and captured by the
 * templates, so the services and emitters built from them work on the same objects and a test can
 * change them from outside.
 */
using Core.Settings.Bool;
using Modules.Ads;
using Modules.Analytics;
using Modules.Feedback;
using Modules.FocusSystem;
using Modules.Joystick;
using Modules.Loot;
using Modules.Onboarding;
using Modules.PauseObserver;
using Modules.Plix;
using Modules.Progression;
using Modules.Retention;
using Modules.SceneManagement.Bootstrapper;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.Game.BootedGame;

namespace Shopfloor.Tests.Game;

/// <summary>A booted game with all the ad services on their remote variables, and with its first level ready.</summary>
public sealed class AdGame : IDisposable
{
    private readonly BootedGame _game;

    /// <param name="isActivated">Whether interstitials are switched on in a fresh save.</param>
    public AdGame(string? remoteJson = null, PreferenceStore? save = null, bool isActivated = true,
        Func<IPlatform, IPlatform>? wrapPlatform = null)
    {
        // ListServices is passed on before _game is assigned, so it must not touch Run or Ads; it
        // gets by with its arguments and NoAds. The lambda carries isActivated along because the
        // callback itself receives just the GlobalServices.
        _game = new BootedGame(services => ListServices(services, isActivated), save, remoteJson, wrapPlatform: wrapPlatform);
        _game.WaitUntilReady();
    }

    public TestRun Run => _game.Run;

    public SimulatedAds Ads => Run.Platform.Ads;

    public ServiceNoAds NoAds { get; private set; } = null!;

    /// <summary>
    /// Resolved from the container at each access, so it needs the services to have started; the
    /// wait in the constructor sees to that.
    /// </summary>
    public ServiceInterstitial Interstitial => ServiceInterstitial.Container.Resolve();

    public ServiceRewarded Rewarded => ServiceRewarded.Container.Resolve();

    /// <summary>The seconds to the next interstitial.</summary>
    public float Timer
    {
        // This is the very value the service counts down, so a test can jump to a second before an
        // ad instead of running through the boot delay.
        get => Interstitial.TimerActive.Value;
        set => Interstitial.TimerActive.Value = value;
    }

    /// <summary>
    /// The name doubles as guid and icon label, so a test can look for it in a report or a label.
    /// The icon draws nothing, and the templates build fresh objects whenever they are
    /// instantiated.
    /// </summary>
    public static LootableDefinition Currency(string name) => new()
    {
        Name = name,
        guid = name,
        iconLabel = name,
        icon = new VectorSprite(name, Vector2.One, _ => { }),
        template = Service(() => new ModelLootable()),
        particle = new Template<UiRect>(name, () => (UiRect)new SceneObject(name, new UiRect()).Transform),
        feedbackCollect = new FeedbackDefinition { template = Service(() => new VMFeedback()) },
    };

    /// <summary>Opens a window that holds interstitials back. Destroy it to close it.</summary>
    public SceneObject OpenWindow() =>
        TestRun.Spawn(new BindFocusable { reference = new Source<bool>(true).DataRef, _tags = [Interstitial.focusableTag] })
            .SceneObject;

    public void WatchToTheEnd()
    {
        // Without an ad on screen the wait below would end at once, and a test could pass without
        // having watched anything.
        Assert.NotNull(Ads.Current);
        Run.WaitUntil(() => Ads.Current is null);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Sets no fallback, so the number comes from the named PLIX property. Callers pass nameof,
    /// which turns a renamed property into a build error instead of a silently missing key.
    /// </summary>
    private static PlixReferenceInt Number(string property) => new() { plixKey = property };

    private static PlixReferenceBool Flag(string property) => new() { plixKey = property };

    private static ProgressionNode Node(string guid) => new() { guid = guid, analyticsName = guid };

    /// <summary>
    /// Each call of Part adds another child to the surface, so the anchor and the stick are two
    /// separate rects that can move apart.
    /// </summary>
    private static ServiceJoystick Stick()
    {
        var surface = new SceneObject("", new UiRect());
        UiRect Part() => (UiRect)surface.AddChild(new SceneObject("part", new UiRect())).Transform;
        return surface.Add(new ServiceJoystick { anchor = Part(), stick = Part() });
    }

    private void ListServices(GlobalServices services, bool isActivated)
    {
        // Assigned before the templates are listed, because their lambdas read the NoAds property
        // when a service is created; by then it must hold this instance and not null.
        NoAds = new ServiceNoAds
        {
            guid = "noAds",
            template = Service(() => new VMNoAdsPresenter()),
            _temporaryNoAdsBool = new ScriptableBool { guid = "temporary" },
            _defaultNoAdsNode = Node("default"),
            _superNoAdsNode = Node("super"),
        };
        // Each counter goes to an ad service and to the attribution emitter that reports it.
        // Giving the two sides separate counters would leave the emitter at its starting count,
        // such as IS_watched_0.
        var (interstitials, videos) = (new ScriptableInt { guid = "interstitials" }, new ScriptableInt { guid = "videos" });
        services.global =
        [
            Service(() => new VMPauseObserver()),
            Service(() => new ServiceOnboarding()),
            Service(() => new PrewarmService { _service = NoAds }),
            InterstitialService(interstitials, new ScriptableBool { guid = "activator", initialValue = isActivated }),
            RewardedService(videos),
            BannerService(Node("banner")),
            Service(Preloader),
            Service(() => new QuentaAnalytics()),
            Service(() => new AttributionInterstitialEventEmitter { counter = interstitials }),
            Service(() => new AttributionRewardedEventEmitter { counter = videos }),
        ];
    }

    private Template InterstitialService(ScriptableInt counter, ScriptableBool activator)
    {
        // Made outside the lambda, so the service holds these instances and tests can reach them
        // through its fields: OpenWindow, for one, tags its window with this focusableTag to hold
        // ads back.
        var (retention, tag) = (new ServiceRetentionHandler(), new FocusableTag());
        var joystick = new JoystickDefinition { guid = "stick", template = new("stick", Stick) };
        return Service(() => new ServiceInterstitial
        {
            serviceNoAds = NoAds,
            retentionHandler = retention,
            joystick = joystick,
            activator = activator,
            focusableTag = tag,
            counter = counter,
            useActivator = new() { fallbackValue = true },
            unfocusedTimeToRefresh = new() { fallbackValue = 2 },
            timeoutAfterForward = new() { fallbackValue = 6 },
            interstitialEnabled = Flag(nameof(PLIX.InterstitialEnable)),
            timeoutFirstOnboarding = Number(nameof(PLIX.InterstitialShowOnboardingBootDelay)),
            timeoutFirst = Number(nameof(PLIX.InterstitialShowBootDelay)),
            timeoutAfterInterstitial = Number(nameof(PLIX.InterstitialShowFrequencySeconds)),
            timeoutAfterInterstitialDynamic = Flag(nameof(PLIX.EvoIsSystemEnabled)),
            timeoutAfterInterstitialDayZero = Number(nameof(PLIX.EvoIsCooldownDayZero)),
            timeoutAfterInterstitialDayOne = Number(nameof(PLIX.EvoIsCooldownDayOne)),
            timeoutAfterInterstitialDayThree = Number(nameof(PLIX.EvoIsCooldownDayThree)),
            timeoutAfterInterstitialDaySeven = Number(nameof(PLIX.EvoIsCooldownDaySeven)),
            timeoutAfterRewarded = Number(nameof(PLIX.InterstitialShowDelayAfterRv)),
        });
    }

    private Template RewardedService(ScriptableInt counter) => Service(() => new ServiceRewarded
    {
        _serviceNoAds = NoAds,
        counter = counter,
        _rvEnabled = Flag(nameof(PLIX.RvEnable)),
        _rvShowLimit = Number(nameof(PLIX.RvShowImprLimit)),
        _rvShowLimitCooldown = Number(nameof(PLIX.RvShowImprLimitTimeCooldown)),
    });

    private Template BannerService(ProgressionNode firstBanner) => Service(() => new ServiceBanner
    {
        serviceNoAds = NoAds,
        nodeFirstBanner = firstBanner,
        bannerDelay = new() { fallbackValue = 10 },
        bannerEnabled = Flag(nameof(PLIX.BannerEnable)),
        bannerDelayOnboarding = Number(nameof(PLIX.BannerShowOnboardingBootDelay)),
        bannerPreloadDelayOnboarding = Number(nameof(PLIX.BannerPreloadOnboardingBootDelay)),
        bannerPreloadDelay = Number(nameof(PLIX.BannerPreloadBootDelay)),
    });

    /// <summary>
    /// Passed to Service as a method group, so it runs when the template is instantiated. The fixed
    /// delays of 8 and 20 seconds matter to tests that want the start-up work finished before they
    /// measure.
    /// </summary>
    private static HvaInitializer Preloader() => new()
    {
        hvaRVEnabled = Flag(nameof(PLIX.HvaRvEnabled)),
        hvaInterstitialEnabled = new() { fallbackValue = true },
        preloadRVDelayOnboarding = new() { fallbackValue = 0 },
        preloadRVDelay = new() { fallbackValue = 8 },
        preloadInterDelayOnboarding = new() { fallbackValue = 0 },
        preloadInterDelay = new() { fallbackValue = 20 },
    };
}
