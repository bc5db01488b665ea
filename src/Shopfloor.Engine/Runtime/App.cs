namespace Shopfloor.Engine;

/// <summary>The state of the program around the game, and the game's wishes to it.</summary>
public static class App
{
    static App() => Statics.OnReset(() =>
    {
        (FocusChanged, PauseChanged, Leaving) = (null, null, null);
        (TargetFrameRate, VerticalSync, KeepsScreenAwake) = (60, false, false);
    });

    /// <summary>Raised with true in the first frame, and at every later change.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised with true when the window is minimised, and with false when it returns.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised before a scene unloads and before the run ends, while all is still alive: settle what is on its way.</summary>
    public static event Action? Leaving;

    /// <summary>False while the run shuts down.</summary>
    public static bool IsPlaying { get; internal set; }

    public static bool IsDebugBuild { get; internal set; }

    public static int TargetFrameRate { get; set; } = 60;

    public static bool VerticalSync { get; set; }

    public static bool KeepsScreenAwake { get; set; }

    internal static void RaiseFocusChanged(bool isFocused) => Raise(FocusChanged, isFocused);

    internal static void RaisePauseChanged(bool isPaused) => Raise(PauseChanged, isPaused);

    internal static void RaiseLeaving() => Log.GuardEach(Leaving);

    private static void Raise(Action<bool>? listeners, bool value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(() => listener(value), listener.Target);
        }
    }
}
