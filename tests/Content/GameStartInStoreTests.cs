/*
 * Plays store 1 in two sessions over one set of preferences: the first, at the install time,
 * brings the player far enough on, and the second, a day later, is watched for what greets the
 * player and in what order. The first session is disposed before the second opens, so progress
 * reaches the second through the preferences. Each session hands over its own catalogue through
 * the keep callback, so the asserts read the one now running.
 */
using Modules.DailyRewards;
using Modules.HardCurrencyPopup;
using Modules.PurchasePopup;
using Modules.StoreOffers;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>What greets a player at the start of a store: the quest camera, the calendar and one offer, strictly one after another.</summary>
public sealed class GameStartInStoreTests
{
    /// <summary>
    /// Fixed, so that the tests do not hang on the machine's date; each second session opens at
    /// this time plus one day.
    /// </summary>
    private static readonly DateTime Install = new(2026, 3, 2, 10, 0, 0);

    [Fact]
    public void A_new_player_is_offered_nothing_and_a_returning_one_sees_the_camera_the_calendar_and_then_one_offer_each_alone()
    {
        Catalogue assets = null!;
        var preferences = new PreferenceStore();
        var steps = new List<string>();
        // Runs once for each session, so the camera commands of both land in the same list.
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
                // Takes the last drawn match and presses once a poll, so of several stacked popups
                // the front one goes first.
                if (Graphics.Where(placed => placed.Graphic.CatchesPointer && placed.Graphic.Name is "Close" or "TakeWorker").Select(placed => placed.Graphic.Name).LastOrDefault() is { } control)
                {
                    first.Press(control);
                }

                // Ends either with the starter pack active, or with an offer counted as shown and
                // no Close button left, so that the session is not left with that popup open.
                return assets.Offers.StarterPack.ProductDefinition.Active.Value
                    || StoreOffersUtil.ShowCount.Value > 0 && !Graphics.Exists(placed => placed.Graphic.Name == "Close");
            });
        }

        // Drops the first session's entry; the check below would otherwise find "camera" twice.
        steps.Clear();
        using var again = OpenWithoutAds(preferences, Install.AddDays(1), Keep);
        var (calendar, popup) = (VMDailyRewards.Container.Resolve(), UiPurchasesPopup.Container.Resolve());
        bool OfferShown() => popup.Visible.Value || StoreOffersUtil.PopupModels.Snapshot().Any(offer => offer.Visible.Value);
        again.WaitUntil(() => calendar.Visible.Value, maxSeconds: 5);
        Assert.Equal(["camera"], steps);
        Assert.False(OfferShown());

        // The calendar stays open for three seconds to show that the offer waits for it to be
        // closed, not just for time to pass.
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

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void An_offer_that_fell_due_as_the_player_left_comes_after_the_calendar_in_place_of_the_start_s_own(int seed)
    {
        Catalogue assets = null!;
        var preferences = new PreferenceStore();
        using (var first = OpenWithAds(preferences, Install, kept => assets = kept, seed))
        {
            first.Wait(5);
            assets.Player.Level.SetProgress(3, rewarded: false);
            Reach(assets.Workers1.Hire, 3);
            first.CloseLooks();
            first.WaitUntil(() =>
            {
                CloseWhatIsUp(first);
                return StoreOffersUtil.ShowCount.Value > 0 && !Graphics.Exists(placed => placed.Graphic.Name == "Close");
            });

            // The fifth hire opens the booster box's offer, and the game is left before it shows.
            Reach(assets.Workers1.Hire, 5);
            first.Step();
        }

        using var again = OpenWithAds(preferences, Install.AddDays(1), kept => assets = kept, seed);
        var (calendar, popup) = (VMDailyRewards.Container.Resolve(), UiPurchasesPopup.Container.Resolve());
        var seen = new List<string>();
        // Runs 5400 single frames, because two popups that overlap for only one frame would slip
        // past a longer wait.
        for (var frame = 0; frame < 90 * 60; frame++)
        {
            again.Step();
            string[] up =
            [
                .. All<VMHardCurrencyPopup>().Where(gift => gift.Visible.Value).Select(_ => "gift"),
                .. calendar.Visible.Value ? ["calendar"] : Array.Empty<string>(),
                .. popup.Visible.Value ? [popup.CurrentPurchaseData.Value!.Definition.guid] : Array.Empty<string>(),
                .. StoreOffersUtil.PopupModels.Snapshot().Where(offer => offer.Visible.Value).Select(offer => offer.CurrentData.Value!.guid),
            ];
            Assert.True(up.Length <= 1, string.Join(", ", up));
            // A name is added only when it differs from the last one, so a popup that stays up for
            // many frames is listed once.
            if (up.Length == 1 && up[0] != seen.LastOrDefault())
            {
                seen.Add(up[0]);
            }

            // Presses on frame 0 and then every 90th, which leaves each popup up for a while in
            // which an overlap would show.
            if (frame % 90 == 0)
            {
                CloseWhatIsUp(again);
            }
        }

        // Five hires also pass the gift's threshold, so the gift is due as well; the booster box
        // then stands where the start's own offer would.
        Assert.Equal(["gift", "calendar", assets.Offers.BoosterBox.guid], seen);
    }

    private static void CloseWhatIsUp(TestRun run)
    {
        if (Graphics.Where(placed => placed.Graphic.CatchesPointer && placed.Graphic.Name is "Close" or "TakeWorker").Select(placed => placed.Graphic.Name).LastOrDefault() is { } control)
        {
            run.Press(control);
        }
    }

    private static TestRun OpenWithAds(PreferenceStore preferences, DateTime at, Action<Catalogue> keep, int seed)
    {
        var run = TestRun.OfGame(preferences, seed, keep: keep);
        // The clock is set before Ready, so that the game already starts on the given day.
        run.Clock.Now = new DateTimeOffset(at, TimeSpan.Zero);
        return run.Ready();
    }
}
