/*
 * Plays store 1 through the gems gift and the ways to be rid of ads: the popup after
 * interstitials, the shop and the settings. Hires are pushed to the count that opens a popup,
 * buttons are pressed as a player would, and the wallet, the ad platform and the drawn graphics
 * are then checked. Where something must outlast a restart, a second game opens on the first one's
 * preferences, and for purchases on its store too, once the first is disposed.
 */
using Modules.Ads;
using Modules.HardCurrencyPopup;
using Modules.Loot;
using Modules.PurchasePopup;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The one-time gift of gems, and the no-ads offer that comes after interstitials, in store 1.</summary>
public sealed class GiftAndNoAdsInStoreTests
{
    /// <summary>
    /// Remote settings with short delays, so that two interstitials come soon and a 20 s wait is
    /// longer than each delay set here; a missing ad after that wait therefore means something.
    /// </summary>
    private const string QuickAds = """
        { "INTERSTITIAL_SHOW_BOOT_DELAY": 6, "INTERSTITIAL_SHOW_ONBOARDING_BOOT_DELAY": 6, "INTERSTITIAL_SHOW_FREQUENCY_SECONDS": 8,
          "INTERSTITIAL_SHOW_DELAY_AFTER_RV": 8,
          "EVO_IS_SYSTEM_ENABLED_": false, "BANNER_ENABLE": false }
        """;

    /// <summary>
    /// Looks the inventory up on each call, so after a restart it reads the new session's wallet,
    /// provided that the catalogue passed in is the new session's too.
    /// </summary>
    private static int Gems(Catalogue assets) => OrvLocator.Resolve<ServiceInventory>().GetAmount(assets.Player.Gems);

    /// <summary>
    /// Throws unless exactly one gift popup exists, so it suits only a session in which the gift
    /// has not been given.
    /// </summary>
    private static VMHardCurrencyPopup Gift => All<VMHardCurrencyPopup>().Single();

    /// <summary>Presses the last drawn close or take-worker button, one a frame, until the gift shows.</summary>
    private static void WaitForGift(TestRun run) => run.WaitUntil(() =>
    {
        // The gift is checked first, so that no button is pressed once it is up and it stays open
        // for the caller.
        if (!Gift.Visible.Value && Graphics.Where(placed => placed.Graphic.CatchesPointer && placed.Graphic.Name is "Close" or "TakeWorker").Select(placed => placed.Graphic.Name).LastOrDefault() is { } control)
        {
            run.Press(control);
        }

        return Gift.Visible.Value;
    });

    /// <summary>
    /// With true the player claims and quits at once; with false the player quits with the gift
    /// still on screen. Both must find the same gems at the next start, so showing the gift is
    /// enough to earn it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gift_comes_at_store_1_s_fourth_hire_and_is_paid_once_even_when_the_game_quits_before_the_gems_land(bool claimed)
    {
        Catalogue assets = null!;
        var preferences = new PreferenceStore();
        using (var run = TestRun.OfGame(preferences, keep: kept => assets = kept).Ready())
        {
            Assert.False(Gift.Visible.Value);
            Reach(assets.Workers1.Hire, OfferAssets.GiftHires);
            run.CloseLooks();
            WaitForGift(run);
            run.Wait(0.4);
            Assert.Contains("A gift for you", ShownTexts);
            if (claimed)
            {
                // Quit before the gems land in the wallet, 0.8 s after the claim.
                run.Press(Texts.ClaimGift);
                Assert.False(Gift.Visible.Value);
            }
        }

        using var again = TestRun.OfGame(preferences, keep: kept => assets = kept).Ready();
        Assert.Equal(OfferAssets.GiftGems, Gems(assets));
        // Goes one hire past the gift's threshold, which must not bring it a second time.
        assets.Workers1.Hire.SetProgress(OfferAssets.GiftHires + 1, rewarded: false);
        again.Wait(2);
        // Searches all popups instead of using Gift, since this also holds when none exists after
        // the restart.
        Assert.DoesNotContain(All<VMHardCurrencyPopup>(), gift => gift.Visible.Value);
        Assert.Equal(OfferAssets.GiftGems, Gems(assets));
    }

    /// <summary>
    /// With income raised, the label and the wallet must agree on 28, so the raise counts once and
    /// in both places. The gems are also watched as particles on their way to the counter.
    /// </summary>
    [Fact]
    public void The_claimed_gift_s_gems_fly_into_the_gem_counter_as_many_as_its_label_says_with_the_income_raised()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();

        // The first step of income, which multiplies every receipt by 1.1.
        Reach(assets.Stores[0].Income, 1);
        Reach(assets.Workers1.Hire, OfferAssets.GiftHires);
        run.CloseLooks();
        WaitForGift(run);
        run.Wait(0.4);
        Assert.Contains("+28", ShownTexts);
        // Kept once and checked twice: it must hold particles 0.3 s after the claim and be empty 2
        // s later, when the gems have landed.
        var particles = Modules.Purchases.MoneyParticlesAnimation.Container.Resolve()._startPoint.SceneObject.Children;
        run.Click(Graphics.Last(placed => placed.Graphic.CatchesPointer && placed.Graphic.Name == Texts.ClaimGift.Key).Graphic.SceneObject);
        run.Wait(0.3);
        Assert.NotEmpty(particles);
        Assert.All(particles, particle => Assert.StartsWith(assets.Player.Gems.Name, particle.Name));
        run.Wait(2);
        Assert.Empty(particles);
        Assert.Equal(28, Gems(assets));
    }

    [Fact]
    public void After_two_interstitials_each_paying_coins_no_ads_is_offered_and_once_bought_no_forced_ad_comes_again_even_after_a_restart()
    {
        Catalogue assets = null!;
        // Not a using declaration, because this game has to be disposed halfway through, before
        // the second one opens.
        var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: QuickAds).Ready();
        var (popup, countdown) = (UiPurchasesPopup.Container.Resolve(), All<VMInterstitialCountdown>().Single());
        assets.Ads.Activator.Value = true;
        for (var ad = 1; ad <= 2; ad++)
        {
            run.WaitUntil(() => countdown.Visible.Value);
            run.WaitUntil(() => run.Platform.Ads.Current is { Kind: AdKind.Interstitial });
            // Read while the ad is still up, so that the reward paid after it closes is the whole
            // difference.
            var coins = Coins;
            run.Platform.Ads.Close();
            // The game is halted during an ad; the 1.5 s for the coins to arrive count only once
            // it runs again.
            run.WaitUntil(() => !run.Run.IsHalted);
            run.Wait(1.5);
            Assert.Equal(coins + countdown.LootRewardAmount, Coins);
        }

        Assert.True(popup.Visible.Value);
        // The popup may offer either lasting no-ads or the day without ads, so both are accepted.
        Assert.Contains(popup.CurrentPurchaseData.Value?.Definition, new Modules.Purchases.ProductDefinition?[] { assets.Purchases.NoAds.Product, assets.Purchases.DayWithoutAds.Product });
        run.Press("Close");
        run.Press(Texts.NoAdsShort);
        Assert.Same(assets.Purchases.NoAds.Popup.Data, popup.CurrentPurchaseData.Value);
        run.Press("Buy");
        run.Press(Texts.ConfirmPurchase);
        Assert.False(popup.Visible.Value);
        Assert.False(assets.Ads.NoAds.CanShowInterstitial.Value);
        run.Wait(20);
        Assert.Null(run.Platform.Ads.Current);
        run.Press(Texts.More);
        // Finding Settings proves that the menu is open, without which the missing no-ads button
        // would prove nothing.
        Assert.Contains(Texts.Settings.Key, Graphics.Select(placed => placed.Graphic.Name));
        Assert.DoesNotContain(Texts.NoAdsShort.Key, Graphics.Select(placed => placed.Graphic.Name));

        // Both are taken before the disposal and given to the next game, so that it knows the save
        // and the purchase.
        var (preferences, store) = (run.Preferences, run.Platform.Store);
        run.Dispose();
        using var again = TestRun.OfGame(preferences, keep: kept => assets = kept, remoteJson: QuickAds, purchases: store).Ready();
        again.Hold(Key.W, 0.3);
        again.Wait(20);
        Assert.Null(again.Platform.Ads.Current);
        Assert.False(All<VMInterstitialCountdown>().Single().Visible.Value);
    }

    [Fact]
    public void No_ads_at_all_bought_in_the_shop_ends_forced_ads_pays_every_ad_at_once_and_takes_plain_no_ads_and_its_button_away()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        // Opens the no-ads offers directly, without playing through interstitials, so that the
        // button is there to be taken away later.
        assets.Offers.NoAdsOffers.Upgrade(rewarded: false);
        run.Wait(0.5);
        run.Press(Texts.More);
        Assert.Contains(Graphics, placed => placed.Graphic.Name == Texts.NoAdsShort.Key);

        var product = assets.Purchases.SuperNoAds.Product;
        var shop = Modules.Shop.UiShopWindow.Container.Resolve();
        shop.Visible.Value = true;
        run.Wait(0.5);
        // Each product has a button of this name, so the product's id in the path picks the right
        // one.
        var buy = Graphics.Last(placed => placed.Graphic.Name == "BuyProduct"
            && placed.Graphic.SceneObject.Path.Contains($"ShopProduct {product.Id}")).Graphic.SceneObject;
        var viewport = shop.ScrollView!.Viewport.ScreenRect();
        // Scrolls down until the button's centre lies inside the viewport, since a click needs it
        // on screen; 20 turns of 0.2 s limit the search to 4 s.
        for (var turn = 0; turn < 20 && !viewport.Contains(((UiRect)buy.Transform).ScreenRect().Center); turn++)
        {
            Input.PostWheel(viewport.Center, -1);
            run.Wait(0.2);
        }

        run.Click(buy);
        run.Step(2);
        run.Platform.Store.Confirm();
        run.Wait(0.5);
        run.Press("Close");

        Assert.True(product.Active.Value);
        Assert.Equal(1, assets.Ads.NoAds._superNoAdsNode.Progress.Value);
        Assert.Equal((false, false), (assets.Ads.NoAds.CanShowInterstitial.Value, assets.Ads.NoAds.CanShowRewardedVideo.Value));
        Assert.False(assets.Purchases.NoAds.Product.CanBeShownInOffer());
        run.Press(Texts.More);
        Assert.Contains(Graphics, placed => placed.Graphic.Name == Texts.Settings.Key);
        Assert.DoesNotContain(Graphics, placed => placed.Graphic.Name == Texts.NoAdsShort.Key);
        var paid = "";
        // No frame is stepped between this call and the check, so the reward must be paid inside
        // the call itself, with no ad opened.
        OrvLocator.Resolve<ServiceRewarded>().Show(how => paid = how, "test");
        Assert.Equal("impression", paid);
        Assert.Null(run.Platform.Ads.Current);
    }

    [Fact]
    public void The_settings_sell_no_ads_at_once_and_the_shop_s_cards_open_a_store_offer_s_own_popup_while_it_can_be_bought()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        run.Press(Texts.Settings);
        run.Press(Texts.NoAdsShort);
        // The purchase sheet is up straight after the press, with no offer popup in between.
        Assert.NotNull(run.Platform.Store.Sheet);
        run.Platform.Store.Confirm();
        run.Wait(0.5);
        Assert.Equal(1, assets.Ads.NoAdsBought.Progress.Value);
        Assert.DoesNotContain(Graphics, placed => placed.Graphic.Name == Texts.NoAdsShort.Key);
        // Shows that the settings are still open, so the no-ads button is gone from them and not
        // merely hidden with the window.
        Assert.Contains(Graphics, placed => placed.Graphic.Name == Texts.RestorePurchases.Key);
        run.Press("Close");

        // The starter pack holds no-ads, so it is owned now and has no card; the booster box opens with the fifth hire.
        Reach(assets.Workers1.Hire, 5);
        run.CloseLooks();
        run.WaitUntil(() =>
        {
            if (Graphics.Exists(placed => placed.Graphic.Name == Texts.TakeWorker.Key))
            {
                run.Press(Texts.TakeWorker);
            }

            return !Graphics.Exists(placed => placed.Graphic.Name == Texts.TakeWorker.Key);
        });
        // Hides the offers that the hires brought up, so that the one found visible later can only
        // come from the card.
        foreach (var offer in Modules.StoreOffers.StoreOffersUtil.PopupModels.Snapshot())
        {
            offer.Visible.Value = false;
        }

        var shop = Modules.Shop.UiShopWindow.Container.Resolve();
        shop.Visible.Value = true;
        run.Wait(0.5);
        var cards = Graphics.Where(placed => placed.Graphic.Name == Texts.SeeOffer.Key).Select(placed => placed.Graphic.SceneObject.Path).ToList();
        Assert.DoesNotContain(cards, path => path.Contains("starterpack"));
        run.Press(Texts.SeeOffer);
        // Single also fails if the card opened more than one popup.
        var popup = Modules.StoreOffers.StoreOffersUtil.PopupModels.Snapshot().Single(model => model.Visible.Value);
        Assert.Same(assets.Offers.BoosterBox, popup.CurrentData.Value);
        Assert.False(assets.Purchases.BoosterBox.Product.Active.Value);
        // No purchase has begun: the card leads to the offer's popup, and buying is left to the
        // player there.
        Assert.Null(run.Platform.Store.Sheet);
    }
}
