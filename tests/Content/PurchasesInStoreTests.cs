/*
 * Opens offers in the purchase popup, or asks the purchase service directly, then cancels or
 * confirms on the simulated store's sheet. Results are read back from the worker, the booster, the
 * saved preferences or the recorded wallet events. A purchase is thus followed from the request to
 * what it gives, and a restore is checked for bringing back a worker but paying no pack again.
 */
using Modules.Loot;
using Modules.PurchasePopup;
using Modules.Purchases;
using Modules.Workers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>What store 1 sells for real money, offered in the purchase popup, bought on the simulated store's sheet and kept for good.</summary>
public sealed class PurchasesInStoreTests
{
    /// <summary>
    /// Its presence among the shown texts tells the tests whether the sheet is open.
    /// </summary>
    private const string NoMoneyCharged = "This store is only simulated: no money is charged.";

    [Fact]
    public void Cancelling_keeps_the_offer_open_and_confirming_hires_the_worker_at_once_and_closes_it()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var (offer, popup) = (assets.Purchases.SuperWorkers[0], UiPurchasesPopup.Container.Resolve());
        // The task is kept, not awaited: it is still open while the buttons are pressed, and must
        // be complete once the purchase is confirmed.
        var shown = popup.Show(offer.Popup.Data);
        run.Wait(0.4);
        Assert.Contains("$4.99", ShownTexts);
        Assert.Contains("Super worker", ShownTexts);

        run.Press("Buy");
        Assert.True(run.Platform.HaltsGame);
        Assert.Contains(NoMoneyCharged, ShownTexts);
        run.Press(Texts.CancelPurchase);
        Assert.DoesNotContain(NoMoneyCharged, ShownTexts);
        Assert.True(popup.Visible.Value);
        Assert.False(offer.Worker.IsPurchased);

        run.Press("Buy");
        run.Press(Texts.ConfirmPurchase);
        Assert.True(shown.IsCompleted);
        // The key is written out because saves depend on it: under another name, purchases already
        // stored would not be found.
        Assert.Equal(1, run.Preferences.GetInt("product_def_active_store1.superWorkerProduct"));
        var worker = Assert.IsType<VMStackWorker>(offer.Worker.Worker);
        run.Wait(3);
        Assert.True(worker.Visible.Value);
        Assert.True(worker.Stack.channelCapacity.Value >= 14);
    }

    [Fact]
    public void A_player_whose_save_was_lost_restores_the_worker_from_the_settings()
    {
        Catalogue assets = null!;
        Shopfloor.Platform.SimulatedStore store;
        using (var first = TestRun.OfGame(keep: kept => assets = kept).Ready())
        {
            _ = UiPurchasesPopup.Container.Resolve().Show(assets.Purchases.SuperWorkers[0].Popup.Data);
            first.Wait(0.4);
            first.Press("Buy");
            first.Press(Texts.ConfirmPurchase);
            // The store outlives the first run and is handed to the second, which therefore knows
            // the purchase from the store but not from its save.
            store = first.Platform.Store;
        }

        using var second = TestRun.OfGame(keep: kept => assets = kept, purchases: store).Ready();
        // Read after the second run starts, because its keep callback replaces assets; an earlier
        // reference would belong to the ended game.
        var worker = assets.Purchases.SuperWorkers[0].Worker;
        Assert.False(worker.IsPurchased);
        second.Press(Texts.Settings);
        second.Press(Texts.RestorePurchases);
        Assert.True(worker.IsPurchased);
        Assert.True(assets.Purchases.SuperWorkers[0].Product.Active.Value);
    }

    [Fact]
    public void A_booster_is_offered_for_good_when_its_first_run_ends_and_once_bought_never_ends()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var (offer, popup) = (assets.Purchases.EndlessBoosters[0], UiPurchasesPopup.Container.Resolve());
        var booster = offer.Booster.Booster;
        // The booster gets 1 second, so there must be no offer at 0.5 and one by 1.5.
        booster.AddSeconds(1);
        run.Wait(0.5);
        Assert.False(popup.Visible.Value);
        run.Wait(1);
        Assert.Equal(offer.Popup.Data, popup.CurrentPurchaseData.Value);
        Assert.True(popup.Visible.Value);
        Assert.Contains("Endless quick step", ShownTexts);

        run.Press("Buy");
        run.Press(Texts.ConfirmPurchase);
        Assert.False(popup.Visible.Value);
        Assert.True(booster.IsInfinite.Value && booster.IsActive.Value);
        Assert.Equal(1, booster.infinitePurchased!.Progress.Value);
    }

    [Fact]
    public void Packs_pay_the_store_s_money_or_gems_at_each_purchase_and_nothing_at_a_restore()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var (wallet, bus, service) = (ServiceInventory.Container.Resolve(), new BusRecorder(), InAppPurchaseService.Container.Resolve());
        // The coin bag is bought twice to show that a pack pays at each purchase.
        foreach (var pack in new[] { assets.Purchases.CoinBag, assets.Purchases.CoinBag, assets.Purchases.GemPouch })
        {
            service.InitiatePurchase(pack.Product);
            run.Step();
            run.Platform.Store.Confirm();
            run.Step();
        }

        Host.Purchases.RestorePurchases();
        run.Step(2);
        // Two bags make 4000, so 2000 each, and one pouch makes 60. The sums are taken after the
        // restore, so a pack paid again would raise them.
        Assert.Equal([(4000, "Money1"), (60, "Gems")], new[] { assets.Stores[0].Money, assets.Player.Gems }
            .Select(currency => (bus.Events.OfType<EventLootTransaction>().Where(receipt => receipt.Definition == currency).Sum(receipt => receipt.Amount), currency.Name)));
        Assert.All(bus.Events.OfType<EventLootTransaction>(), receipt => Assert.Equal(LootTransactionReason.Iap, receipt.Reason));
        // A pack leaves no active product behind, unlike the worker's.
        Assert.False(assets.Purchases.CoinBag.Product.Active.Value);
    }
}
