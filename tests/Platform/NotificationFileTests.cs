/*
 * Checks that scheduled notifications pass from one opened platform to the next through
 * notifications.json in a temporary profile folder. The tests act on a platform's Notifications
 * and judge the result by the file's text, the profile's log or a later opening. Each platform is
 * disposed before the next is opened, because a second one on the same folder is refused.
 */
namespace Shopfloor.Tests.Platform;

public sealed class NotificationFileTests : IDisposable
{
    private const string File = "notifications.json";

    private static readonly LocalNotification Reminder = new("default", "Come back", "The shoppers wait.", new DateTime(2026, 3, 2, 22, 0, 0));

    private readonly TestProfile _profile = new();

    public void Dispose() => _profile.Dispose();

    [Fact]
    public void Pending_requests_outlive_the_process_and_a_withdrawal_empties_the_file()
    {
        using (var platform = _profile.Open())
        {
            platform.Notifications.Schedule(Reminder);
            platform.Notifications.Schedule(Reminder with { Title = "Full", FireAt = Reminder.FireAt.AddHours(3) });
        }

        Assert.Contains("\"fireAt\": \"2026-03-02T22:00:00\"", _profile[File]);
        using (var again = _profile.Open())
        {
            // The order counts too. The second reminder fires three hours after 22:00, at 01:00 on
            // the next day, so the date has to survive along with the time.
            Assert.Equal([Reminder, Reminder with { Title = "Full", FireAt = Reminder.FireAt.AddHours(3) }], again.Notifications.Pending);
            again.Notifications.CancelAll();
        }

        using var third = _profile.Open();
        Assert.Empty(third.Notifications.Pending);
    }

    /// <summary>
    /// One entry without its message or with an unreadable time condemns the whole file, and so
    /// does another version number, even with nothing pending.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"version": 1, "pending": [{"channel": "default", "title": "A"}]}""")]
    [InlineData("""{"version": 2, "pending": []}""")]
    [InlineData("""{"version": 1, "pending": [{"channel": "default", "title": "A", "message": "B", "fireAt": "soon"}]}""")]
    public void A_damaged_file_is_set_aside_with_a_warning_and_nothing_is_pending(string damaged)
    {
        _profile[File] = damaged;
        using var platform = _profile.Open();
        Assert.Empty(platform.Notifications.Pending);
        Assert.Contains(_profile.Log, line => line.Contains($"{File} is damaged and was set aside"));
        Assert.Equal(damaged, _profile["notifications.damaged-1.json"]);
        platform.Notifications.Schedule(Reminder);
        // The platform is still open, so scheduling itself must have written the new file.
        Assert.Contains("The shoppers wait.", _profile[File]);
    }
}
