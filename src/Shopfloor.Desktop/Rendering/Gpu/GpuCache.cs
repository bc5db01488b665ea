/*
 * Keeps one GPU object per key, compared by reference, and marks its entry at each look-up.
 * EndFrame counts frames, and each sweep clears the marks and disposes of entries that were not
 * looked up since the sweep before. An entry last used in frame 301 is unmarked at 600 and freed
 * at 900.
 */
using System.Runtime.InteropServices;

namespace Shopfloor.Desktop;

/// <summary>What the GPU holds for the engine's objects: made at first use, and freed once it has long gone unused.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) where TKey : class where TValue : class, IDisposable
{
    public const int FramesBetweenSweeps = 300;

    private readonly Dictionary<TKey, (TValue Value, bool WasUsed)> _entries = new(ReferenceEqualityComparer.Instance);
    private int _frames;

    public TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out _);
            entry.WasUsed = true;
            // The ref points into the dictionary's storage, so create must not add to this same
            // cache.
            return entry.Value ??= create(key);
        }
    }

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps != 0)
        {
            return;
        }

        foreach (var (key, (value, wasUsed)) in _entries)
        {
            if (wasUsed)
            {
                // Writing through the ref does not count as a change to the dictionary, so the
                // enumeration may go on.
                CollectionsMarshal.GetValueRefOrNullRef(_entries, key).WasUsed = false;
            }
            else
            {
                value?.Dispose();
                _entries.Remove(key);
            }
        }
    }
}
