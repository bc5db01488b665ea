using Modules.Loot;

namespace Modules.LevelsMap;

/// <summary>One level of a café's passive income: what it is paid in, how fast it piles up, how high, and what the level costs.</summary>
/// <param name="incomePerSecond">Earned per real second since the last collection.</param>
/// <param name="capacity">The most that can pile up before it is collected.</param>
/// <param name="minGet">The least that may be collected.</param>
/// <param name="cost">The price of raising the café's prestige to this level.</param>
public sealed record PassiveIncomeData(
    LootableDefinition? currencyDefinition, float incomePerSecond, int capacity, int minGet, IReadOnlyList<LootEntry> cost)
{
    /// <summary>What a café without income levels has: no currency, no income, no cost.</summary>
    public static PassiveIncomeData Empty { get; } = new(null, 0, 0, 0, []);
}
