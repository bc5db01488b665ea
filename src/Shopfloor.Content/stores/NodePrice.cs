namespace Shopfloor.Content;

/// <summary>What a pad or card asks for the levels of one node: a price key for each level from the lowest, and gems for buying now.</summary>
/// <param name="FirstLevel">The node's level when it unlocks, which the first key sells.</param>
/// <param name="Gems">Buys a whole level at once; more than 0, or levels would be given away.</param>
/// <param name="Keys">Empty for a node that only an ad raises.</param>
public sealed record NodePrice(int FirstLevel, int Gems, params string[] Keys)
{
    public bool IsRewarded => Keys.Length == 0;

    /// <summary>The key that sells a level, or null below the first and past the last.</summary>
    public string? KeyAt(int level) => level >= FirstLevel && level - FirstLevel < Keys.Length ? Keys[level - FirstLevel] : null;
}
