using static SDL.SDL3;

namespace Shopfloor.Desktop;

/// <summary>Steps a run in real time and shows it, sleeping between frames.</summary>
public static class FrameLoop
{
    private const int MinimisedStepMilliseconds = 200;
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    /// <summary>Plays silently until told to stop or the window is closed.</summary>
    public static void Play(Run run, GameWindow window, Func<bool> isStopped) => Play(run, window, speakers: null, isStopped);

    internal static void Play(Run run, GameWindow window, Speakers? speakers, StopSignals stop) =>
        Play(run, window, speakers, () => stop.WasRaised);

    private static void Play(Run run, GameWindow window, Speakers? speakers, Func<bool> isStopped)
    {
        var lastStep = SDL_GetTicksNS();
        var due = lastStep;
        while (!isStopped() && window.PassEvents(run))
        {
            var now = SDL_GetTicksNS();
            run.Step((double)(now - lastStep) / NanosecondsPerSecond);
            lastStep = now;
            speakers?.Mirror(isHeard: !run.IsMinimised);
            if (run.IsMinimised)
            {
                GameWindow.WaitForEvent(MinimisedStepMilliseconds);
                continue;
            }

            window.FollowAppSettings();
            window.Renderer.Draw();
            window.Present();
            due = SleepUntil(due + (App.TargetFrameRate > 0 ? NanosecondsPerSecond / (ulong)App.TargetFrameRate : 0));
        }
    }

    /// <summary>Returns the time to count the next frame from: oversleeping is made up for, a late frame is not.</summary>
    private static ulong SleepUntil(ulong due)
    {
        var now = SDL_GetTicksNS();
        if (now >= due)
        {
            return now;
        }

        SDL_DelayNS(due - now);
        return due;
    }
}
