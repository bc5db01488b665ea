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

    public static void Raise<T1, T2>(Action<T1, T2>? listeners, T1 first, T2 second)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(() => listener(first, second));
        }
    }
}
