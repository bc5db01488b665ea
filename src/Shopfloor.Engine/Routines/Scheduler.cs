namespace Shopfloor.Engine;

/// <summary>Holds the suspended routines and resumes them at the start of each frame, in the order they began to wait.</summary>
public static class Scheduler
{
    /// <summary>Only a routine that catches being dropped and waits again, without end, needs more.</summary>
    private const int MostDropRounds = 16;

    private static readonly List<Suspension> Timed = [];
    private static readonly List<Suspension> Joined = [];
    private static readonly Queue<(Routine Routine, Exception Failure)> Failures = [];
    private static bool _isDropping;

    static Scheduler() => Statics.OnReset(() =>
    {
        Timed.Clear();
        Joined.Clear();
        Failures.Clear();
    });

    /// <summary>The owner of each waiting routine, for finding leaks.</summary>
    public static IEnumerable<EngineObject> Owners =>
        Timed.Concat(Joined).Where(entry => entry.Resume is not null).Select(entry => entry.Wait.Owner);

    internal static void Suspend(in Wait wait, Action resume) => (wait.Awaited is null ? Timed : Joined).Add(new(wait, resume));

    internal static void ResumeDue()
    {
        for (int i = 0, count = Timed.Count; i < count; i++)
        {
            if (Timed[i] is { Resume: not null, Wait.IsDue: true })
            {
                Take(Timed, i)();
            }
        }

        Timed.RemoveAll(static entry => entry.Resume is null);
        Joined.RemoveAll(static entry => entry.Resume is null);
    }

    internal static void ResumeThoseAwaiting(Routine routine)
    {
        for (var i = 0; i < Joined.Count; i++)
        {
            if (Joined[i].Wait.Awaited == routine)
            {
                Take(Joined, i)();
            }
        }
    }

    internal static void DropLevelRoutines()
    {
        // A routine that a finally block starts lands at the end of a list, and is dropped in the next round.
        _isDropping = true;
        for (var round = 0; round < MostDropRounds; round++)
        {
            Drop(Timed);
            Drop(Joined);
        }

        _isDropping = false;
        Abandon(Timed);
        Abandon(Joined);
    }

    internal static void ThrowIfDropping(EngineObject owner)
    {
        if (_isDropping && !owner.OutlivesLevel)
        {
            throw new RoutineDroppedException();
        }
    }

    internal static void NoteFailure(Routine routine, Exception failure) => Failures.Enqueue((routine, failure));

    /// <summary>Deferred to the frame's end, because a routine can fail before its caller has had the chance to await it.</summary>
    internal static void ReportFailures()
    {
        while (Failures.TryDequeue(out var entry))
        {
            if (entry.Routine.IsAwaited)
            {
                continue;
            }

            if (entry.Failure is DestroyedObjectException)
            {
                Log.Warning($"A routine ended early. {entry.Failure}");
            }
            else
            {
                Log.Error(entry.Failure);
            }
        }
    }

    private static void Drop(List<Suspension> entries)
    {
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i].EndsWithLevel)
            {
                if (entries[i].Wait.Awaited is { } awaited)
                {
                    awaited.IsAwaited = Joined.Exists(other => other.Wait.Awaited == awaited && other.Wait.Owner.OutlivesLevel);
                }

                Take(entries, i)();
            }
        }
    }

    private static void Abandon(List<Suspension> entries)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].EndsWithLevel)
            {
                Log.Error("A routine would not end with its level, and was abandoned.", entries[i].Wait.Owner);
                entries[i] = default;
            }
        }
    }

    /// <summary>Empties a slot without moving the others, so that passes over the list can nest.</summary>
    private static Action Take(List<Suspension> entries, int index)
    {
        var resume = entries[index].Resume!;
        entries[index] = default;
        return resume;
    }

    private readonly record struct Suspension(Wait Wait, Action? Resume)
    {
        public bool EndsWithLevel => Resume is not null && !Wait.Owner.OutlivesLevel;
    }
}
