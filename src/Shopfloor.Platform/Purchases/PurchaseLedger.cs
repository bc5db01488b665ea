namespace Shopfloor.Platform;

/// <summary>
/// The products bought for good, which the simulated store keeps in a file of its own apart from the save, so that they come back
/// when the save is lost.
/// </summary>
internal sealed class PurchaseLedger
{
    public const string FileName = "purchases.json";

    private readonly SideFile<Contents> _file;
    private readonly SortedSet<string> _owned;

    private PurchaseLedger(SideFile<Contents> file)
    {
        _file = file;
        _owned = new SortedSet<string>(file.Read("so no purchase is owned until it can")?.Owned ?? [], StringComparer.Ordinal);
    }

    public IReadOnlyCollection<string> Owned => _owned;

    /// <summary>One that lives as long as the process and touches no disk.</summary>
    public static PurchaseLedger InMemory() => new(SideFile<Contents>.InMemory(FileName));

    /// <summary>Reads the folder's file. One that cannot be read is set aside with a warning, and nothing is owned.</summary>
    public static PurchaseLedger Open(IFolder folder, ILogSink log) =>
        new(new SideFile<Contents>(folder, log, FileName, contents => contents is { Version: 1, Owned: { } owned } && owned.All(id => !string.IsNullOrEmpty(id))));

    public bool Owns(string productId) => _owned.Contains(productId);

    /// <summary>Writes the file at once, as a purchase must not be lost to a crash that follows it.</summary>
    public void Add(string productId)
    {
        if (_owned.Add(productId))
        {
            _file.Write(new Contents(Version: 1, Owned: [.. _owned]), "so the purchase lasts only until the game closes");
        }
    }

    private sealed record Contents(int Version, string[]? Owned);
}
