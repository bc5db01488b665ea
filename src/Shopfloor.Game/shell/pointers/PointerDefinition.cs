using Modules.Pooling;

namespace Modules.Pointers;

/// <summary>A kind of guide pointer. A target has at most one pointer, of whatever kind.</summary>
public sealed class PointerDefinition : Asset
{
    private static readonly Dictionary<Transform, APointer> Live = [];

    public required Template<APointer> template;

    static PointerDefinition() => Statics.OnReset(Live.Clear);

    /// <summary>The pointers that are showing, by target.</summary>
    public static IReadOnlyDictionary<Transform, APointer> Pointers => Live;

    /// <summary>Replaces the pointer that the target has.</summary>
    public APointer Spawn(Transform target)
    {
        Remove(target);
        var pointer = template.SpawnPoolable();
        pointer.Init(this, target);
        return Live[target] = pointer;
    }

    /// <summary>Hides the target's pointer, whichever definition showed it. False if it has none.</summary>
    public bool Remove(Transform target)
    {
        if (!Live.Remove(target, out var pointer))
        {
            return false;
        }

        pointer.Definition!.template.RemovePoolable(pointer);
        return true;
    }

    /// <summary>Drops a dying pointer without pooling it. An idle one still names a target that may have another by now.</summary>
    internal static void Forget(APointer pointer)
    {
        if (pointer.Target is { } target && Live.GetValueOrDefault(target) == pointer)
        {
            Live.Remove(target);
        }
    }
}
