namespace Shopfloor.Content;

/// <summary>What a pad or card asks for the levels of one node: a price key for each level from the lowest, and gems for buying now.</summary>
/// <param name="FirstLevel">The node's level when it unlocks, which the first key sells.</param>
/// <param name="Gems">Buys a whole level at once; more than 0, or levels would be given away.</param>
/// <param name="Keys">Empty for a node that only an ad raises, or that has prices of its own.</param>
public sealed record NodePrice(int FirstLevel, int Gems, params string[] Keys)
{
    /// <summary>For a node that no price key names: what each level costs from the lowest, which no remote table changes.</summary>
    public int[] Amounts { get; init; } = [];

    public bool IsRewarded => Keys.Length == 0 && Amounts.Length == 0;

    /// <summary>The levels that are sold, from the lowest.</summary>
    public int Count => Math.Max(Keys.Length, Amounts.Length);

    /// <summary>The key that sells a level, or null below the first and past the last.</summary>
    public string? KeyAt(int level) => level >= FirstLevel && level - FirstLevel < Keys.Length ? Keys[level - FirstLevel] : null;

    /// <summary>The price of its own that a level has, or 0 below the first and past the last.</summary>
    public int AmountAt(int level) => level >= FirstLevel && level - FirstLevel < Amounts.Length ? Amounts[level - FirstLevel] : 0;
}
