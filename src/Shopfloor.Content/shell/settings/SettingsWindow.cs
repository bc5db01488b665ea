/*
 * Builds the settings window from three switches and a purchase card, shown by the Visible flag of
 * the VMWindow passed in. Each switch works on one ScriptableBool through a toggle model. The card
 * has models of its own for buying and restoring, and reads the product and a progression node to
 * decide whether no-ads is still on offer.
 */
using Core.Bindings.ObjectActive;
using Core.Settings.Bool;
using Modules.Ads;
using Modules.Progression;
using Modules.Purchases;
using Modules.Window;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>The window that switches sound, music and vibration.</summary>
internal static class SettingsWindow
{
    public static SceneObject Build(Catalogue assets, VMWindow model)
    {
        SceneObject Switch(LocalizedString name, Sprite icon, ScriptableBool setting)
        {
            // The switch is bound to this model's Value, not to the setting itself, so the model
            // is added to the switch's own object to live and go with it.
            var toggle = new ModelBoolSettingToggle { setting = setting };
            return assets.Ui.Switch(name, icon, toggle.Ref(m => m.Value)).With(toggle);
        }

        return assets.Ui.Window(Texts.Settings, Tone.Orange, model.Ref(m => m.Visible),
            Switch(Texts.Sound, Icons.Sound, assets.Settings.Sound),
            Switch(Texts.Music, Icons.Music, assets.Settings.Music),
            Switch(Texts.Vibration, Icons.Vibration, assets.Settings.Vibration),
            Text(Texts.VibrationIsSimulated, TextStyle.Body.Paragraph with { Size = 20 }),
            Purchases(assets)).With(model);
    }

    /// <summary>
    /// Buys no-ads at once while it can be bought, and asks the store for what was bought for good, to have it back after the save
    /// was lost.
    /// </summary>
    private static SceneObject Purchases(Catalogue assets)
    {
        // The one Button goes both to the button on screen and to the view below, whose Clicked
        // command starts the purchase; with two different ones a press would not reach it.
        var (restore, noAds, click) = (new ModelRestorePurchases(), assets.Purchases.NoAds.Product, new Button());
        var buy = new UiNoAdsButtonView { _button = click };
        var allGone = new VMNodeProvider { node = assets.Ads.NoAds._superNoAdsNode };
        var noAdsButton = assets.Ui.Button(Texts.NoAdsShort, Tone.Ad, click).Sized(116, 64)
            .With(buy, new BindInitiateInAppPurchase { reference = buy.Ref(m => m.Clicked), _product = noAds });
        // The buy button sits in two nested areas because two conditions must hold: the inner area
        // is active while the product is not, the outer while NodeProgress is 0 or less. A
        // progress of 1 hides the button even if the product is inactive. Giving each binding its
        // own object keeps one from undoing the other.
        return UiKit.Card(96,
            Icon(Icons.Store, 54),
            Text(Texts.Purchases, TextStyle.Heading.Left).Named("Name").Growing(40),
            Area("UnlessAllGone", Area("UnlessOwned", noAdsButton).Sized(116, 64)
                    .With(new BindActive { reference = noAds.Ref(m => m.Active), invert = true }))
                .Sized(116, 64).With(allGone, new BindActiveIntRange { reference = allGone.Ref(m => m.NodeProgress), condition = new(int.MinValue, 0) }),
            assets.Ui.Button(Texts.RestorePurchases, Tone.Green, UiKit.Emits(restore.Ref(m => m.BtnRestore))).Sized(136, 64)).With(restore);
    }
}
