namespace Shopfloor.Engine;

/// <summary>One notice that the device is to show at a moment of its local clock, unless it is withdrawn first.</summary>
public sealed record LocalNotification(string Channel, string Title, string Message, DateTime FireAt);

/// <summary>The device's local notifications, which it shows while the game is closed.</summary>
public interface ILocalNotifications
{
    /// <summary>The requests not yet withdrawn, in the order they were made.</summary>
    IReadOnlyList<LocalNotification> Pending { get; }

    void Schedule(LocalNotification notification);

    /// <summary>Withdraws every request the game has made.</summary>
    void CancelAll();
}
