namespace Modules.RemoteConfig;

/// <summary>One entry of the price table.</summary>
public sealed class RemoteConfigValue<T>(string key, T value)
{
    public string key = key;
    public T value = value;

    public RemoteConfigValue(KeyValuePair<string, T> pair) : this(pair.Key, pair.Value) { }
}

/// <summary>Treats a list of entries as a table in which the first entry of a key counts.</summary>
internal static class RemoteConfigValueLists
{
    public static RemoteConfigValue<T>? Entry<T>(this List<RemoteConfigValue<T>> list, string key)
    {
        foreach (var entry in list)
        {
            if (entry.key == key)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>Overwrites known keys in place and appends the others.</summary>
    public static void Merge<T>(this List<RemoteConfigValue<T>> list, IEnumerable<KeyValuePair<string, T>>? pairs)
    {
        foreach (var pair in pairs ?? [])
        {
            if (list.Entry(pair.Key) is { } entry)
            {
                entry.value = pair.Value;
            }
            else
            {
                list.Add(new RemoteConfigValue<T>(pair));
            }
        }
    }
}
