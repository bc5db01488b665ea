/*
 * Plays the daily rewards calendar through whole runs of the game, each opened at a chosen moment
 * of the wall clock. One PreferenceStore handed from run to run carries the claims over a restart,
 * while the keep callback replaces the catalogue each time a game opens. The first test covers a
 * cycle of seven cards and its wrap; the others look at the coin animation, the badge, the window
 * queue, a broken record and the counting of real days. The Calendar property resolves the model
 * anew at each use, so it has to be read while the run in question is open.
 */
using Modules.DailyRewards;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The calendar of daily rewards, played over days of the wall clock with the game closed and opened between them.</summary>
public sealed class DailyRewardsInStoreTests
{
    /// <summary>
    /// Later moments are counted either from this instant or from its midnight.
    /// Install.Date.AddDays(1).AddHours(9) is 3 March at 09:00, only 23 hours after the install but
    /// already a new calendar day.
    /// </summary>
    private static readonly DateTime Install = new(2026, 3, 2, 10, 0, 0);

    [Fact]
    public void Over_nine_days_with_restarts_a_midnight_and_a_clock_set_back_every_card_pays_once_and_none_twice()
    {
        Catalogue assets = null!;
        var preferences = new PreferenceStore();
        var paid = new List<(int Day, int Coins, int Gems)>();

        using (var install = OpenWithoutAds(preferences, Install, kept => assets = kept))
        {
            // The level is stored with the preferences, so setting it once here serves the later
            // runs too; the last assertion checks that it is still 3.
            assets.Player.Level.SetProgress(3, rewarded: false);
            install.Wait(1);
            CloseEveryWindow(install);
            install.Wait(2);
            Assert.False(Calendar.Visible.Value);

            // On the install day its button shows what is to come, with nothing to claim yet.
            var coins = Coins;
            install.Press(Texts.DailyRewards);
            Assert.True(Calendar.Visible.Value);
            Assert.DoesNotContain(Graphics, placed => placed.Graphic.Name == Texts.Claim.Key || placed.Graphic.Name == Texts.ClaimDouble.Key);
            // The signals are sent straight to the model, past the missing buttons, so the model
            // itself has to refuse a claim that is not due.
            Calendar.Claim.Emit();
            Calendar.ClaimRewarded.Emit();
            install.Wait(1);
            Assert.Equal((0, coins), (assets.DailyRewards.CompletedDays.Value, Coins));
            install.Press("Close");
            Assert.False(Calendar.Visible.Value);
        }

        // Nine days are played against seven cards, so days 8 and 9 show whether the cycle wraps
        // to the first and second card.
        for (var day = 1; day <= 9; day++)
        {
            // On the fourth day the game is left open over midnight, and the countdown opens the new day's card.
            var opened = day == 4 ? Install.Date.AddDays(day).AddSeconds(-20) : Install.Date.AddDays(day).AddHours(9);
            // For day 4 this opens the game at 23:59:40 on day 3, whose card is already claimed,
            // so the calendar has to stay hidden until the 25 seconds of waiting carry the clock
            // past midnight.
            using var run = OpenWithoutAds(preferences, opened, kept => assets = kept);
            if (day == 4)
            {
                Assert.False(Calendar.Visible.Value);
                run.Wait(25);
            }

            // It opens in its turn at the start, after the camera has shown the current quest.
            run.WaitUntil(() => Calendar.Visible.Value, maxSeconds: 5);
            // Balances are read after the calendar has opened and just before the claim, so the
            // differences recorded below hold what the claim paid.
            var (coins, gems) = (Coins, Gems(assets));
            run.Wait(0.5);
            // Even days take the doubled claim and odd days the plain one. Both signals then
            // follow at once, and a second payment from either would show in the recorded amounts.
            run.Press(day % 2 == 0 ? Texts.ClaimDouble : Texts.Claim);
            Calendar.Claim.Emit();
            Calendar.ClaimRewarded.Emit();
            run.Wait(1);
            Assert.False(Calendar.Visible.Value);
            Assert.Equal(day, assets.DailyRewards.CompletedDays.Value);
            paid.Add((day, Coins - coins, Gems(assets) - gems));

            // The same day again, opened from its button: nothing to claim.
            Calendar.ShowImmediate.Emit();
            run.Wait(0.5);
            Assert.True(Calendar.Visible.Value);
            Assert.DoesNotContain(Graphics, placed => placed.Graphic.Name is "Claim" or "ClaimDouble");
            run.Press("Close");

            if (day == 3)
            {
                // The gift is taken after the day's entry was added to the list, so its gems do
                // not count in the amounts compared at the end. The press and the two direct
                // claims together may bring 5 gems, no more.
                Calendar.ShowImmediate.Emit();
                run.Wait(0.5);
                var gems3 = Gems(assets);
                run.Press("Gift");
                Calendar.Gifts[0].Claim.Emit();
                Calendar.Gifts[1].Claim.Emit();
                Assert.Equal(5, Gems(assets) - gems3);
                run.Press("Close");
            }

            if (day == 6)
            {
                // The clock is set back a day: that day was claimed already.
                run.Dispose();
                // The clock now reads day 5 at 15:00, although day 6 has been claimed. The outer
                // run is closed first so that two games are not open together; its using disposes
                // it once more at the end of the pass, so a second Dispose must do no harm.
                using var back = OpenWithoutAds(preferences, Install.Date.AddDays(5).AddHours(15), kept => assets = kept);
                Assert.False(Calendar.Visible.Value);
            }
        }

        // The expected pay is taken from the first level of each card's table, so the test relies
        // on the payouts staying at that level for all nine days.
        var money = assets.DailyRewards.Money.Select(reward => reward._amountTable.Levels[0]).ToArray();
        // Doubling follows the day and not the card: money[0] is paid singly on day 1 and doubled
        // on day 8, when the cycle begins again, and day 9 pays money[1] singly.
        int[] expected = [money[0], 2 * money[1], money[2], 2 * money[3], money[4], 2 * money[5], money[6], 2 * money[0], money[1]];
        Assert.Equal(expected, paid.Select(entry => entry.Coins));
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 0], paid.Select(entry => entry.Gems));

        // The seventh day gave the pom-pom beanie through its own gate, and put it on.
        var beanie = assets.Skins.PomPomBeanie;
        Assert.True(beanie.IsPurchased.Value);
        Assert.Equal((1, 1), (beanie.purchaseNode.parent!.Progress.Value, beanie.purchaseNode.Progress.Value));
        Assert.Equal(3, assets.Player.Level.Progress.Value);
    }

    [Fact]
    public void A_claimed_card_s_coins_fly_into_the_coin_counter_as_the_calendar_closes_and_hold_back_popups_until_they_are_in()
    {
        using var run = BackNextDay(out var assets);
        run.Press(Texts.Claim);
        Assert.False(Calendar.Visible.Value);
        // This is the live list of children under the start point, fetched once; the same variable
        // is watched as it fills with coins and as it empties.
        var particles = Modules.Purchases.MoneyParticlesAnimation.Container.Resolve()._startPoint.SceneObject.Children;
        run.WaitUntil(() => particles.Count > 0, maxSeconds: 1);
        Assert.All(particles, particle => Assert.StartsWith(assets.Stores[0].Money.Name, particle.Name));

        // A popup or an offer that would come up now waits until the coins are in.
        Assert.True(assets.Focus.Popups.IsFocused());
        run.Wait(2.5);
        Assert.Empty(particles);
        Assert.False(assets.Focus.Popups.IsFocused());
    }

    [Fact]
    public void A_card_left_unclaimed_badges_the_daily_gifts_button_and_lights_the_dot_of_the_tray_that_holds_it_until_it_is_claimed()
    {
        // The helper returns with the calendar open, and closing it without a claim is what leaves
        // a card pending.
        using var run = BackNextDay(out _);
        run.Press("Close");
        CloseEveryWindow(run);
        var tray = All<Modules.UI.Tray.ButtonTray>().Single();
        // The tray keeps its badges in one list, so the right one is found by looking for the
        // daily rewards button under the badge's parent.
        var badge = tray.badges.Single(badge => badge.Parent!.Find(Texts.DailyRewards.Key) is not null);
        run.Wait(0.5);
        Assert.Equal((true, true), (badge.IsActiveInHierarchy, tray.WantsAttention.Value));
        Assert.Contains(Graphics, placed => placed.Graphic.Name == "Dot");
        run.Press(Texts.More);
        // The label has to lie inside this badge, or a "1" drawn anywhere else on the screen would
        // satisfy the check.
        Assert.Contains(Graphics, placed => placed.Graphic is Label { Text: "1" } label && label.SceneObject.IsWithin(badge));

        run.Press(Texts.DailyRewards);
        run.Press(Texts.Claim);
        run.Wait(1);
        Assert.False(badge.IsActiveInHierarchy);
        Assert.False(tray.WantsAttention.Value);
        Assert.DoesNotContain(Graphics, placed => placed.Graphic.Name == "Dot");
    }

    [Fact]
    public void A_calendar_due_while_another_window_is_up_waits_for_it_to_close()
    {
        using var run = BackNextDay(out _);
        run.Press("Close");
        CloseEveryWindow(run);
        run.Press(Texts.Settings);
        // Show waits for its turn behind the settings window, unlike ShowImmediate, and the second
        // of waiting makes sure it is held back rather than merely late.
        Calendar.Show.Emit();
        run.Wait(1);
        Assert.False(Calendar.Visible.Value);
        run.Press("Close");
        // A single step has to be enough once the way is free.
        run.Step();
        Assert.True(Calendar.Visible.Value);
    }

    [Fact]
    public void An_unreadable_claim_record_is_warned_of_and_the_calendar_starts_afresh()
    {
        Catalogue assets = null!;
        var preferences = new PreferenceStore();
        // The text is well-formed JSON, but "yesterday" is no date, so it is the reading of the
        // value that fails.
        preferences.SetString("DailyRewards_claim_data", """{"Initialized": true, "LastClaimDate": "yesterday"}""");
        using var run = OpenWithoutAds(preferences, Install.AddDays(1), kept => assets = kept);
        Assert.Contains(run.TakeLog(LogLevel.Warning), line => line.Contains("DailyRewards_claim_data"));
        // The stored record said true, so false here shows that it was dropped whole and not kept
        // in part.
        Assert.False(Calendar.LastClaimData.Value.Initialized);
    }

    [Fact]
    public void Counting_real_days_a_claim_just_after_midnight_goes_on_and_a_whole_day_missed_starts_again_at_the_first_card()
    {
        Catalogue assets = null!;
        var preferences = new PreferenceStore();
        using (var install = CountingRealDays(preferences, Install, kept => assets = kept))
        {
            assets.Player.Level.SetProgress(3, rewarded: false);
            install.Step();
        }

        // The first day's card at 23:58, the second's at 00:01, and then a whole day without the game.
        DateTime[] claims = [Install.Date.AddDays(1).AddHours(23).AddMinutes(58), Install.Date.AddDays(2).AddMinutes(1), Install.Date.AddDays(4).AddHours(9)];
        // Calendar dates decide, not hours: three minutes over midnight move the count from 1 to
        // 2, while day 3 without a claim sends day 4 back to 1.
        int[] cards = [1, 2, 1];
        for (var visit = 0; visit < claims.Length; visit++)
        {
            using var run = CountingRealDays(preferences, claims[visit], kept => assets = kept);
            run.WaitUntil(() => Calendar.Visible.Value, maxSeconds: 5);
            run.Wait(0.5);
            run.Press(Texts.Claim);
            run.Wait(1);
            // Both counters start again after the missed day; in the nine-day test the total of
            // completed days runs on past the end of the cycle.
            Assert.Equal((cards[visit], cards[visit]), (assets.DailyRewards.CompletedDays.Value, assets.DailyRewards.CompletedDaysInCycle.Value));
        }
    }

    /// <summary>The game opened at a moment, with a calendar that counts the days of the wall clock rather than visits.</summary>
    private static TestRun CountingRealDays(PreferenceStore preferences, DateTime at, Action<Catalogue> keep)
    {
        // Ready is left to the last line, because the clock and the way of counting have to be in
        // place before the start is played through.
        var run = TestRun.OfGame(preferences, remoteJson: """{ "INTERSTITIAL_ENABLE": false, "RV_ENABLE": false }""", keep: keep);
        run.Clock.Now = new DateTimeOffset(at, TimeSpan.Zero);
        run.WaitUntil(() => VMDailyRewards.Container.Resolve(ignoreEmpty: true) is not null);
        // The calendar exists only once its container is filled, hence the wait above; the rule is
        // set before Ready so that the opening day is judged by it.
        Calendar._dayCounterType = DayCounterType.ActualDaysPassed;
        return run.Ready();
    }

    /// <summary>A player of level 3 back the day after the install, with the calendar that comes up for it.</summary>
    private static TestRun BackNextDay(out Catalogue assets)
    {
        // A lambda cannot capture an out parameter, so the callback fills this local and it is
        // copied out at the end.
        Catalogue opened = null!;
        var preferences = new PreferenceStore();
        using (var install = OpenWithoutAds(preferences, Install, kept => opened = kept))
        {
            opened.Player.Level.SetProgress(3, rewarded: false);
            install.Step();
        }

        var run = OpenWithoutAds(preferences, Install.AddDays(1), kept => opened = kept);
        try
        {
            run.WaitUntil(() => Calendar.Visible.Value, maxSeconds: 5);
            run.Wait(0.5);
        }
        catch
        {
            // The caller's using has not received the run yet, so when the wait fails it has to be
            // closed here.
            run.Dispose();
            throw;
        }

        assets = opened;
        return run;
    }

    private static VMDailyRewards Calendar => VMDailyRewards.Container.Resolve();

    private static int Gems(Catalogue assets) => OrvLocator.Resolve<Modules.Loot.ServiceInventory>().GetAmount(assets.Player.Gems);
}
