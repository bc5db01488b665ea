using Automira;
using Modules.Cells;
using Modules.Customers;
using Modules.NavigationTargets;

namespace Modules.ShowcasesRefilling;

/// <summary>A step of the visitor's stay. It answers each frame's tick, and is told when the visitor goes away.</summary>
public abstract class SShowcasesReplenisherAbstract
    : AState<ModelShowcasesReplenisher>, ISignalListener<SignalTick>, ISignalListener<SignalDispose>
{
    /// <summary>How close counts as there, along the ground.</summary>
    public const float ArrivalRadius = 0.2f;

    public ObservableData<bool> IsDay { get; } = ModelShowcasesReplenisher.Service.serviceCircadian.IsDay;

    protected static ServiceShowcasesRefilling Service => ModelShowcasesReplenisher.Service;

    public void Signal(SignalTick payload) => Tick();

    public void Signal(SignalDispose payload) => Dispose();

    protected virtual void Tick() { }

    protected virtual void Dispose() { }
}

/// <summary>
/// At its waiting spot with the offer. The offer's time runs only by day, at the spot, and not while the player stays in the
/// zone after the dialog has opened.
/// </summary>
public sealed class SShowcasesReplenisherAwaiting : SShowcasesReplenisherAbstract
{
    private ModelShowcaseReplenisherTrigger? _trigger;

    public override void Enter()
    {
        Subject.GoTo(Subject.AwaitingPoint);
        Service.AwaitingTime.Value = Subject.AwaitingDuration;
        _trigger = Subject.SceneObject.GetInChildren<ModelShowcaseReplenisherTrigger>();
    }

    public override void Exit() => (Service.IsAwaiting.Value, Service.AwaitingTime.Value) = (false, 0);

    protected override void Tick()
    {
        if (Service.IsWorking.Value)
        {
            ChangeState(new SShowcasesReplenisherDispatch());
            return;
        }

        Service.IsAwaiting.Value = IsDay.Value && Subject.IsNear(Subject.AwaitingPoint);
        if (!Service.IsAwaiting.Value)
        {
            return;
        }

        if (_trigger?.IsUsed != true)
        {
            Service.AwaitingTime.Value -= Time.Delta;
        }

        if (Service.AwaitingTime.Value <= 0)
        {
            ChangeState(new SShowcasesReplenisherExit());
        }
    }
}

/// <summary>Picks the next showcase to fill, at random among those not yet served that have a spot to stand at.</summary>
public sealed class SShowcasesReplenisherDispatch : SShowcasesReplenisherAbstract
{
    public override void Enter()
    {
        var choices = ServiceShowcasesRefilling.Showcases.Snapshot()
            .Where(showcase => !Subject.UsedShowcases.Contains(showcase))
            .Select(showcase => (Showcase: showcase, Spot: showcase.SceneObject.GetInChildren<UnitCell>()))
            .Where(choice => choice.Spot is not null)
            .ToList();
        if (choices.GetRandomItem() is { Showcase: { } showcase, Spot: { } spot })
        {
            (Subject.Showcase, Subject.ShowcasePoint) = (showcase, spot.Tf);
            ChangeState(new SShowcasesReplenisherGo());
            return;
        }

        (Subject.Showcase, Subject.ShowcasePoint) = (null, null);
        Service.IsCompleted.Value = true;
        Service.Completed.Emit();
        ChangeState(new SShowcasesReplenisherExit());
    }
}

/// <summary>Walking to the chosen showcase by day; at night it stands where it is.</summary>
public sealed class SShowcasesReplenisherGo : SShowcasesReplenisherAbstract
{
    public override void Enter() => IsDay.AddListener(OnDay);

    public override void Exit() => IsDay.RemoveListener(OnDay);

    protected override void Tick()
    {
        if (IsDay.Value && Subject.IsNear(Subject.ShowcasePoint!))
        {
            ChangeState(new SShowcasesReplenisherUse());
        }
    }

    protected override void Dispose() => IsDay.RemoveListener(OnDay);

    private void OnDay(bool isDay) => Subject.NavigationTarget.Value = isDay
        ? Subject.ShowcasePoint!.ToNavMeshTarget()
        : new NavMeshTarget(Subject.Tf.Position, Subject.Tf.Forward, Warp: false, DisableAgent: true);
}

/// <summary>Putting goods into the showcase one at a time, by day, until it is full.</summary>
public sealed class SShowcasesReplenisherUse : SShowcasesReplenisherAbstract
{
    private float _elapsed;

    public override void Enter()
    {
        Subject.UsedShowcases.Add(Subject.Showcase!);
        Service.IsUsing.Value = true;
        Service.ShowcaseStarted.Emit();
    }

    public override void Exit() => Service.IsUsing.Value = false;

    protected override void Tick()
    {
        var batch = Subject.Showcase!.Batch;
        if (batch.IsFull.Value)
        {
            ChangeState(new SShowcasesReplenisherDispatch());
            return;
        }

        if (!IsDay.Value)
        {
            return;
        }

        _elapsed += Time.Delta;
        if (_elapsed < Subject.itemSpawnDelay)
        {
            return;
        }

        _elapsed = 0;
        batch.Spawn(Subject.itemSpawnPoint);
        Service.ItemSpawned.Emit();
        if (batch.IsFull.Value)
        {
            Service.ShowcaseCompleted.Emit();
        }
    }
}

/// <summary>Walking out to where it came in, by day or night.</summary>
public sealed class SShowcasesReplenisherExit : SShowcasesReplenisherAbstract
{
    public override void Enter()
    {
        Subject.GoTo(Subject.SpawnPoint);
        (Service.IsWorking.Value, Service.IsAwaiting.Value, Service.IsQuitting.Value) = (false, false, true);
    }

    public override void Exit() => Service.IsQuitting.Value = false;

    protected override void Tick()
    {
        if (Subject.IsNear(Subject.SpawnPoint))
        {
            ChangeState(new SShowcasesReplenisherDestroy());
        }
    }
}

/// <summary>Gone: the visitor is destroyed at once.</summary>
public sealed class SShowcasesReplenisherDestroy : SShowcasesReplenisherAbstract
{
    public override void Enter() => Subject.SceneObject.DestroyNow();
}
