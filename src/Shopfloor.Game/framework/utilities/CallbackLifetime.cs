namespace Core.Utils;

/// <summary>Lets a run-long service tell which of the callbacks that it holds must go with the level.</summary>
public static class CallbackLifetime
{
    /// <summary>True only for a method of an asset or a kept object; a lambda that captures locals counts as the level's.</summary>
    public static bool OutlivesLevel(this Delegate? callback) => callback?.Target is EngineObject { OutlivesLevel: true };
}
