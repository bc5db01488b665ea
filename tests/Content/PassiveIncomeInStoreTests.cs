/*
 * Follows a store's income from the map: the pile that grows with the clock, the prestige step
 * that raises it, and the card that leads to a new store. The tests first raise the player's level
 * or the node that opens the next store, then go through the windows by their buttons.
 * OpenStoreWindow opens the map if needed and then the store. Time for the pile comes from
 * run.Clock, which the tests move by hand, while run.Wait lets the windows settle.
 */
using Modules.Loot;
using Modules.Notifications;
using Modules.PassiveIncome;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>A store's pile on the map, taken by the buttons of its window, and a prestige step bought there.</summary>
public sealed class PassiveIncomeInStoreTests
{
    [Fact]
    public void A_pile_waits_for_the_player_and_stays_between_nothing_and_a_full_pile_whatever_the_clock_says()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        Assert.DoesNotContain(Texts.Map.Text, ShownTexts);
        assets.Player.Level.SetProgress(IncomeAssets.MapButtonLevel, rewarded: false);
        run.Wait(0.5);

        // The store played has never been looked at, so its pile starts when its window first opens.
        OpenStoreWindow(run, "Selected");
        var ready = OrvLocator.Resolve<ServiceNotificationScheduler>().PassiveIncomeReadyTimestamp.Value;
        // Opening the window saves the start of the pile, and the pile is ready 3600 seconds
        // later. A full pile is thus one hour of income.
        Assert.Equal(run.Preferences.GetInt("CollectTime0", 0) + 3600, ready);
        run.Press("Close");
        // Half an hour at 3600 an hour makes 1800, shown as 1.8k. The range up to 1805 leaves room
        // for the seconds that pass before the button is pressed.
        run.Clock.Now += TimeSpan.FromMinutes(30);
        OpenStoreWindow(run, "Selected");
        var before = Coins;
        Assert.Contains("1.8k", ShownTexts);
        run.Press("CollectIncome");
        var taken = Coins - before;
        Assert.InRange(taken, 1800, 1805);

        // The clock now stands before the last collection. The pile must count as empty, not
        // negative, and collecting must leave the coins as they are.
        run.Clock.Now -= TimeSpan.FromDays(1);
        run.Wait(0.5);
        Assert.Contains("0%", ShownTexts);
        run.Click(Graphics.Last(placed => placed.Graphic.Name == "CollectIncome").Graphic.SceneObject);
        run.Wait(0.5);
        Assert.Equal(before + taken, Coins);

        // Ten years still give one full pile of 3600, and the doubled collection pays 7200 once
        // the ad has ended and the run goes on.
        run.Clock.Now += TimeSpan.FromDays(3650);
        run.Wait(0.5);
        Assert.Contains("100%", ShownTexts);
        run.Press("CollectDoubled");
        run.WaitUntil(() => !run.Run.IsHalted);
        run.Wait(0.5);
        Assert.Equal(before + taken + 2 * 3600, Coins);
    }

    [Fact]
    public void A_step_bought_for_another_store_shows_that_store_in_the_prestige_window()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        assets.Player.Level.SetProgress(IncomeAssets.MapButtonLevel, rewarded: false);
        // Owned from an earlier visit, so that nothing is revealed now.
        Reach(assets.Store1.NewLevel.parent!, assets.Store1.NewLevel.parentStep);
        assets.Store1.NewLevel.Progress.Value = 1;
        run.CloseLooks();
        var harbour = assets.LevelsMap.Cafes[1];
        // The coins are those of the second store, because its step is not paid from the money of
        // the store being played.
        OrvLocator.Resolve<ServiceInventory>().Receive(assets.Stores[1].Money, 5000, LootTransactionReason.Other);

        OpenStoreWindow(run, "Unlocked");
        // Each store pays in coins of its own, which look alike, so the window says whose.
        Assert.Contains("Paid in Harbour Walk coins", ShownTexts);
        run.Press("BuyPrestige");
        Assert.Equal(2, harbour.PrestigeNode.Progress.Value);
        run.Wait(3);
        var window = UiPrestigeWindowModel.Container.Resolve();
        // The window must show the store whose step was bought, going from level 1 to 2. Its
        // capacity rises from 10800 to 18000, and 18000 / 10800 is 1.67, hence the +67% below.
        Assert.Equal((1, 2, 10800, 18000), (window.Data.Value!.Value.PreviousPrestigeLevel, window.Data.Value!.Value.CurrentPrestigeLevel,
            window.Data.Value!.Value.PreviousIncomeData.capacity, window.Data.Value!.Value.CurrentIncomeData.capacity));
        Assert.Contains("+67%", ShownTexts);

        run.Press(Texts.Great);
        Assert.False(window.Visible.Value);
        Assert.Contains("18k/h", ShownTexts);
    }

    [Fact]
    public void A_step_the_wallet_cannot_pay_closes_the_map_and_opens_the_shop()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        assets.Player.Level.SetProgress(IncomeAssets.MapButtonLevel, rewarded: false);
        run.Wait(0.5);
        OpenStoreWindow(run, "Selected");
        run.Press("BuyPrestige");
        run.Wait(1.5);
        var shop = Modules.Shop.UiShopWindow.Container.Resolve();
        // The step stays at 1, so nothing was bought, and both the store window and the map must
        // have closed to make way for the shop.
        Assert.Equal((1, false, false), (assets.LevelsMap.Cafes[0].PrestigeNode.Progress.Value,
            Modules.LevelsMap.UiCafeWindowModel.Container.Resolve().Visible.Value, Modules.LevelsMap.LevelsMapModel.Container.Resolve().Visible.Value));
        Assert.True(shop.Visible.Value);
    }

    [Fact]
    public void The_new_store_card_takes_the_player_there_at_once_and_the_store_loads_only_once()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var loads = 0;
        // The listener is added after the game is ready, so the loading of the first store is not
        // counted.
        SceneManager.CmdPrewarm.AddListener(() => loads++);
        Reach(assets.Store1.NewLevel.parent!, assets.Store1.NewLevel.parentStep);
        run.CloseLooks();
        assets.Store1.NewLevel.Upgrade(rewarded: false);
        var card = Modules.NewCafePopup.UiNewCafePopupModel.Container.Resolve();
        run.WaitUntil(() => card.Visible.Value, maxSeconds: 10);
        Assert.Same(assets.LevelsMap.Cafes[1], card.CurrentData.Value);
        Assert.Contains(Texts.Store2.Text, ShownTexts);

        run.Wait(3);
        run.Press(NewCafePopup.GoButton);
        run.WaitUntil(() => SceneManager.Ready.Value && Scenes.LevelRoot.Find("Store2") is not null, maxSeconds: 10);
        // Waits on well after the arrival, so that a second load set off by the card would still
        // be counted.
        run.Wait(8);
        // One load, and the current store is 1, the second one counted from 0.
        Assert.Equal((1, 1), (loads, SceneManager.Current.Value));
    }

    [Fact]
    public void Left_alone_the_new_store_card_stays_long_enough_to_be_read_and_then_takes_the_player_there()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        Reach(assets.Store1.NewLevel.parent!, assets.Store1.NewLevel.parentStep);
        run.CloseLooks();
        assets.Store1.NewLevel.Upgrade(rewarded: false);
        var card = Modules.NewCafePopup.UiNewCafePopupModel.Container.Resolve();
        run.WaitUntil(() => card.Visible.Value, maxSeconds: 10);

        // Ten seconds after the card appears it must still be there with the new store not loaded.
        // The last wait gives it ten more to leave by itself.
        run.Wait(10);
        Assert.Equal((true, false), (card.Visible.Value, Scenes.LevelRoot.Find("Store2") is not null));
        Assert.Contains(Texts.Store2.Text, ShownTexts);
        run.WaitUntil(() => SceneManager.Ready.Value && Scenes.LevelRoot.Find("Store2") is not null, maxSeconds: 10);
    }

    private static void OpenStoreWindow(TestRun run, string label)
    {
        // The map may still be open from an earlier call, as closing a store window leads back to
        // it. Its button is pressed only when the map's title is not on screen.
        if (!ShownTexts.Contains(Texts.TownMap.Text))
        {
            run.Press(Texts.Map);
            run.Wait(1.5);
        }

        run.Press(label);
        run.Wait(0.5);
    }
}
