using System.Reflection;
using System.Runtime.CompilerServices;

namespace Shopfloor.Engine;

internal enum Phase { Update, Simulate, LateUpdate, HaltedUpdate }

/// <summary>A component's position in the list of each phase.</summary>
[InlineArray(FramePhases.Count)]
internal struct PhaseSlots
{
    private int _first;
}

/// <summary>Visits, in the order they were enabled, the running components that have a handler for a phase of the frame.</summary>
internal static class FramePhases
{
    public const int Count = 4;

    private static readonly string[] HandlerNames = ["OnUpdate", "OnSimulate", "OnLateUpdate", "OnHaltedUpdate"];
    private static readonly Dictionary<Type, Phase[]> PhasesByType = [];
    private static readonly List<Component?>[] Members = [[], [], [], []];

    /// <summary>Beside each member, whether it is dormant, so that the pass skips it without reading the component itself.</summary>
    private static readonly List<bool>[] Dormant = [[], [], [], []];
    private static readonly Queue<Component> Unstarted = [];

    static FramePhases() => Statics.OnReset(() =>
    {
        Array.ForEach(Members, members => members.Clear());
        Array.ForEach(Dormant, dormant => dormant.Clear());
        Unstarted.Clear();
    });

    public static void Join(Component component)
    {
        if (!component.HasStarted)
        {
            Unstarted.Enqueue(component);
        }

        foreach (var phase in PhasesOf(component.GetType()))
        {
            component.Slots[(int)phase] = Members[(int)phase].Count;
            Members[(int)phase].Add(component);
            Dormant[(int)phase].Add(false);
        }
    }

    /// <summary>Skips or again visits a running component in every phase it has, in the place it already has.</summary>
    public static void SetDormant(Component component, bool isDormant)
    {
        foreach (var phase in PhasesOf(component.GetType()))
        {
            Dormant[(int)phase][component.Slots[(int)phase]] = isDormant;
        }
    }

    public static void Leave(Component component)
    {
        foreach (var phase in PhasesOf(component.GetType()))
        {
            Members[(int)phase][component.Slots[(int)phase]] = null;
        }
    }

    public static void RunStarts()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            component.StartOnce();
        }
    }

    public static void Run(Phase phase)
    {
        var (members, dormant) = (Members[(int)phase], Dormant[(int)phase]);
        CloseGaps(members, dormant, phase);

        // Whatever joins during the pass lies beyond this count, and waits for its start.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (dormant[i])
            {
                continue;
            }

            var member = members[i];
            try
            {
                member?.Tick(phase);
            }
            catch (Exception failure)
            {
                Log.Error(failure, member);
            }
        }
    }

    private static void CloseGaps(List<Component?> members, List<bool> dormant, Phase phase)
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member)
            {
                continue;
            }

            if (kept != i)
            {
                member.Slots[(int)phase] = kept;
                members[kept] = member;
                dormant[kept] = dormant[i];
            }

            kept++;
        }

        members.RemoveRange(kept, members.Count - kept);
        dormant.RemoveRange(kept, dormant.Count - kept);
    }

    private static Phase[] PhasesOf(Type type) => PhasesByType.TryGetValue(type, out var phases) ? phases : FindPhases(type);

    private static Phase[] FindPhases(Type type) =>
        PhasesByType[type] = Array.FindAll(Enum.GetValues<Phase>(), phase => Overrides(type, HandlerNames[(int)phase]));

    private static bool Overrides(Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is { } method
        && method.DeclaringType != typeof(Component);
}
