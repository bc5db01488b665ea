namespace Shopfloor.Platform;

/// <summary>Raises a service's notification so that a failing listener is logged and the others still hear it.</summary>
internal static class Listeners
{
    public static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(listener);
        }
    }

    public static void Raise<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(() => listener(value));
        }
    }
}
