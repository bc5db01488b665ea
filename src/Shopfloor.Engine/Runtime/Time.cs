namespace Shopfloor.Engine;

/// <summary>The run's clocks, in seconds. They move only when the caller steps the run.</summary>
public static class Time
{
    /// <summary>A longer frame slows the game down instead of making it leap.</summary>
    public const float MaxFrameSeconds = 0.1f;

    static Time() => Statics.OnReset(() => (Real, Total, UnscaledDelta, Delta, Scale, FrameCount) = (0, 0, 0, 0, 1, 0));

    /// <summary>Real time since the run began. It goes on while the game is halted.</summary>
    public static double Real { get; private set; }

    /// <summary>Game time since the run began: the sum of <see cref="Delta"/>.</summary>
    public static double Total { get; private set; }

    /// <summary>The real length of this frame, uncapped.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>The game time of this frame: its real length, capped and then scaled.</summary>
    public static float Delta { get; private set; }

    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    /// <summary>The date and time on the player's wall clock, which may jump either way.</summary>
    public static DateTime LocalNow => Host.Clock.GetLocalNow().DateTime;

    internal static void AdvanceReal(double seconds)
    {
        Real += seconds;
        UnscaledDelta = (float)seconds;
        Delta = 0;
    }

    internal static void AdvanceGame()
    {
        Delta = MathF.Min(UnscaledDelta, MaxFrameSeconds) * Scale;
        Total += Delta;
        FrameCount++;
    }
}
