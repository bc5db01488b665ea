namespace Modules.Labels;

/// <summary>Turns a length of game time into a wait, for the object whose code is waiting.</summary>
public static class AsyncDelayExtensions
{
    public static Wait ToAsyncDelay(this float seconds, EngineObject owner) => owner.Delay(seconds);

    public static Wait ToAsyncDelay(this TimeSpan span, EngineObject owner) => owner.Delay((float)span.TotalSeconds);
}
