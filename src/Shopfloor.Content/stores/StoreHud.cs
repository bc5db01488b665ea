using Core.Bindings.Canvases;
using Modules.Ads;
using Modules.Experience;
using Modules.FocusSystem;
using Modules.Loot;
using Modules.Onboarding;
using Modules.Player;
using Modules.PlayerSkins;
using Modules.Rating;
using Modules.Window;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>
/// A store's heads-up display: its name, its money, its happiness and rating, and the buttons round the edges, with the windows they
/// open.
/// </summary>
internal static class StoreHud
{
    public static SceneObject Build(Catalogue assets, StoreAssets store, StoreWorkers staff, ModelPlayer player,
        VMInterstitialCountdown countdown, ServiceRestaurantRating rating)
    {
        var (ui, model) = (assets.Ui, new FirstWalk(player));
        var settings = new VMWindow { unlockNode = assets.Settings.Always };
        var upgrades = new VMWindow { unlockNode = store.Income };
        var workers = WorkersWindow.Model(assets, staff);
        var achievements = AchievementsWindow.Model(assets, store);
        var skins = new PlayerSkinWindowInitializer { _service = assets.Skins.Service };
        var (calendarWindow, calendar) = assets.DailyRewards.Build(assets);
        var (tasks, tasksButton) = assets.DailyTasks.InStore();
        var gems = BalanceLabel.Build(assets.Player.Gems, opens: assets.Shop.GemsTag);
        player.SceneObject.Holding(
            UpgradesWindow.ShowsUpgrade(assets, store.PlayerSpeed), UpgradesWindow.ShowsUpgrade(assets, store.PlayerStack));
        return World.Group("Interface",
            Sheet("Hud", SheetOrder.Hud,
                // The experience bar holds the top middle, so the name goes under it, kept small as it covers the back of the floor.
                // The counters stand one under the other at the top right; on a wide screen the store's happiness and rating stand
                // beside them, and on a narrower one under them, with the offers below those, clear of the robbery's buttons.
                Name(store).Pinned(Anchor.Top, 0, -80),
                Wallet(store, gems, upgrades),
                HappinessBar.Build().Pinned(wide: (Anchor.TopRight, -214, -16), narrow: (Anchor.TopRight, -14, -156)),
                StoreRating.Counter(assets, rating).Pinned(wide: (Anchor.TopRight, -214, -84), narrow: (Anchor.TopRight, -14, -224)),
                BoosterCards.Build(assets).Pinned(Anchor.TopLeft, 134, -252),
                HudPieces.Buttons(UpgradesWindow.HudButton(assets, upgrades)).Pinned(Anchor.TopLeft, 10, -20),
                OfferPieces.OfferRow().Pinned(wide: (Anchor.TopLeft, 124, -20), narrow: (Anchor.TopRight, -10, -330)),
                // On a narrow screen the counters fill the top right and the robbery's buttons the top left, so the countdown to
                // an ad break stands under the offers, narrowed to keep left of the buttons up the right edge.
                AdCountdown.View(countdown, store).Pinned(wide: (Anchor.Top, 0, -164), narrow: (Anchor.Top, -48, -460), widths: (400, 360)),
                NightLook.Clock(assets).Pinned(Anchor.TopLeft, 20, -252),
                // Shown on a player's first launch only, until they walk, and not while a window holds the walk, as the story's
                // first dialog does at once.
                Area("FirstLaunch", Area("NoWindow", HudPieces.WalkingHint(model).Pinned(Anchor.Bottom, up: BannerHeight + 4))
                        .With(new BindActiveFocusable { _tags = [assets.Focus.Hints], _invert = true }))
                    .With(new BindActiveOnFirstLaunch()),
                // A feature that opens later puts its button here, each gated by its own node, rather than finding a corner of its own:
                // in the dock if it is pressed all the time, and otherwise in the tray, which holds the settings too.
                HudPieces.Dock(ui,
                    folded: [
                        assets.DailyTasks.HudButton(assets, tasksButton), assets.DailyRewards.HudButton(assets, calendar),
                        AchievementsWindow.HudButton(assets, achievements), PlayerSkinWindow.HudButton(assets, skins),
                        OfferPieces.NoAdsButton(assets), assets.Onboarding.TipsButton(),
                        ui.HudButton(Texts.Settings, Icons.Settings, Tone.Orange, UiKit.Opens(settings.Ref(m => m.Visible))),
                    ],
                    WorkersWindow.HudButton(assets, workers), assets.Income.MapButton(), assets.Shop.Button.BuildTree())),
            SettingsWindow.Build(assets, settings),
            UpgradesWindow.Build(assets, store, upgrades),
            WorkersWindow.Build(assets, staff, workers),
            AchievementsWindow.Build(assets, achievements),
            calendarWindow,
            tasks,
            PurchasePopupWindow.Build(assets),
            PrestigeWindow.Build(assets),
            NewCafePopup.Build(assets),
            assets.Purchases.InStore(),
            assets.Retention.InStore(),
            assets.Shop.InStore(store),
            OfferPieces.InStore(assets, store, gems.Get<ModelBalanceLabel>()!)).With(model,
            new PlayerExperienceLevelTracker { _serviceExperience = assets.Experience.Service },
            new PrewarmService { _service = assets.Experience.Service },
            skins);
    }

    /// <summary>The counters of the store's money and of the gems, one under the other at the top right.</summary>
    private static SceneObject Wallet(StoreAssets store, SceneObject gems, VMWindow upgrades) => Area("Wallet",
            BalanceLabel.Build(store.Money).Pinned(Anchor.TopRight, -14, -16),
            gems.Pinned(Anchor.TopRight, -14, -84))
        .With(
            new Canvas { OverridesSorting = true, SortingOrder = (int)SheetOrder.Hud },
            new BindCanvasOrder { reference = upgrades.Ref(m => m.Visible), _onTrue = (int)SheetOrder.Wallet, _onFalse = (int)SheetOrder.Hud });

    private static SceneObject Name(StoreAssets store) => Panel(Shapes.Card,
        Icon(Icons.Store, 30).Pinned(Anchor.Left, 14, 1),
        Text(store.Theme.Name, TextStyle.Heading with { Size = 22 }).Inset(50, 2, 16, 6)).Sized(210, 44);
}
