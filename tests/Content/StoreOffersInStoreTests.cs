using Modules.Purchases;
using Modules.StoreOffers;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The store offers of the real game: their popups, the row of reminders that keeps the closed ones, and what buys them off it.</summary>
public sealed class StoreOffersInStoreTests
{
    private static StoreOfferButtonsModel Row => StoreOfferButtonsModel.Container.Resolve();

    private static List<string> Listed => [.. Row.Buttons.Select(button => button.CurrentData.Value!.guid)];

    [Fact]
    public void The_starter_pack_comes_once_at_the_third_hire_waits_on_its_button_when_closed_and_goes_for_good_once_bought()
    {
        Catalogue assets = null!;
        var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var offer = assets.Offers.StarterPack;
        HireUntilOffered(run, assets, 3, offer);
        Assert.Contains("Starter pack", ShownTexts);
        Assert.Contains("$5.99", ShownTexts);
        Assert.Equal(1, StoreOffersUtil.ShowCount.Value);

        run.Press("Close");
        Assert.Equal([offer.guid], Listed);
        Assert.Equal("""{"OfferGuids":["offers.starterPack"]}""", run.Preferences.GetString(StoreOfferButtonsModel.Key));
        run.Press(Texts.StarterPackShort);
        Assert.True(Popup(offer)!.Visible.Value);
        run.Press("BuyOffer");
        run.Press(Texts.ConfirmPurchase);
        Assert.Empty(Listed);
        run.Step();
        Assert.Null(Popup(offer));
        Assert.True(offer.ProductDefinition.Active.Value && assets.Purchases.NoAds.Product.Active.Value);
        Assert.Equal(1, assets.Ads.NoAdsBought.Progress.Value);

        // Bought, it is never offered again, not even by the offer that greets a returning player.
        var store = run.Platform.Store;
        run.Dispose();
        using var again = TestRun.OfGame(run.Preferences, keep: kept => assets = kept, purchases: store).Ready();
        // The greeting shows a store offer, rather than, by chance, a priority product.
        foreach (var greeting in assets.Offers.StartOffers)
        {
            greeting._priorityOfferChance = 0;
        }

        again.WaitUntil(() => StoreOffersUtil.ShowCount.Value == 1);
        Assert.Empty(Listed);
        Assert.Null(Popup(assets.Offers.StarterPack));
    }

    [Fact]
    public void A_reminder_goes_when_its_product_is_bought_anywhere_and_a_bought_consumable_offer_comes_back_last()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var (starter, boxes, gems) = (assets.Offers.StarterPack, assets.Offers.BoosterBox, assets.Offers.GemDeal);
        Reach(assets.Workers1.Hire, 5);
        run.CloseLooks();
        foreach (var offer in new[] { gems, starter, boxes })
        {
            Row.Add(offer);
        }

        // Bought from its popup, a pouch of gems is still to be had: its reminder is taken off and comes back at the end.
        _ = StoreOffersUtil.ShowOffer(gems);
        run.Wait(0.5);
        run.Press("BuyOffer");
        run.Press(Texts.ConfirmPurchase);
        Assert.Equal([starter.guid, boxes.guid, gems.guid], Listed);
        Assert.DoesNotContain(StoreOffersUtil.PopupModels.Snapshot(), popup => popup.Visible.Value);

        // Bought in the shop while no popup of the offer is in the level, the reminder must still go, or it would sell it twice.
        run.Step();
        Assert.Empty(StoreOffersUtil.PopupModels.Snapshot());
        Buy(run, assets.Purchases.BoosterBox.Product);
        Assert.Equal([starter.guid, gems.guid], Listed);

        // A member bought alone hides the bundle that holds it, which is then never listed again.
        Buy(run, assets.Purchases.NoAds.Product);
        Row.Add(starter);
        Assert.Equal([gems.guid], Listed);
    }

    [Theory]
    [InlineData("""{"OfferGuids":["offers.starterPack","offers.boosterBox","offers.gemDeal"]}""", "offers.boosterBox offers.gemDeal")]
    [InlineData("""{"OfferGuids":["offers.boosterBox","offers.gemDeal"]}""", "offers.gemDeal")]
    [InlineData("""{"OfferGuids":["offers.gemDeal"]}""", "offers.gemDeal")]
    [InlineData("""{"OfferGuids":["gone","offers.gemDeal"]}""", "gone offers.gemDeal")]
    [InlineData("""{"OfferGuids":[""", "")]
    [InlineData("""{"OfferGuids":null}""", "")]
    [InlineData("""[1, 2]""", "")]
    public void At_each_start_the_row_lets_go_of_its_oldest_once_full_and_starts_empty_from_a_record_it_cannot_read(string saved, string kept)
    {
        var preferences = new PreferenceStore();
        preferences.SetString(StoreOfferButtonsModel.Key, saved);
        using var run = TestRun.OfGame(preferences).Ready();
        var unreadable = run.TakeLog(LogLevel.Warning);
        Assert.Equal(kept, string.Join(" ", Row.ButtonsData.Value!.OfferGuids));
        Assert.Equal(kept.Split(' ', StringSplitOptions.RemoveEmptyEntries).Count(guid => guid != "gone"), Row.Buttons.Count);
        Assert.Equal(saved.Contains("null") || !saved.EndsWith('}') ? 1 : 0, unreadable.Count(line => line.Contains(StoreOfferButtonsModel.Key)));
    }

    [Fact]
    public void The_gem_deal_s_reminder_counts_a_day_down_across_restarts_and_starts_again_as_soon_as_it_runs_out()
    {
        var preferences = new PreferenceStore();
        preferences.SetString(StoreOfferButtonsModel.Key, """{"OfferGuids":["offers.gemDeal"]}""");
        DateTimeOffset later;
        using (var run = TestRun.OfGame(preferences).Ready())
        {
            // The level's warm-up runs its clock fast for a moment.
            run.Wait(1.5);
            Assert.StartsWith("23:59:", Countdown);
            later = run.Clock.Now.AddSeconds(86399 - 60 - 1.5);
        }

        // A day but a minute later the game starts again with that minute left; once it has gone the day starts over.
        using var again = TestRun.OfGame(preferences);
        again.Clock.Now = later;
        again.Ready().Wait(1.5);
        Assert.Matches("^00:00:[0-5][0-9]$", Countdown);
        again.WaitUntil(() => Countdown.StartsWith("23:59:5"), maxSeconds: 60);
        Assert.True(preferences.HasKey("action_time_offers.gemDeal.timer"));
    }

    private static string Countdown =>
        Graphics.Single(placed => placed.Graphic.Name == "Timer" && placed.Graphic.SceneObject.Path.Contains("offers.gemDeal")).Graphic is Label label
            ? label.Text
            : "";

    private static UiStoreOffersPopupModel? Popup(StoreOfferDefinition offer) =>
        StoreOffersUtil.PopupModels.Snapshot().FirstOrDefault(popup => popup.CurrentData.Value == offer);

    /// <summary>Hires at the pad's price, taking each new worker as the window offers them, until the offer comes up.</summary>
    private static void HireUntilOffered(TestRun run, Catalogue assets, int hires, StoreOfferDefinition offer)
    {
        Reach(assets.Workers1.Hire, hires);
        run.CloseLooks();
        run.WaitUntil(() =>
        {
            if (Graphics.Exists(placed => placed.Graphic.Name == Texts.TakeWorker.Key))
            {
                run.Press(Texts.TakeWorker);
            }

            return Popup(offer)?.Visible.Value == true;
        }, maxSeconds: 10);
        run.Wait(0.4);
    }

    private static void Buy(TestRun run, ProductDefinition product)
    {
        InAppPurchaseService.Container.Resolve().InitiatePurchase(product);
        run.Step();
        run.Platform.Store.Confirm();
        run.Step(2);
    }
}
