namespace Modules.Dispatch;

/// <summary>Lists the members of a set of switched-on stations into a kept list, as the dispatchers' walks must not allocate.</summary>
internal static class SwitchedOn
{
    public static void OldestFirst<T>(EntitySet<T> set, List<T> into)
    {
        for (var i = 0; i < set.Count; i++)
        {
            into.Add(set[i]);
        }
    }

    /// <summary>Only those that are also in <paramref name="among"/>.</summary>
    public static void NewestFirst<T>(EntitySet<T> set, List<T> among, List<T> into)
    {
        for (var i = set.Count - 1; i >= 0; i--)
        {
            if (among.Contains(set[i]))
            {
                into.Add(set[i]);
            }
        }
    }
}
