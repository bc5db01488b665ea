using System.Text.Json;

namespace Shopfloor.Platform;

/// <summary>
/// The desktop's local notifications: it shows none, but keeps the pending requests in a file of the profile, apart from the
/// save, so that what the game asked for can be seen after it has closed.
/// </summary>
public sealed class NotificationFile : ILocalNotifications
{
    public const string FileName = "notifications.json";

    private const string TemporaryName = "notifications.tmp";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        WriteIndented = true,
    };

    private readonly IFolder? _folder;
    private readonly ILogSink? _log;
    private readonly List<LocalNotification> _pending;

    private NotificationFile(IFolder? folder, ILogSink? log, IEnumerable<LocalNotification> pending) =>
        (_folder, _log, _pending) = (folder, log, [.. pending]);

    public IReadOnlyList<LocalNotification> Pending => _pending;

    /// <summary>One that touches no disk.</summary>
    public static NotificationFile InMemory() => new(null, null, []);

    /// <summary>Reads the folder's file. One that cannot be read is set aside with a warning, and nothing is pending.</summary>
    internal static NotificationFile Open(IFolder folder, ILogSink log)
    {
        try
        {
            if (folder.Read(FileName) is not { } bytes)
            {
                return new NotificationFile(folder, log, []);
            }

            if (Parse(bytes) is { } pending)
            {
                return new NotificationFile(folder, log, pending);
            }

            folder.SetAside(FileName, log);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            log.Write(LogLevel.Warning, $"{FileName} cannot be read, so no notification is pending: {failure.Message}");
        }

        return new NotificationFile(folder, log, []);
    }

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

    private void Write()
    {
        if (_folder is null)
        {
            return;
        }

        try
        {
            var contents = new Contents(Version: 1, [.. _pending.Select(Entry.Of)]);
            _folder.Write(TemporaryName, JsonSerializer.SerializeToUtf8Bytes(contents, Json));
            _folder.Rename(TemporaryName, FileName);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            _log!.Write(LogLevel.Warning, $"{FileName} cannot be written, so it may list notifications that are withdrawn: {failure.Message}");
        }
    }

    private static LocalNotification[]? Parse(byte[] bytes)
    {
        try
        {
            var contents = JsonSerializer.Deserialize<Contents>(bytes, Json);
            return contents is { Version: 1, Pending: { } pending } && pending.All(entry => entry is { Channel: not null, Title: not null, Message: not null })
                ? [.. pending.Select(entry => new LocalNotification(entry.Channel!, entry.Title!, entry.Message!, entry.FireAt))]
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Contents(int Version, Entry[]? Pending);

    /// <summary>The fire time is written as the device's clock reads, without a zone, as the device would take it.</summary>
    private sealed record Entry(string? Channel, string? Title, string? Message, DateTime FireAt)
    {
        public static Entry Of(LocalNotification notification) => new(
            notification.Channel, notification.Title, notification.Message, DateTime.SpecifyKind(notification.FireAt, DateTimeKind.Unspecified));
    }
}
