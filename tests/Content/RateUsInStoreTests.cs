/*
 * Checks when the rating prompt appears, what a rating does and that it is asked only once. Each
 * test starts games on a chosen phone platform, with Shorten cutting the prompt's delay to
 * Timeout, and raises the player's level to unlock the prompt. It then waits to either side of
 * that delay and reads the prompt, the thanks window and the addresses the platform was asked to
 * open.
 */
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The question for a rating, asked once after some play, on the phones that have a store page.</summary>
public sealed class RateUsInStoreTests
{
    /// <summary>
    /// In seconds. The waits below are written relative to it, so they stay on the right side of
    /// the delay if it changes.
    /// </summary>
    private const int Timeout = 20;

    private const string AndroidPage = "https://play.google.com/store/apps/details?id=game.shopfloor";

    /// <summary>
    /// The last star pressed decides: 4 or 5 opens the store page once, while 2 or 3 opens nothing.
    /// Hence 5 then 2 gives 0 pages, 1 then 4 gives 1, and three presses of 5 still give 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, 0)]
    [InlineData(new[] { 4 }, 1)]
    [InlineData(new[] { 5, 5, 5 }, 1)]
    [InlineData(new[] { 5, 2 }, 0)]
    [InlineData(new[] { 1, 4 }, 1)]
    public void Once_unlocked_and_out_of_other_windows_the_prompt_asks_and_acts_once_on_the_last_rating(int[] stars, int pagesOpened)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: Shorten(kept => assets = kept), wrapPlatform: platform => platform.As(RuntimePlatform.Android)).Ready();
        var (rateUs, thanks) = (assets.Retention.RateUs, assets.Retention.Thanks);
        // Longer than the whole delay, to show that time alone does not bring the prompt before
        // the level is reached.
        run.Wait(Timeout + 5);
        Assert.False(rateUs.Instance.Visible.Value);

        assets.Player.Level.SetProgress(5, rewarded: false);
        run.Wait(1);
        CloseEveryWindow(run);
        run.Press(Texts.Settings);
        run.Wait(Timeout + 5);
        Assert.False(rateUs.Instance.Visible.Value);
        run.Press("Close");
        // Time spent under the settings window does not count. The prompt is absent 17 seconds
        // after closing it and present after 21, either side of the 20 it needs.
        run.Wait(Timeout - 3);
        Assert.False(rateUs.Instance.Visible.Value);
        run.Wait(4);
        Assert.True(rateUs.Instance.Visible.Value);
        Assert.Contains(Texts.RateUsAsk.Text, ShownTexts);

        // The stars are pressed one after another with no wait between, so that a later press can
        // still replace an earlier one before the prompt acts.
        foreach (var star in stars)
        {
            run.Press($"Star{star}");
        }

        Assert.Equal(stars[^1], rateUs.Instance.Rating.Value);
        run.Wait(2);
        Assert.False(rateUs.Instance.Visible.Value);
        Assert.True(rateUs.RateDone.Value);
        Assert.Equal(pagesOpened, run.Platform.OpenedUrls.Count(url => url == AndroidPage));
        // The total must equal the count for the store page, so no other address was opened
        // either.
        Assert.Equal(run.Platform.OpenedUrls.Count, pagesOpened);
        Assert.True(thanks.Instance.Visible.Value);
        run.Press(Texts.GotIt);
        Assert.False(thanks.Instance.Visible.Value);
        run.Wait(Timeout * 2);
        Assert.False(rateUs.Instance.Visible.Value);
    }

    [Fact]
    public void Closing_the_prompt_ends_it_for_good_with_nothing_shown_and_on_an_iphone_the_page_opens_without_asking()
    {
        Catalogue assets = null!;
        // Declared outside the using block because its preferences are read after it has been
        // disposed.
        var first = TestRun.OfGame(keep: Shorten(kept => assets = kept), wrapPlatform: platform => platform.As(RuntimePlatform.Android)).Ready();
        using (first)
        {
            assets.Player.Level.SetProgress(5, rewarded: false);
            first.Wait(1);
            CloseEveryWindow(first);
            first.WaitUntil(() => assets.Retention.RateUs.Instance.Visible.Value, Timeout + 2);
            first.Wait(0.5);
            first.Press("Close");
            Assert.True(assets.Retention.RateUs.RateDone.Value);
            Assert.False(assets.Retention.Thanks.Instance.Visible.Value);
            Assert.Empty(first.Platform.OpenedUrls);
        }

        using (var again = TestRun.OfGame(first.Preferences, keep: Shorten(kept => assets = kept)).Ready())
        {
            again.Wait(Timeout * 2);
            Assert.False(assets.Retention.RateUs.Instance.Visible.Value);
        }

        // Starts without preferences, so the finished prompt of the first run is not carried over.
        using var iphone = TestRun.OfGame(keep: Shorten(kept => assets = kept), wrapPlatform: platform => platform.As(RuntimePlatform.IOS)).Ready();
        assets.Player.Level.SetProgress(5, rewarded: false);
        iphone.Wait(1);
        CloseEveryWindow(iphone);
        iphone.Wait(Timeout + 1);
        Assert.False(assets.Retention.RateUs.Instance.Visible.Value);
        Assert.True(assets.Retention.RateUs.RateDone.Value);
        Assert.Equal(["https://apps.apple.com/app/shopfloor/id0000000000"], iphone.Platform.OpenedUrls);
        Assert.True(assets.Retention.Thanks.Instance.Visible.Value);

    }

    /// <summary>
    /// Wraps the caller's callback so that the delay is set on the catalogue before the test gets
    /// hold of it. Each run is handed its catalogue through keep, so each call of OfGame needs this
    /// wrapper again.
    /// </summary>
    private static Action<Catalogue> Shorten(Action<Catalogue> keep) => assets =>
    {
        assets.Retention.RateUs.rateUsPopupTimeout = Timeout;
        keep(assets);
    };
}
