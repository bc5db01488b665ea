namespace Modules.Loot;

/// <summary>Writes a price or reward of several currencies.</summary>
public static class LootEntryExtensions
{
    public static string ComposeLabelMany(this IReadOnlyList<LootEntry> lootEntries) =>
        string.Join(' ', lootEntries.Select(entry => entry.ComposeLabel()));
}

/// <summary>Scales a price or reward.</summary>
public static class LootUtility
{
    /// <summary>New entries, rounded down.</summary>
    public static List<LootEntry> GetMultipliedLootEntries(IEnumerable<LootEntry> lootEntries, float multiplier) =>
        [.. lootEntries.Select(entry => new LootEntry(entry.type, (int)MathF.Floor(multiplier * entry.amount)))];
}
