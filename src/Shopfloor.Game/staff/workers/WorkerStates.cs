using Automira;
using Modules.Customers;
using Modules.NavigationTargets;
using Modules.Showcases;

namespace Modules.Workers;

/// <summary>A step of a worker's day that answers each frame's tick.</summary>
public abstract class SWorkerTicking : AState<VMStackWorker>, ISignalListener<SignalTick>
{
    /// <summary>Real seconds between two items handed over.</summary>
    protected const float HandOverSeconds = 0.1f;

    public abstract void Signal(SignalTick payload);

    protected static float RealTime => (float)Time.Real;

    protected void WalkTo(Transform point) => Subject.NavigationTarget.Value = point.ToNavMeshTarget();

    /// <summary>A station taken away, or a source or target of no object at all.</summary>
    protected static bool IsGone(object? place) => place is not EngineObject { IsAlive: true };
}

/// <summary>Put at a spawn point, it waits for its appearance to end. Without a spawn point it appears where it is.</summary>
public sealed class SWorkerSpawn : AState<VMStackWorker>
{
    public override void Enter()
    {
        Subject.OnUnlockFeedback.AddListener(OnAppeared);
        if (WorkerSpawnPoint.Set.Snapshot().GetRandomItem() is { } point)
        {
            Subject.Tf.Position = point.Tf.Position;
            Subject.Tf.Rotation = point.Tf.Rotation;
            Subject.NavigationTarget.Value = point.Tf.ToNavMeshTarget(warp: true);
        }
        else
        {
            Subject.NavigationTarget.Value = Subject.Tf.ToNavMeshTarget(warp: true);
        }
    }

    public override void Exit() => Subject.OnUnlockFeedback.RemoveListener(OnAppeared);

    private void OnAppeared()
    {
        Subject.Visible.Value = true;
        ChangeState<SWorkerStep>();
    }
}

/// <summary>Chooses at once between looking for goods and looking for where to take them.</summary>
public sealed class SWorkerStep : AState<VMStackWorker>
{
    public override void Enter()
    {
        if (Subject.Stack.Empty)
        {
            ChangeState<SWorkerFindSource>();
        }
        else
        {
            ChangeState<SWorkerFindTarget>();
        }
    }
}

/// <summary>Wanders to a spot a step from a chill point, and waits there for a source worth fetching from.</summary>
public sealed class SWorkerFindSource : SWorkerTicking
{
    public override void Enter()
    {
        if (WorkerChillPoint.Set.Snapshot().GetRandomItem() is not { } point)
        {
            Subject.Stop();
            return;
        }

        var (offset, facing) = (Flat(Rng.OnUnitSphere), Flat(Rng.OnUnitSphere));
        Subject.NavigationTarget.Value = new NavMeshTarget(point.Tf.Position + offset, facing, Warp: false, DisableAgent: false);
    }

    public override void Signal(SignalTick payload)
    {
        if (!Subject.Stack.Empty)
        {
            ChangeState<SWorkerStep>();
        }
        else if (Subject.TryFindMostFilledSource(out var source))
        {
            ChangeState(new SWorkerCollect(source!));
        }
    }

    private static Vector3 Flat(Vector3 direction)
    {
        var flat = direction with { Y = 0 };
        return flat.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(flat);
    }
}

/// <summary>Holds a source for itself, walks to it and takes its items one by one, whatever their kind.</summary>
public sealed class SWorkerCollect(IWorkerSource source) : SWorkerTicking
{
    public IWorkerSource Current { get; } = source;

    public float ReadyTime { get; private set; }

    public override void Enter()
    {
        Current.Lock(Subject);
        WalkTo(Current.Tf);
    }

    public override void Exit() => Current.Release();

    public override void Signal(SignalTick payload)
    {
        if (Subject.IsNight)
        {
            ChangeState<SWorkerSleep>();
            return;
        }

        if (Subject.Stack.Full || IsGone(Current) || !Current.IsActive || Current.IsEmpty)
        {
            ChangeState<SWorkerStep>();
            return;
        }

        // A station that is still growing into its place moves its point.
        WalkTo(Current.Tf);
        if (RealTime < ReadyTime || !Current.WithinRadius(Subject.Tf))
        {
            return;
        }

        if (Current.TryPop(out var item))
        {
            Subject.Stack.Append(item!);
        }

        ReadyTime = RealTime + HandOverSeconds;
    }
}

/// <summary>
/// Stands and looks for a place that takes what it carries; past its patience it carries the goods to the nearest bin that takes
/// them, and still turns to a place that frees up meanwhile.
/// </summary>
public sealed class SWorkerFindTarget : SWorkerTicking
{
    public float StartTime { get; private set; }

    private ComponentStackableRecycler? _recycler;
    private float _fallbackReadyTime;

    public override void Enter()
    {
        StartTime = (float)Time.Total;
        Subject.Stop();
        _recycler = ClosestTaking();
    }

    public override void Signal(SignalTick payload)
    {
        if (Subject.Stack.Empty)
        {
            ChangeState<SWorkerStep>();
            return;
        }

        if (Time.Total > StartTime + Subject.patienceSeconds)
        {
            Recycle();
        }

        if (Subject.TryFindTarget(out var target))
        {
            ChangeState(new SWorkerDeliver(target!));
        }
    }

    /// <summary>A bin takes only its own kinds, so one that takes none of what is carried is passed over for the next nearest.</summary>
    private void Recycle()
    {
        if (RealTime < _fallbackReadyTime)
        {
            return;
        }

        if (!_recycler.Exists() || !Takes(_recycler!))
        {
            _recycler = ClosestTaking();
        }

        if (_recycler?.InteractionArea is not { } area)
        {
            return;
        }

        WalkTo(area.Tf);
        var bin = _recycler.Batch;
        if (Helper.WithinRadius(Subject.Tf, area.Tf, 0.1f)
            && Subject.Stack.TryExtractQuery(item => bin.allowed.Contains(item.Definition), out var item))
        {
            bin.Append(item!);
            _fallbackReadyTime = RealTime + HandOverSeconds;
        }
    }

    private bool Takes(ComponentStackableRecycler recycler) => Subject.Stack.ContainsAny(recycler.Batch.allowed);

    private ComponentStackableRecycler? ClosestTaking()
    {
        var (closest, distance) = ((ComponentStackableRecycler?)null, float.MaxValue);
        foreach (var recycler in ComponentStackableRecycler.Set)
        {
            var to = Vector3.DistanceSquared(recycler.Tf.Position, Subject.Tf.Position);
            if (to < distance && Takes(recycler))
            {
                (closest, distance) = (recycler, to);
            }
        }

        return closest;
    }
}

/// <summary>Walks to a target and hands it the items of the kinds it takes, one by one.</summary>
public sealed class SWorkerDeliver(IWorkerTarget target) : SWorkerTicking
{
    public IWorkerTarget Current { get; } = target;

    public float ReadyTime { get; private set; }

    public override void Enter() => WalkTo(Current.Tf);

    public override void Signal(SignalTick payload)
    {
        if (Subject.IsNight)
        {
            ChangeState<SWorkerSleep>();
            return;
        }

        if (Subject.Stack.Empty || IsGone(Current) || !Current.IsEnabled || Current.IsFull || !WorkerChoices.Fits(Subject, Current))
        {
            ChangeState<SWorkerStep>();
            return;
        }

        WalkTo(Current.Tf);
        if (RealTime < ReadyTime || !Current.WithinRadius(Subject.Tf))
        {
            return;
        }

        if (Subject.Stack.TryExtractAny(Current.Allowed, out var item))
        {
            Current.Append(item!);
            ReadyTime = RealTime + HandOverSeconds;
        }
    }
}

/// <summary>Stops where it stands and sleeps until the day comes back.</summary>
public sealed class SWorkerSleep : SWorkerTicking
{
    public override void Enter()
    {
        Subject.IsSleeping.Value = true;
        Subject.Stop();
    }

    public override void Exit() => Subject.IsSleeping.Value = false;

    public override void Signal(SignalTick payload)
    {
        if (!Subject.IsNight)
        {
            ChangeState<SWorkerStep>();
        }
    }
}

/// <summary>Does nothing more, keeping the last place it walked to.</summary>
public sealed class SWorkerIdle : AState<VMStackWorker>;
