/*
 * Plays the shop window inside the whole game and checks what the pointer, the wallet and the
 * saved state make of it. Each test starts its own game, brings the window up by its button, by a
 * tag or by setting its visibility, and then reads the graphics and texts on screen. Wallet
 * amounts are taken just before a click and compared just after, so a double payment shows as a
 * wrong sum. The waits between steps matter, because windows, scrolling and flying coins need game
 * time to settle.
 */
using Modules.Loot;
using Modules.Purchases;
using Modules.Shop;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The shop of the real game: opened from its button and by a tag, its cards bought, traded and claimed through the pointer.</summary>
public sealed class ShopInStoreTests
{
    /// <summary>
    /// Looked up again at each use, so a test that changes the store or starts a second game
    /// doesn't hold on to an earlier window.
    /// </summary>
    private static UiShopWindow Shop => UiShopWindow.Container.Resolve();

    private static ServiceInventory Wallet => ServiceInventory.Container.Resolve();

    [Fact]
    public void The_button_waits_for_the_player_s_third_level_steps_aside_while_the_shop_shows_and_a_tab_brings_its_section_to_the_top()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        run.Wait(1);
        // Below the level that opens the shop there must be no button graphic at all, a stricter
        // check than the one made while the shop is open.
        Assert.DoesNotContain(Graphics, placed => placed.Graphic.Name == Texts.Shop.Key);

        Reach(assets.Player.Level, ShopWindow.OpensAtLevel);
        run.Wait(0.5);
        // Windows that came with the levels could cover the button, so they are hidden before it
        // is pressed.
        HideEveryWindow(run);
        run.Press(Texts.Shop);
        Assert.True(Shop.Visible.Value);
        // With the shop open the button may still be drawn, but it must no longer take the
        // pointer.
        Assert.DoesNotContain(Graphics, placed => placed.Graphic.Name == Texts.Shop.Key && placed.Graphic.CatchesPointer);
        Assert.Contains("Endless quick step", ShownTexts);

        var viewport = Shop.ScrollView!.Viewport.ScreenRect();
        // Tabs are told apart by position only: index 1 is the second, gems, and index 2 in the
        // next test is money.
        var gemsTab = Graphics.Where(placed => placed.Graphic.Name == "ShopTab").Select(placed => placed.Graphic.SceneObject).ElementAt(1);
        run.Click(gemsTab);
        run.Wait(0.5);
        Assert.Equal(assets.Shop.Gems, Shop.CurrentTab);
        // The top edge of the gem section must lie from 10 below to 1 above the top edge of the
        // viewport. Being merely in view is not enough.
        Assert.InRange(Shop.GetShopTagTarget(assets.Shop.GemsTag)!.Rect.ScreenRect().Max.Y, viewport.Max.Y - 10, viewport.Max.Y + 1);

        run.Press("Close");
        Assert.False(Shop.Visible.Value);
        Assert.Contains(Graphics, placed => placed.Graphic.Name == Texts.Shop.Key && placed.Graphic.CatchesPointer);
    }

    [Fact]
    public void The_lit_tab_follows_the_section_that_the_list_is_scrolled_to()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        Reach(assets.Player.Level, ShopWindow.OpensAtLevel);
        run.Wait(0.5);
        CloseEveryWindow(run);
        run.Press(Texts.Shop);
        ShopTab[] tabs = [assets.Shop.Offers, assets.Shop.Gems, assets.Shop.Money, assets.Shop.Free];
        // Gives back the whole set of lit tabs, so that two lit at once, or none, fails the
        // comparison as surely as the wrong one.
        ShopTab[] Lit() => [.. tabs.Where(tab => tab.IsFocused.Value)];
        Assert.Equal([assets.Shop.Offers], Lit());

        var list = Shop.ScrollView!.Viewport.ScreenRect().Center;
        // A turn this long runs the list to its end, where the last section's tab must light up;
        // the opposite turn brings it back to the first.
        Input.PostWheel(list, -40);
        run.Wait(2);
        Assert.Equal([assets.Shop.Free], Lit());

        Input.PostWheel(list, 40);
        run.Wait(2);
        Assert.Equal([assets.Shop.Offers], Lit());

        run.Click(Graphics.Where(placed => placed.Graphic.Name == "ShopTab").Select(placed => placed.Graphic.SceneObject).ElementAt(2));
        run.Wait(1);
        Assert.Equal([assets.Shop.Money], Lit());
        Assert.Equal(assets.Shop.Money, Shop.CurrentTab);
    }

    [Fact]
    public void An_upgrade_of_the_player_shown_on_camera_closes_the_shop_first_and_holds_the_stick_meanwhile()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        run.ReadStory();
        // Shown directly, without the level or the button, as only the closing is tested here.
        Shop.Visible.Value = true;
        run.Wait(0.5);

        Reach(assets.Stores[0].PlayerSpeed, 1);
        run.Step(3);
        Assert.False(Shop.Visible.Value);
        // Half a second of dragging must not move the player at all while the upgrade is on
        // camera.
        Assert.Equal(Vector3.Zero, run.Drag(new Vector2(0, 120), 0.5));
    }

    [Fact]
    public void A_bought_booster_leaves_the_shop_and_the_group_goes_once_all_three_are_owned()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        Shop.Visible.Value = true;
        run.Wait(0.5);
        Assert.Contains("$2.99", ShownTexts);
        foreach (var offer in assets.Purchases.EndlessBoosters)
        {
            Assert.Contains(Graphics, placed => placed.Graphic.SceneObject.Path.Contains($"ShopProduct {offer.Product.Id}"));
            var buy = Graphics.Last(placed => placed.Graphic.Name == "BuyProduct"
                && placed.Graphic.SceneObject.Path.Contains($"ShopProduct {offer.Product.Id}")).Graphic.SceneObject;

            // Two clicks in one frame start one sale.
            var middle = buy.Rect.ScreenRect().Center;
            // Both clicks are posted before the game takes a step, so it meets them in the same
            // frame, with the sale of the first not yet confirmed.
            Input.PostPointerDown(middle);
            Input.PostPointerUp(middle);
            Input.PostPointerDown(middle);
            Input.PostPointerUp(middle);
            run.Step(2);
            // A second sale begun during the first would leave a "Busy" warning, so its absence
            // shows that one sale was started.
            Assert.DoesNotContain(run.TakeLog(LogLevel.Warning), line => line.Contains("Busy"));
            run.Platform.Store.Confirm();
            run.Wait(0.5);
            Assert.True(offer.Product.Active.Value);
            Assert.DoesNotContain(Graphics, placed => placed.Graphic.SceneObject.Path.Contains($"ShopProduct {offer.Product.Id}"));
        }

        // Checked after the loop, as the group has to stay until the last of its boosters is
        // owned.
        Assert.DoesNotContain(Graphics, placed => placed.Graphic.SceneObject.Path.Contains("ShopEndlessBoosters"));
        Assert.True(Shop.Visible.Value);

        // Each purchase told the open shop it shows again; once closed, the player walks.
        run.Press("Close");
        Assert.NotEqual(Vector3.Zero, run.Hold(Key.A, 0.2));
    }

    [Fact]
    public void A_trade_pays_the_amount_shown_once_a_click_flies_five_coins_to_the_counter_and_a_short_wallet_changes_nothing()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var money = assets.Stores[0].Money;
        OpenAt(run, assets.Shop.MoneyTag);
        ScrollTo(run, card => card is LootForLootCardModel);
        Assert.Contains("1500", ShownTexts);
        var coins = Wallet.GetAmount(money);
        run.Press("Trade");
        // The wallet has too few gems at first: the press must leave both the coins and the open
        // window as they were.
        Assert.Equal(coins, Wallet.GetAmount(money));
        Assert.True(Shop.Visible.Value);

        Wallet.Receive(assets.Player.Gems, 30, LootTransactionReason.Other);
        run.Step();
        var trade = Graphics.Last(placed => placed.Graphic.Name == "Trade").Graphic.SceneObject.Rect.ScreenRect().Center;
        Input.PostPointerDown(trade);
        Input.PostPointerUp(trade);
        Input.PostPointerDown(trade);
        Input.PostPointerUp(trade);
        run.Step();
        // Of the 30 gems received 10 are left, so one trade took 20, and the coins rose by 1500
        // only once: the second click bought nothing.
        Assert.Equal((coins + 1500, 10), (Wallet.GetAmount(money), Wallet.GetAmount(assets.Player.Gems)));
        Assert.False(Shop.Visible.Value);
        run.Wait(0.5);
        // The list of children is fetched once and read twice, so it has to follow the live
        // children: five in flight now, none 1.5 seconds later.
        var particles = MoneyParticlesAnimation.Container.Resolve()._startPoint.SceneObject.Children;
        Assert.Equal(5, particles.Count);
        run.Wait(1.5);
        Assert.Empty(particles);
    }

    [Fact]
    public void A_free_card_pays_three_ads_then_cools_for_a_day_and_the_badge_counts_one_fewer()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        var money = assets.Stores[0].Money;
        Reach(assets.Player.Level, ShopWindow.OpensAtLevel);
        run.Wait(0.5);
        var badge = All<SetActiveByDailyRewardAvailability>().Single();
        Assert.Equal(3, badge.AvailableDailyRewardsCount.Value);
        OpenAt(run, assets.Shop.FreeTag);
        var coins = Wallet.GetAmount(money);
        // The texts count down from "3 left" to "1 left" while the coins rise by 400, 800 and 1200
        // over the start. A claim closes the shop, so it is opened again each time, the last time
        // to show the cooldown.
        for (var claim = 1; claim <= 3; claim++)
        {
            Assert.Contains($"{4 - claim} left", ShownTexts);
            run.Click(FreeCoinsButton);
            run.Wait(0.4);
            Assert.Equal(coins + claim * 400, Wallet.GetAmount(money));
            Assert.False(Shop.Visible.Value);
            OpenAt(run, assets.Shop.FreeTag);
        }

        Assert.True(assets.Shop.FreeCoins.InCooldown.Value);
        var timer = ShownTexts.Single(text => text.StartsWith("23:59:5", StringComparison.Ordinal));
        Assert.Contains(Texts.BackIn.Text, ShownTexts);
        Assert.Equal(2, badge.AvailableDailyRewardsCount.Value);
        run.Wait(2);
        // Texts of the same fixed form can be compared as strings: after "23:59:58", a later
        // "23:59:56" sorts lower, which proves that the timer runs down.
        Assert.Contains(ShownTexts, text => text.StartsWith("23:59:5", StringComparison.Ordinal) && string.CompareOrdinal(text, timer) < 0);
    }

    [Fact]
    public void A_claim_whose_card_is_disabled_while_its_ad_plays_pays_once_and_the_count_is_kept_across_a_restart()
    {
        Catalogue assets = null!;
        var save = new Shopfloor.Platform.PreferenceStore();
        int coins;
        // The block ends the first game before the second starts on the same save.
        using (var run = TestRun.OfGame(preferences: save, keep: kept => assets = kept).Ready())
        {
            var money = assets.Stores[0].Money;
            OpenAt(run, assets.Shop.FreeTag);
            coins = Wallet.GetAmount(money);
            // The click can start an ad only once one is ready.
            run.WaitUntil(() => Modules.Ads.ServiceRewarded.Container.Resolve().Ready.Value);
            run.Click(FreeCoinsButton);
            Assert.NotNull(run.Platform.Ads.Current);
            // Found before it is disabled, by the definition it shows rather than by its place in
            // the list.
            var card = Shop.InstantiatedContent.Single(cell => cell.ShopCardModel is DailyRewardShopCardModel { Definition: var cooldown }
                && cooldown == assets.Shop.FreeCoins).ShopCardModel;
            // Switched off in the middle of the ad, so the payment must not depend on the card
            // still being active.
            card.SceneObject.IsActive = false;
            run.WaitUntil(() => run.Platform.Ads.Current is null);
            run.Step(2);
            Assert.Equal(coins + 400, Wallet.GetAmount(money));
            coins = Wallet.GetAmount(money);
        }

        using var second = TestRun.OfGame(preferences: save, keep: kept => assets = kept).Ready();
        OpenAt(second, assets.Shop.FreeTag);
        Assert.Contains("2 left", ShownTexts);
        Assert.Equal(coins, Wallet.GetAmount(assets.Stores[0].Money));
    }

    [Fact]
    public void Another_store_brings_its_own_pictures_and_amounts_and_takes_the_last_one_s_free_card_out_of_the_count()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        Reach(assets.Player.Level, ShopWindow.OpensAtLevel);
        Assert.Contains(assets.Shop.TipJars[0], Shop.DailyRewardDefinitions);
        // Levels count from 0, so this goes to store 2, which has index 1 in the tip jars and coin
        // pictures below.
        SceneManager.ChangeLevel(1);
        run.Ready();
        run.Wait(0.5);
        Assert.DoesNotContain(assets.Shop.TipJars[0], Shop.DailyRewardDefinitions);
        Assert.Contains(assets.Shop.TipJars[1], Shop.DailyRewardDefinitions);

        // Store 1's tip jar is always ready, so a count that kept it would read 4.
        Assert.Equal(3, All<SetActiveByDailyRewardAvailability>().Single().AvailableDailyRewardsCount.Value);

        OpenAt(run, assets.Shop.MoneyTag);
        Assert.Contains("8000", ShownTexts);
        var pictures = Graphics.Select(placed => placed.Graphic).OfType<Image>().Select(image => image.Sprite).ToList();
        Assert.Contains(ShopIcons.CoinPacks[0][1], pictures);
        Assert.DoesNotContain(ShopIcons.CoinPacks[0][0], pictures);
    }

    [Fact]
    public void A_player_short_of_gems_for_an_upgrade_is_taken_to_the_gem_packs()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        // A failed payment is also what opens the shop, scrolled to the gem packs.
        Assert.False(assets.Upgrades.ForGems.TryPay());
        run.Wait(0.5);
        Assert.True(Shop.Visible.Value);
        var viewport = Shop.ScrollView!.Viewport.ScreenRect();
        Assert.InRange(Shop.GetShopTagTarget(assets.Shop.GemsTag)!.Rect.ScreenRect().Max.Y, viewport.Max.Y - 10, viewport.Max.Y + 1);

        // Exactly the price is given, so the payment must succeed and leave 0.
        Wallet.Receive(assets.Player.Gems, UpgradeAssets.CardGems, LootTransactionReason.Other);
        run.Press("Close");
        Assert.True(assets.Upgrades.ForGems.TryPay());
        Assert.Equal(0, Wallet.GetAmount(assets.Player.Gems));
        Assert.False(Shop.Visible.Value);
    }

    /// <summary>
    /// Searched for at each use, because the shop is closed and opened between claims; the path
    /// narrows the match to the card of free coins.
    /// </summary>
    private static SceneObject FreeCoinsButton => Graphics.First(placed => placed.Graphic.Name == "ClaimFree"
        && placed.Graphic.SceneObject.Path.Contains("ShopFreeCoins")).Graphic.SceneObject;

    /// <summary>
    /// Moves the list straight to the first card that fits, without the wheel; it throws if no card
    /// does.
    /// </summary>
    private static void ScrollTo(TestRun run, Func<ShopCardModel, bool> card)
    {
        var target = Shop.InstantiatedContent.First(cell => card(cell.ShopCardModel)).ShopCardModel;
        Modules.SceneUtilities.ScrollRectUtils.SetScrollPosition(Shop.ScrollView!, target.Transform, forceUpdateCanvases: true);
        run.Wait(0.2);
    }

    private static void OpenAt(TestRun run, ShopTabTag tag)
    {
        Shop.Open(tag);
        run.Wait(0.5);
    }

    private static void HideEveryWindow(TestRun run)
    {
        foreach (var window in All<ModalWindow>().Where(window => window.Visible.Observable?.Value == true))
        {
            // Closes the window through its own visibility value, so no close button is needed;
            // windows without such a value were filtered out above.
            window.Visible.Observable!.Value = false;
        }

        run.Wait(0.5);
    }
}
