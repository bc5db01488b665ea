using System.Runtime.CompilerServices;

namespace Shopfloor.Engine;

/// <summary>Marks what a routine may await, so that awaiting anything off the frame loop does not compile.</summary>
public interface IFrameLoopAwaiter : INotifyCompletion;

/// <summary>Something a routine waits for, on behalf of the object whose code it is.</summary>
public readonly struct Wait : IFrameLoopAwaiter
{
    internal EngineObject Owner { get; init; }

    internal int AfterFrame { get; init; }

    internal double GameDueTime { get; init; }

    internal double RealDueTime { get; init; }

    internal Routine? Awaited { get; init; }

    public bool IsCompleted => Awaited is { IsCompleted: true };

    internal bool IsDue => Time.FrameCount > AfterFrame && Time.Total >= GameDueTime && Time.Real >= RealDueTime;

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Scheduler.Suspend(this, continuation);

    public void GetResult()
    {
        Awaited?.ThrowIfFailed();
        Scheduler.ThrowIfDropping(Owner);
    }
}
