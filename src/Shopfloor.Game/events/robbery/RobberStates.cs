using Automira;
using Modules.Customers;
using Modules.Stacks;

namespace Modules.Robbery;

/// <summary>A step of a robber's visit; it answers each frame's tick.</summary>
public abstract class SRobberAbstract : AState<ModelRobber>, ISignalListener<SignalTick>
{
    public void Signal(SignalTick payload) => Update();

    protected virtual void Update() { }
}

/// <summary>
/// Chooses where to go next: a station with goods, another than the last where he can, or, with the bag full or nothing left to take,
/// a free spot to loiter. With nowhere free to go, at a station or a spot, he stays where he is and chooses again a moment later.
/// </summary>
public sealed class SRobberDispatch : SRobberAbstract
{
    public override void Enter()
    {
        var robber = Subject;
        if (!robber.IsFull.Value && ChooseThiefPoint() is { } point)
        {
            // His own cell is free to choose again, as when the station he left is the only one with goods.
            robber.ReleaseWanderingPoint();
            robber.ReleaseThiefPoint();
            var data = point.GetData();
            if (data.Cell is not { } cell)
            {
                // Goods are there but every cell before them is taken: he stays where he is and chooses again a moment later.
                ChangeState(new SRobberWandering { InPlace = true });
                return;
            }

            cell.Attach(robber.Tf);
            robber.ThiefPointData = data;
            robber.IsWandering.Value = false;
            ChangeState(new SRobberGo());
            return;
        }

        var free = robber.Service.RobberWanderingPoints
            .Where(spot => spot.Exists() && spot.SceneObject.IsActiveInHierarchy && spot.IsEmpty)
            .ToList().GetRandomItem();
        if (free is null)
        {
            ChangeState(new SRobberWandering { InPlace = true });
            return;
        }

        free.Attach(robber.Tf);
        robber.ReleaseWanderingPoint();
        robber.ReleaseThiefPoint();
        robber.WanderingPoint = free;
        robber.IsWandering.Value = true;
        ChangeState(new SRobberGo());
    }

    private StackableBatchCellsPair? ChooseThiefPoint()
    {
        var points = Subject.Service.ThiefPoints;
        var current = Subject.ThiefPointData?.Instance;
        return points.Where(point => point.IsAvailable && point.Instance != current).ToList().GetRandomItem()
            ?? points.FirstOrDefault(point => point.IsInstanceAvailable);
    }
}

/// <summary>Walking to the chosen spot at a station or to loiter.</summary>
public sealed class SRobberGo : SRobberAbstract
{
    public const float ArrivalRadius = 0.2f;

    private Transform _target = null!;

    public override void Enter()
    {
        _target = Subject.ThiefPointData?.Cell?.Tf ?? Subject.WanderingPoint!.Tf;
        Subject.GoTo(_target);
    }

    protected override void Update()
    {
        if (Subject.IsNear(_target, ArrivalRadius))
        {
            ChangeState(new SRobberSplitUse());
        }
    }
}

/// <summary>Arrived: to loiter or to steal.</summary>
public sealed class SRobberSplitUse : SRobberAbstract
{
    public override void Enter() =>
        ChangeState(Subject.IsWandering.Value ? new SRobberWandering() : new SRobberStealing());
}

/// <summary>Taking goods off the station one at a time, with a pause after each, until the bag is full or the visit's share is taken.</summary>
public sealed class SRobberStealing : SRobberAbstract
{
    private const float ArcHeight = 2;

    private int _currentStealingCountPerBatch;
    private int _maxStealingCountPerBatch;

    private VMStackableBatchMulti Grid => Subject.ThiefPointData!.Value.Instance;

    public override void Enter()
    {
        var robber = Subject;
        robber.IsStealing.Value = true;
        _currentStealingCountPerBatch = robber.Amount.Value;
        _maxStealingCountPerBatch = robber.Amount.Value + robber.stealingAmountPerBatch.RandomInt();
        if (robber.Cooldown.Value == 0)
        {
            Take();
        }
    }

    public override void Exit() => Subject.IsStealing.Value = false;

    protected override void Update()
    {
        if (Subject.IsFull.Value || _currentStealingCountPerBatch >= _maxStealingCountPerBatch || !Grid.Exists() || Grid.Amount.Value <= 0)
        {
            ChangeState(new SRobberDispatch());
        }
        else if (Subject.Cooldown.Value <= 0)
        {
            Take();
        }
    }

    private void Take()
    {
        var robber = Subject;
        if (Grid.Exists() && Grid.TryPop(out var item) && item is not null)
        {
            var start = item.Tf.Position;
            var startScale = item.Tf.LocalScale;
            robber.StealingStarted.Emit();
            robber.StolenItems.Add(item);
            robber.Amount.Value = robber.StolenItems.Count;
            _currentStealingCountPerBatch = robber.Amount.Value;
            var flight = item.StartFlight();
            Wex.Spawn(robber).Tween(robber.itemFlyDuration, step =>
            {
                if (item.IsFlight(flight) && robber.itemsPoint.Exists())
                {
                    item.Tf.Position = Helper.LerpParabolic(start, robber.itemsPoint.Position, step.QuadOutIn, ArcHeight);
                    item.Tf.LocalScale = startScale * Math.Max(0, 1 - step.BackOut * 0.6f);
                    robber.StealingProgress.Value = step.Linear;
                }
            }).Call(_ =>
            {
                if (item.IsFlight(flight))
                {
                    item.Visible.Value = false;
                    item.Tf.LocalScale = startScale;
                }

                robber.StealingPerformed.Emit();
                robber.StealingProgress.Value = 0;
            });
        }

        robber.Cooldown.Value = robber.stealingCooldown.Roll();
    }
}

/// <summary>Loitering at a spot for a moment, or, with no spot free, standing where he is, before choosing again.</summary>
public sealed class SRobberWandering : SRobberAbstract
{
    private float _timer;
    private float _duration;

    /// <summary>No spot was free: he waits where he stands.</summary>
    public bool InPlace { get; init; }

    public override void Enter()
    {
        (_timer, _duration) = (0, Subject.stayAtWanderingDuration.Roll());
        if (InPlace)
        {
            Subject.Stop();
        }
    }

    protected override void Update()
    {
        _timer += Time.Delta;
        if (_timer >= _duration)
        {
            ChangeState(new SRobberDispatch());
        }
    }
}

/// <summary>The robbery is over: back to where he came in, and away with the goods.</summary>
public sealed class SRobberExit : SRobberAbstract
{
    public const float ArrivalRadius = 0.5f;

    public override void Enter()
    {
        Subject.IsStealing.Value = false;
        Subject.GoTo(Subject.SpawnPoint);
    }

    protected override void Update()
    {
        if (Subject.IsNear(Subject.SpawnPoint, ArrivalRadius))
        {
            Subject.SceneObject.DestroyNow();
        }
    }
}

/// <summary>Fallen where he was hit, until he is removed.</summary>
public sealed class SRobberDeath : SRobberAbstract
{
    public override void Enter() => Subject.Stop();
}
