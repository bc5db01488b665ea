namespace Shopfloor.Engine;

/// <summary>What the program around the game decides about a run.</summary>
public sealed record RunOptions
{
    public required IPlatform Platform { get; init; }

    public required ILogSink Log { get; init; }

    /// <summary>The same seed and input give the same run.</summary>
    public int Seed { get; init; }

    public bool IsDebugBuild { get; init; }

    public int ScreenWidth { get; init; } = 1280;

    public int ScreenHeight { get; init; } = 720;
}
