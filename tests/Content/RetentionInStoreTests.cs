/*
 * Checks which notifications are pending on the device after a start, after offer times are
 * reported and after a restart. The scheduler is given moments relative to the game's local time,
 * and the platform's pending list shows what came of them. The second run takes over the first
 * one's preferences and moves its clock on, so that the saved offer time lies in the past.
 */
using Modules.Notifications;
using Shopfloor.Content;

namespace Shopfloor.Tests.Content;

/// <summary>The notices asked of the device for a player who has closed the game, and the one question for a rating.</summary>
public sealed class RetentionInStoreTests
{
    [Fact]
    public void The_come_back_notice_is_asked_for_half_a_day_ahead_and_the_daily_offer_for_its_earliest_pending_moment()
    {
        // Kept outside the using block, as the second run needs its preferences after it has
        // ended.
        var first = TestRun.OfGame().Ready();
        using (first)
        {
            var start = Time.LocalNow;
            var comeBack = Assert.Single(first.Platform.Notifications.Pending);
            Assert.Equal(("default", Texts.ComeBackTitle.Text), (comeBack.Channel, comeBack.Title));
            // The notice was asked for during the start, slightly before the time read here, so up
            // to 0.01 hours (36 seconds) may be missing from the 12.
            Assert.InRange(comeBack.FireAt - start, TimeSpan.FromHours(11.99), TimeSpan.FromHours(12));

            var scheduler = ServiceNotificationScheduler.Container.Resolve();
            // A moment that has already passed must not add a notification.
            scheduler.UpdateDailyOfferReadyTime(start.AddHours(-1));
            Assert.Single(first.Platform.Notifications.Pending);
            // Three moments arrive out of order. The 5 hours must not push back the 3, and the 2
            // hours must take their place, leaving a single offer notice at the earliest.
            scheduler.UpdateDailyOfferReadyTime(start.AddHours(3));
            scheduler.UpdateDailyOfferReadyTime(start.AddHours(5));
            scheduler.UpdateDailyOfferReadyTime(start.AddHours(2));
            Assert.Equal([Texts.ComeBackTitle.Text, Texts.DailyOfferTitle.Text], first.Platform.Notifications.Pending.Select(entry => entry.Title));
            Assert.Equal(start.AddHours(2), first.Platform.Notifications.Pending[1].FireAt, TimeSpan.FromSeconds(1));
            Assert.Contains(first.Platform.Notifications.Pending[1].Message, new[] { Texts.DailyOffer1.Text, Texts.DailyOffer2.Text });
        }

        // Back after the offer's moment has passed: that moment asks for nothing, and a later one takes its place.
        using var second = TestRun.OfGame(first.Preferences).Ready();
        // Four hours on, the offer time of 2 hours saved by the first run has passed.
        second.Clock.Now += TimeSpan.FromHours(4);
        second.Step();
        var scheduler2 = ServiceNotificationScheduler.Container.Resolve();
        scheduler2.RescheduleNotifications();
        Assert.Single(second.Platform.Notifications.Pending);
        // Six hours ahead is later than the saved moment, but that one no longer counts, so this
        // one is accepted.
        scheduler2.UpdateDailyOfferReadyTime(Time.LocalNow.AddHours(6));
        Assert.Equal(2, second.Platform.Notifications.Pending.Count);
        Assert.Equal(Time.LocalNow.AddHours(6), second.Platform.Notifications.Pending[1].FireAt, TimeSpan.FromSeconds(1));
    }
}
