namespace Shopfloor.Engine;

/// <summary>Holds the suspended routines and resumes them at the start of each frame, in the order they began to wait.</summary>
public static class Scheduler
{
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
        // A routine that a finally block starts lands at the end of a list, and is dropped in its turn.
        Drop(Timed);
        Drop(Joined);
    }

    internal static void ThrowIfDropping()
    {
        if (_isDropping)
        {
            _isDropping = false;
            throw new RoutineDroppedException();
        }
    }

    internal static void NoteFailure(Routine routine, Exception failure)
    {
        if (failure is not RoutineDroppedException)
        {
            Failures.Enqueue((routine, failure));
        }
    }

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
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i] is { Resume: not null, Wait.Owner.OutlivesLevel: false })
            {
                if (entries[i].Wait.Awaited is { } awaited)
                {
                    awaited.IsAwaited = Joined.Exists(other => other.Wait.Awaited == awaited && other.Wait.Owner.OutlivesLevel);
                }

                _isDropping = true;
                Take(entries, i)();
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

    private readonly record struct Suspension(Wait Wait, Action? Resume);

    private sealed class RoutineDroppedException() : OperationCanceledException("The routine's level has unloaded.");
}
