/*
 * Wires up the start of the game in one constructor: default prices first, then the store's stock,
 * the scene manager and the global services. The service templates are listed in Services, and
 * most wrap a lambda that builds its model later, while the list itself is read from the catalogue
 * at once. The catalogue must therefore be filled before this class is constructed.
 */
using Modules.Analytics;
using Modules.Feedback;
using Modules.GlobalData;
using Modules.LevelLocalData;
using Modules.Loot;
using Modules.Onboarding;
using Modules.PauseObserver;
using Modules.Plix;
using Modules.RemoteConfig;
using Modules.SceneManagement.Bootstrapper;
using Modules.SceneManagement.SceneManager;
using Modules.ScreenService;
using Shopfloor.Platform;
using static Shopfloor.Content.Make;

namespace Shopfloor.Content;

/// <summary>What the game starts from: the level loader, the price table and the services that last the run.</summary>
public sealed class ShellAssets
{
    /// <summary>
    /// The steps share state through PLIX, the platform and SceneManager, so their order matters.
    /// </summary>
    public ShellAssets(Catalogue assets, DesktopPlatform platform)
    {
        PLIX.SetDefaultPrices(DefaultPrices.Json);
        // The source is named by the PLIX member through nameof, so renaming PLIX.Prices also
        // changes this key.
        var config = new ServiceRemoteConfig { plixSource = new() { plixKey = nameof(PLIX.Prices) } };

        // A price that is read before the remote table arrives must already be the default one.
        config.Merge(DefaultPrices.Json);
        platform.Store.Stock(assets.Purchases.PriceTable);
        // Must be assigned before GlobalServices is built below, which takes it from this
        // property. The level unlocks are copied into a new collection here.
        SceneManager = new ServiceSceneManager { guid = "scenes", template = Splash.Template(assets.Ui), levelUnlocks = [.. assets.LevelsMap.Unlocks] };
        // The instance is discarded, so nothing in this class can reach it later; whatever it
        // needs has to be given in this initialiser.
        _ = new GlobalServices
        {
            sceneManager = SceneManager,
            config = config,
            global = Services(assets, platform),
            debug = [DebugPanel.Template(assets)],
        };
    }

    public ServiceSceneManager SceneManager { get; }

    /// <summary>They wake in this order, so each comes after those it looks up.</summary>
    private static Template[] Services(Catalogue assets, DesktopPlatform platform) =>
    [
        Service(() => new VMPauseObserver()),
        Service(() => new ServiceScreen()),
        Service(() => new ServiceOnboarding { _node = OnboardingAssets.PlayedBefore(assets), _minLevel = 1 }),
        Service(() => new QuentaAnalytics()),
        Service(() => new ServiceOrvHaptic { hapticEnabled = assets.Settings.Vibration }),
        Service(() => new ServiceInventory
        {
            counters = [new(assets.Player.Gems, assets.Player.GemsEarned), .. assets.Stores.Select(store => new LootCounter(store.Money, store.MoneyEarned))],
        }),
        Service(() => new ServiceLevelLocalData
        {
            _dataList = [.. assets.Stores.Select(store => new LocalData { _currency = store.Money, _rewardLevel = store.RewardLevel })],
        }),
        Service(() => new VMGlobalData
        {
            _dayString = Texts.Day,
            _dayLetter = Texts.DayLetter,
            _hourLetter = Texts.HourLetter,
            _minuteLetter = Texts.MinuteLetter,
            _secondLetter = Texts.SecondLetter,
            _minuteWordShort = Texts.MinuteWordShort,
        }),
        .. assets.Ads.Services(assets),
        assets.Retention.Scheduler(),
        ScreenFade.Template(),
        DebugLog.Template(),
        assets.Purchases.Service(),
        assets.Shop.Window(assets),
        ShopWindow.Particles(assets.Focus),
        assets.Offers.Container(),
        AdPlaceholders.Template(assets.Ui, platform.Ads),
        StoreSheet.Template(assets.Ui, platform.Store, assets.Purchases.Titles),
        SaveNotices.Template(assets.Ui, platform.Notices),
    ];
}
