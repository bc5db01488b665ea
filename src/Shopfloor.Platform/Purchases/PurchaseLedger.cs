using System.Text.Json;

namespace Shopfloor.Platform;

/// <summary>
/// The products bought for good, which the simulated store keeps in a file of its own apart from the save, so that they come back
/// when the save is lost.
/// </summary>
internal sealed class PurchaseLedger
{
    public const string FileName = "purchases.json";

    private const string TemporaryName = "purchases.tmp";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        WriteIndented = true,
    };

    private readonly IFolder? _folder;
    private readonly ILogSink? _log;
    private readonly SortedSet<string> _owned;

    private PurchaseLedger(IFolder? folder, ILogSink? log, IEnumerable<string> owned) =>
        (_folder, _log, _owned) = (folder, log, new SortedSet<string>(owned, StringComparer.Ordinal));

    public IReadOnlyCollection<string> Owned => _owned;

    /// <summary>One that lives as long as the process and touches no disk.</summary>
    public static PurchaseLedger InMemory() => new(null, null, []);

    /// <summary>Reads the folder's file. One that cannot be read is set aside with a warning, and nothing is owned.</summary>
    public static PurchaseLedger Open(IFolder folder, ILogSink log)
    {
        try
        {
            if (folder.Read(FileName) is not { } bytes)
            {
                return new PurchaseLedger(folder, log, []);
            }

            if (Parse(bytes) is { } owned)
            {
                return new PurchaseLedger(folder, log, owned);
            }

            folder.SetAside(FileName, log);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            log.Write(LogLevel.Warning, $"{FileName} cannot be read, so no purchase is owned until it can: {failure.Message}");
        }

        return new PurchaseLedger(folder, log, []);
    }

    public bool Owns(string productId) => _owned.Contains(productId);

    /// <summary>Writes the file at once, as a purchase must not be lost to a crash that follows it.</summary>
    public void Add(string productId)
    {
        if (!_owned.Add(productId) || _folder is null)
        {
            return;
        }

        try
        {
            _folder.Write(TemporaryName, JsonSerializer.SerializeToUtf8Bytes(new Contents(Version: 1, Owned: [.. _owned]), Json));
            _folder.Rename(TemporaryName, FileName);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            _log!.Write(LogLevel.Warning, $"{FileName} cannot be written, so the purchase lasts only until the game closes: {failure.Message}");
        }
    }

    private static string[]? Parse(byte[] bytes)
    {
        try
        {
            var contents = JsonSerializer.Deserialize<Contents>(bytes, Json);
            return contents is { Version: 1, Owned: { } owned } && owned.All(id => !string.IsNullOrEmpty(id)) ? owned : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Contents(int Version, string[]? Owned);
}
