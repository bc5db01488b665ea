using System.Runtime.InteropServices;

namespace Shopfloor.Engine;

/// <summary>The running components of one of the engine's kinds, such as cameras or colliders, in no particular order.</summary>
public static class Enabled<T> where T : Component
{
    private static readonly List<T> Members = [];

    static Enabled() => Statics.OnReset(Members.Clear);

    /// <summary>Valid until a component of the kind is enabled or disabled.</summary>
    public static ReadOnlySpan<T> All => CollectionsMarshal.AsSpan(Members);

    internal static void Add(T member)
    {
        member.EnabledIndex = Members.Count;
        Members.Add(member);
    }

    internal static void Remove(T member)
    {
        var last = Members[^1];
        last.EnabledIndex = member.EnabledIndex;
        Members[member.EnabledIndex] = last;
        Members.RemoveAt(Members.Count - 1);
    }
}
