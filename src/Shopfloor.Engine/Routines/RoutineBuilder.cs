using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Shopfloor.Engine;

/// <summary>What the compiler calls to run an <c>async Routine</c>. It allocates once, at the first wait.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct RoutineBuilder
{
    private Routine? _routine;

    public readonly Routine Task => _routine ?? Routine.Completed;

    public static RoutineBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    public readonly void SetResult() => _routine?.Complete(null);

    public void SetException(Exception failure) => (_routine ??= new Routine()).Complete(failure);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameLoopAwaiter
        where TMachine : IAsyncStateMachine
    {
        if (_routine is not Suspended<TMachine> suspended)
        {
            // This builder is a field of the machine, so the copy must be taken after the routine is set.
            _routine = suspended = new Suspended<TMachine>();
            suspended.Machine = machine;
        }

        awaiter.OnCompleted(suspended.Resume);
    }

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameLoopAwaiter
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);

    private sealed class Suspended<TMachine> : Routine where TMachine : IAsyncStateMachine
    {
        public TMachine Machine = default!;

        public Suspended() => Resume = () => Machine.MoveNext();

        public Action Resume { get; }
    }
}
