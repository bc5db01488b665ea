using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Shopfloor.Engine;

/// <summary>
/// The result of an <c>async</c> method that runs on the frame loop. It can await only the waits of <see cref="Waits"/>,
/// each of which names its owner; to wait for another routine use <see cref="Waits.Await"/>. A failure that nobody
/// waits for is logged.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public class Routine
{
    private ExceptionDispatchInfo? _failure;

    internal Routine() { }

    public static Routine Completed { get; } = new() { IsCompleted = true };

    /// <summary>True once it has returned, failed or been dropped with its level.</summary>
    public bool IsCompleted { get; private set; }

    internal bool IsAwaited { get; set; }

    internal void Complete(Exception? failure)
    {
        IsCompleted = true;
        if (failure is not (null or RoutineDroppedException))
        {
            _failure = ExceptionDispatchInfo.Capture(failure);
            Scheduler.NoteFailure(this, failure);
        }

        if (IsAwaited)
        {
            Scheduler.ResumeThoseAwaiting(this);
        }
    }

    internal void ThrowIfFailed() => _failure?.Throw();
}
