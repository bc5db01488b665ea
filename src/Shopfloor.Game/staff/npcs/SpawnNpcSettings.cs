namespace Modules.VisualNpc;

/// <summary>
/// How many ambient people may be about at once and how often one more activity may start. Entries are told apart by identity,
/// so that switching to another entry restarts the pace even when its numbers are the same.
/// </summary>
public sealed class SpawnNpcSettings
{
    /// <summary>The most at once, at full happiness.</summary>
    public int _maxCount = 8;

    /// <summary>The fewest allowed at once, however unhappy the customers.</summary>
    public int _minCount = 1;

    /// <summary>Game seconds between two attempts, drawn anew each time.</summary>
    public (float X, float Y) _randomDelay = (4, 8);

    public int MaxCount => _maxCount;

    public int MinCount => _minCount;

    public (float X, float Y) DelayFork => _randomDelay;
}
