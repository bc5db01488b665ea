namespace Modules.Notifications;

/// <summary>Asks the device's local-notification facility for each notice, all on one channel.</summary>
public sealed class AndroidNotificationProvider : ANotificationProvider
{
    public const string ChannelId = "default";

    public override void Clear() => Host.Notifications.CancelAll();

    public override void Schedule(string title, string message, DateTime time) =>
        Host.Notifications.Schedule(new LocalNotification(ChannelId, title, message, time));
}
