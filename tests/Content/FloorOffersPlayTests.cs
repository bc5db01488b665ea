using Modules.PurchasePopup;
using Modules.Purchases;
using Modules.StoreOffers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>A real-money offer standing on store 1's floor, met by a player who walks up to it, ignores it, or buys what it offers.</summary>
public sealed class FloorOffersPlayTests
{
    [Fact]
    public void Stopping_by_the_offer_opens_its_popup_once_ignored_it_leaves_after_a_minute_and_an_owned_product_never_stands_again()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var popup = UiPurchasesPopup.Container.Resolve();
        run.Wait(11);
        Assert.Empty(ModelStoreOfferAbstract.Set.Snapshot());

        // The spots open with the third hire, which also brings the starter pack, closed here.
        Reach(assets.Workers1.Hire, OfferAssets.FloorOffersHires);
        run.CloseLooks();
        run.WaitUntil(() =>
        {
            if (Graphics.Exists(placed => placed.Graphic.Name == Texts.TakeWorker.Key))
            {
                run.Press(Texts.TakeWorker);
            }

            return StoreOffersUtil.PopupModels.Snapshot().Any(offer => offer.Visible.Value);
        });
        run.Press("Close");
        run.WaitUntil(() => ModelStoreOfferAbstract.Set.Count > 0, maxSeconds: 2);
        var offer = ModelStoreOfferAbstract.Set.Snapshot().Single();
        Assert.True(Helper.SqrDistance(offer.Tf.Position, PlayerPosition) >= 5 * 5);
        Assert.Same(offer, offer.Point!.Content);

        run.WalkAlong(offer.Tf.Position);
        run.Wait(0.5);
        Assert.True(popup.Visible.Value, $"{PlayerPosition} {offer.Tf.Position} {offer.IsPlaced.Value}");
        Assert.Same(offer.Definition!.productData, popup.CurrentPurchaseData.Value);

        // The minute of waiting stands still while the popup is open, and the popup does not come again while the player stays.
        var waited = offer.AwaitingTime;
        run.Wait(5);
        Assert.Equal(waited, offer.AwaitingTime);
        run.Press("Close");
        run.Wait(2);
        Assert.False(popup.Visible.Value);
        run.WaitUntil(() => !offer.IsPlaced.Value, maxSeconds: 60);
        Assert.InRange(offer.AwaitingTime, 0, 0.1f);
        var definition = offer.Definition!;
        Assert.False(definition.IsReady);

        // Bought anywhere, the product's offer leaves the floor at once and, owned, never comes back.
        var booster = assets.Offers.WorldBoosters[0];
        booster.ReadyTime = 0;
        InAppPurchaseService.Container.Resolve().InitiatePurchase(booster.productData.Definition);
        run.Step();
        run.Platform.Store.Confirm();
        run.Step(2);
        booster.ReadyTime = 0;
        Assert.False(booster.IsReady);
        Assert.DoesNotContain(ModelStoreOfferAbstract.Set.Snapshot(), placed => placed.Definition == booster);
    }
}
