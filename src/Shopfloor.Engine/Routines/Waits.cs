namespace Shopfloor.Engine;

/// <summary>
/// The waits of a <see cref="Routine"/>. The owner is the object whose code is waiting, never its caller: when the owner's
/// level unloads, the routine ends silently at the wait and its <c>finally</c> blocks run.
/// </summary>
public static class Waits
{
    public static Wait NextFrame(this EngineObject owner) => new() { Owner = owner, AfterFrame = Time.FrameCount };

    /// <summary>Waits for game time, and at least until the next frame.</summary>
    public static Wait Delay(this EngineObject owner, float seconds) => owner.NextFrame() with { GameDueTime = Time.Total + seconds };

    /// <summary>Waits for real time, and at least until the next frame.</summary>
    public static Wait RealDelay(this EngineObject owner, float seconds) => owner.NextFrame() with { RealDueTime = Time.Real + seconds };

    /// <summary>Resumes as soon as another routine has ended, and takes over its failure.</summary>
    public static Wait Await(this EngineObject owner, Routine routine)
    {
        routine.IsAwaited = true;
        return new Wait { Owner = owner, Awaited = routine };
    }
}
