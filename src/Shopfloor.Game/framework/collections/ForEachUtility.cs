namespace Modules.Collections;

/// <summary>A loop over any sequence as one call.</summary>
public static class ForEachUtility
{
    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var item in sequence)
        {
            action(item);
        }
    }
}
