using Modules.DailyRewards;
using Modules.PurchasePopup;
using Modules.StoreOffers;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>What greets a player at the start of a store: the quest camera, the calendar and one offer, strictly one after another.</summary>
public sealed class GameStartInStoreTests
{
    private static readonly DateTime Install = new(2026, 3, 2, 10, 0, 0);

    [Fact]
    public void A_new_player_is_offered_nothing_and_a_returning_one_sees_the_camera_the_calendar_and_then_one_offer_each_alone()
    {
        Catalogue assets = null!;
        var preferences = new PreferenceStore();
        var steps = new List<string>();
        void Keep(Catalogue kept)
        {
            assets = kept;
            kept.Offers.QuestCamera.Command.AddListener(() => steps.Add("camera"));
        }

        using (var first = OpenWithoutAds(preferences, Install, Keep))
        {
            first.Wait(5);
            Assert.Equal(["camera"], steps);
            Assert.False(UiPurchasesPopup.Container.Resolve().Visible.Value);
            Assert.Equal(0, StoreOffersUtil.ShowCount.Value);

            // Far enough on for the calendar and the offers, whose own popups are closed as they come.
            assets.Player.Level.SetProgress(3, rewarded: false);
            Reach(assets.Workers1.Hire, 3);
            first.CloseLooks();
            first.WaitUntil(() =>
            {
                if (Graphics.Where(placed => placed.Graphic.CatchesPointer && placed.Graphic.Name is "Close" or "TakeWorker").Select(placed => placed.Graphic.Name).LastOrDefault() is { } control)
                {
                    first.Press(control);
                }

                return assets.Offers.StarterPack.ProductDefinition.Active.Value
                    || StoreOffersUtil.ShowCount.Value > 0 && !Graphics.Exists(placed => placed.Graphic.Name == "Close");
            });
        }

        steps.Clear();
        using var again = OpenWithoutAds(preferences, Install.AddDays(1), Keep);
        var (calendar, popup) = (VMDailyRewards.Container.Resolve(), UiPurchasesPopup.Container.Resolve());
        bool OfferShown() => popup.Visible.Value || StoreOffersUtil.PopupModels.Snapshot().Any(offer => offer.Visible.Value);
        again.WaitUntil(() => calendar.Visible.Value, maxSeconds: 5);
        Assert.Equal(["camera"], steps);
        Assert.False(OfferShown());

        again.Wait(3);
        Assert.False(OfferShown());
        again.Press("Close");
        again.WaitUntil(OfferShown, maxSeconds: 3);
        Assert.False(calendar.Visible.Value);
        again.Wait(0.5);
        again.Press("Close");
        again.Wait(3);
        Assert.False(OfferShown());
    }
}
