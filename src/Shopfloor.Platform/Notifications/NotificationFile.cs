namespace Shopfloor.Platform;

/// <summary>
/// The desktop's local notifications: it shows none, but keeps the pending requests in a file of the profile, apart from the
/// save, so that what the game asked for can be seen after it has closed.
/// </summary>
public sealed class NotificationFile : ILocalNotifications
{
    public const string FileName = "notifications.json";

    private readonly SideFile<Contents> _file;
    private readonly List<LocalNotification> _pending;

    private NotificationFile(SideFile<Contents> file)
    {
        _file = file;
        var pending = file.Read("so no notification is pending")?.Pending ?? [];
        _pending = [.. pending.Select(entry => new LocalNotification(entry.Channel!, entry.Title!, entry.Message!, entry.FireAt))];
    }

    public IReadOnlyList<LocalNotification> Pending => _pending;

    /// <summary>One that touches no disk.</summary>
    public static NotificationFile InMemory() => new(SideFile<Contents>.InMemory(FileName));

    /// <summary>Reads the folder's file. One that cannot be read is set aside with a warning, and nothing is pending.</summary>
    internal static NotificationFile Open(IFolder folder, ILogSink log) => new(new SideFile<Contents>(folder, log, FileName, contents =>
        contents is { Version: 1, Pending: { } pending } && pending.All(entry => entry is { Channel: not null, Title: not null, Message: not null })));

    public void Schedule(LocalNotification notification)
    {
        _pending.Add(notification);
        Write();
    }

    public void CancelAll()
    {
        if (_pending.Count > 0)
        {
            _pending.Clear();
            Write();
        }
    }

    private void Write() => _file.Write(new Contents(Version: 1, [.. _pending.Select(Entry.Of)]),
        "so it may list notifications that are withdrawn");

    private sealed record Contents(int Version, Entry[]? Pending);

    /// <summary>The fire time is written as the device's clock reads, without a zone, as the device would take it.</summary>
    private sealed record Entry(string? Channel, string? Title, string? Message, DateTime FireAt)
    {
        public static Entry Of(LocalNotification notification) => new(
            notification.Channel, notification.Title, notification.Message, DateTime.SpecifyKind(notification.FireAt, DateTimeKind.Unspecified));
    }
}
