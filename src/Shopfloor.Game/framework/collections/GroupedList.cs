/*
 * Files items into one list per key; the key is worked out only on adding, so an item whose key
 * changes later stays in its old list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Modules.Collections;

/// <summary>Items kept in one list for each key.</summary>
public sealed class GroupedList<TKey, TItem>(Func<TItem, TKey> filter) where TKey : notnull
{
    public Func<TItem, TKey> Filter { get; } = filter;

    public Dictionary<TKey, List<TItem>> Data { get; } = [];

    public int Count
    {
        get
        {
            var count = 0;
            foreach (var group in Data.Values)
            {
                count += group.Count;
            }

            return count;
        }
    }

    public List<List<TItem>> Groups => [.. Data.Values];

    public void Add(TItem item) => GetGroup(Filter(item)).Add(item);

    /// <summary>
    /// Stores an empty list under a missing key, so even asking for an amount can add a group,
    /// which would break a running loop over Data.
    /// </summary>
    public List<TItem> GetGroup(TKey key) => Data.TryGetValue(key, out var group) ? group : Data[key] = [];

    public int Amount(TKey key) => GetGroup(key).Count;

    /// <summary>Takes the last item of the first of these groups that has any.</summary>
    public bool TryExtract(IReadOnlyList<TKey> keys, [MaybeNullWhen(false)] out TItem item)
    {
        for (var i = 0; i < keys.Count; i++)
        {
            // With A empty and B holding x, y, the keys A, B skip A and yield y.
            if (GetGroup(keys[i]) is [.., var last] group)
            {
                item = last;
                return group.Remove(last);
            }
        }

        item = default;
        return false;
    }
}
