namespace Shopfloor.Platform;

public enum AdKind { Interstitial, Rewarded }

/// <summary>One placeholder ad on the screen, with its own clock.</summary>
public sealed class AdShowing(AdKind kind, AdTier tier, string placement)
{
    public const float DurationSeconds = 3;

    public AdKind Kind { get; } = kind;

    public AdTier Tier { get; } = tier;

    public string Placement { get; } = placement;

    public float SecondsLeft { get; private set; } = DurationSeconds;

    /// <summary>From 0 to 1.</summary>
    public float Progress => 1 - SecondsLeft / DurationSeconds;

    /// <summary>Watched to the end. It stays up for one more frame.</summary>
    public bool IsFinished => SecondsLeft == 0;

    internal bool IsDismissed { get; set; }

    internal void Advance(float realSeconds) => SecondsLeft = MathF.Max(SecondsLeft - realSeconds, 0);
}
