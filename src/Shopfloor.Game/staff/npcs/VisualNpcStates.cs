/*
 * Runs one ambient person's visit from arrival to removal. Each activity's OnEnter records the
 * start position, claims a cell and sets a destination; OnRun then advances the activity as the
 * person arrives or a timer runs out. The last step walks the person back and calls Leave, which
 * switches the person's state machine to DestroyNpcState. OnExit frees the cell, so a spot stays
 * taken during the walk back too. The two halves of a chat are separate states that read each
 * other through Companion.
 */
using Fyx;
using Modules.Cells;
using Modules.SceneUtilities;

namespace Modules.VisualNpc;

/// <summary>What an ambient person's activities share: where it started, its timer, and easing its body toward a pose.</summary>
public abstract class VisualNpcState(ModelVisualNpc npc) : IState<ModelVisualNpc>
{
    /// <summary>The share of the way that a body moves toward its pose in a second, before it is clamped to the whole way.</summary>
    private const float EasePerSecond = 10;

    /// <summary>
    /// Shared by all the waits of one activity, so a state with a second wait must zero it in
    /// between.
    /// </summary>
    protected float _elapsedTime;

    public ModelVisualNpc Npc => npc;

    /// <summary>Where the person appeared, to which it walks back.</summary>
    public Vector3 StartPosition { get; private set; }

    /// <summary>
    /// Clamped so that a long frame lands on the pose instead of overshooting: 0.02 s gives 0.2 of
    /// the remaining way, 0.25 s gives 2.5, cut to 1.
    /// </summary>
    protected static float Moment => MathF.Min(Time.Delta * EasePerSecond, 1);

    protected Transform View => npc.View;

    /// <summary>
    /// Must run before the person moves, since the walk back aims at this position.
    /// </summary>
    public virtual void OnEnter() => StartPosition = npc.Tf.Position;

    public virtual void OnRun() { }

    public virtual void OnExit() { }

    protected void WalkTo(Vector3 destination) => npc.Destination.Value = destination;

    protected void Leave() => npc.StateMachine!.SetState<DestroyNpcState>();

    /// <summary>
    /// Adds this frame's time on each call, so call it at most once per run and only in the phase
    /// being timed.
    /// </summary>
    protected bool Wait(float seconds)
    {
        _elapsedTime += Time.Delta;
        return _elapsedTime >= seconds;
    }

    /// <summary>Turns the body back to how it stood on its root.</summary>
    protected void TurnBodyBack() => View.LerpLocalRotation(npc.ViewDefaultData!.LocalRotation, Moment);
}

/// <summary>The end of every activity: the person's object goes.</summary>
public sealed class DestroyNpcState(ModelVisualNpc npc) : IState<ModelVisualNpc>
{
    public void OnEnter() => npc.SceneObject.Destroy();
}

/// <summary>Walks to a free place to stand, stands there a while, and walks back.</summary>
public sealed class StayInPointNpcState(ModelVisualNpc npc, (float X, float Y) stayDuration) : VisualNpcState(npc)
{
    public enum StayingState { FollowingPoint = 0, Staying = 1, GoingBack = 2 }

    private VisualNpcIdlePoint? _point;
    private float _stayTime;

    public StayingState Phase { get; private set; }

    public VisualNpcIdlePoint? Point => _point;

    public override void OnEnter()
    {
        base.OnEnter();
        // The draw can come back empty, and then _point stays null, which OnExit allows for.
        if (VisualNpcIdlePoints.Container.Resolve().Get() is not { } point)
        {
            Leave();
            return;
        }

        (_point = point).Cell.Attach(Npc.Tf);
        Phase = StayingState.FollowingPoint;
        _stayTime = stayDuration.RandomFloat();
        WalkTo(point.Tf.Position);
    }

    public override void OnRun()
    {
        switch (Phase)
        {
            case StayingState.FollowingPoint when Npc.IsDestinationReached:
                Phase = StayingState.Staying;
                break;
            // The guard is evaluated only when the phase matches, so time spent walking doesn't
            // count toward the stay.
            case StayingState.Staying when Wait(_stayTime):
                WalkTo(StartPosition);
                _elapsedTime = 0;
                Phase = StayingState.GoingBack;
                break;
            case StayingState.GoingBack when Npc.IsDestinationReached:
                Leave();
                break;
        }
    }

    public override void OnExit()
    {
        _point?.Cell.Detach();
        _elapsedTime = 0;
    }
}

/// <summary>Walks to a free seat, sits down on it a while, gets up and walks back.</summary>
public sealed class SitOnAChairState(ModelVisualNpc npc, (float X, float Y) sittingDelay, (float X, float Y) sittingDuration)
    : VisualNpcState(npc)
{
    public enum SittingState { FollowingSittingPoint = 0, SittingDelay = 1, Sitting = 2, GoingBack = 3 }

    private VisualNpcChairPoint? _chair;
    private float _sitDelay;
    private float _sitTime;

    public SittingState Phase { get; private set; }

    public VisualNpcChairPoint? Chair => _chair;

    /// <summary>
    /// Both times are drawn once here, so they stay fixed for the whole visit.
    /// </summary>
    public override void OnEnter()
    {
        base.OnEnter();
        if (VisualNpcChairPoints.Container.Resolve().Get() is not { } chair)
        {
            Leave();
            return;
        }

        (_chair = chair).Cell.Attach(Npc.Tf);
        Phase = SittingState.FollowingSittingPoint;
        _sitDelay = sittingDelay.RandomFloat();
        _sitTime = sittingDuration.RandomFloat();
        WalkTo(chair.Tf.Position);
    }

    public override void OnRun()
    {
        switch (Phase)
        {
            case SittingState.FollowingSittingPoint when Npc.IsDestinationReached:
                Phase = SittingState.SittingDelay;
                break;
            case SittingState.SittingDelay when Wait(_sitDelay):
                Npc.Animator!.EnterSittingAnimation();
                // The root stays in front of the seat while only the body is eased onto it, so
                // walking must be off until the person gets up.
                Npc.IsStopped.Value = true;
                // Without this the delay would count as time seated: after a 0.8 s delay, a 3 s
                // sit would end after about 2.2 s.
                _elapsedTime = 0;
                Phase = SittingState.Sitting;
                break;
            case SittingState.Sitting:
                var seat = _chair!.SittingPoint.Tf;
                View.LerpPosition(seat.Position, Moment);
                View.LerpRotation(seat.Rotation, Moment);
                if (Wait(_sitTime))
                {
                    Npc.Animator!.ExitSittingAnimation();
                    Npc.IsStopped.Value = false;
                    WalkTo(StartPosition);
                    Phase = SittingState.GoingBack;
                }

                break;
            case SittingState.GoingBack:
                // The root is already walking, so the body is eased in local space to rejoin it on
                // the move.
                View.LerpLocalPosition(Npc.ViewDefaultData!.LocalPosition, Moment);
                TurnBodyBack();
                if (Npc.IsDestinationReached)
                {
                    Leave();
                }

                break;
        }
    }

    public override void OnExit()
    {
        _chair?.Cell.Detach();
        // Clears the pose whichever phase the state is left in; the animator may be absent here.
        Npc.Animator?.ExitSittingAnimation();
        _elapsedTime = 0;
    }
}

/// <summary>Walks a free route from its start, waypoint by waypoint, then back to where it appeared.</summary>
public sealed class FollowSplineState(ModelVisualNpc npc) : VisualNpcState(npc)
{
    public const int Waypoints = 16;

    private UnitSplineContainer? _route;
    private SplinePoints? _points;
    /// <summary>
    /// Set on reaching the last waypoint, when the walk back begins, not when it ends.
    /// </summary>
    private bool _isRouteCompleted;

    public UnitSplineContainer? Route => _route;

    public SplinePoints? Points => _points;

    public bool IsRouteCompleted => _isRouteCompleted;

    public override void OnEnter()
    {
        base.OnEnter();
        if (FollowSplineNpcSplines.Container.Resolve().Get() is not { } route)
        {
            Leave();
            return;
        }

        (_route = route).Cell.Attach(Npc.Tf);
        _points = new SplinePoints(route.Spline, Waypoints);
        _points.Init();
        WalkTo(_points.GetCurrentPoint());
    }

    public override void OnRun()
    {
        // Stays null when OnEnter found no route, so there is nothing to follow.
        if (_points is null)
        {
            return;
        }

        if (!_isRouteCompleted)
        {
            if (!Npc.IsDestinationReached)
            {
                return;
            }

            // Checked before advancing, so SetNextPoint is never asked to go past the last
            // waypoint.
            if (_points.IsLastPoint)
            {
                WalkTo(StartPosition);
                _isRouteCompleted = true;
            }
            else
            {
                WalkTo(_points.SetNextPoint());
            }
        }
        else if (Vector3.Distance(Npc.Tf.Position, StartPosition) <= Npc.DistanceToReact)
        {
            Leave();
        }
    }

    public override void OnExit()
    {
        _route?.Cell.Detach();
        _isRouteCompleted = false;
    }
}

/// <summary>One of a pair who meet at a chat spot: it waits there for the other, they talk, and each goes back when its time is up.</summary>
public sealed class DialogueState(ModelVisualNpc npc, float dialogueDuration, float goBackDelay, UnitCell cell) : VisualNpcState(npc)
{
    public enum Part { FollowingPoint = 0, AwaitingCompanion = 1, Dialogue = 2, GoingBack = 3 }

    public Part Phase { get; private set; }

    /// <summary>The other of the pair, set before either starts.</summary>
    public DialogueState? Companion { get; set; }

    public UnitCell Cell => cell;

    /// <summary>
    /// Draws no spot of its own: the cell comes from the request, which gives each of the pair a
    /// different one.
    /// </summary>
    public override void OnEnter()
    {
        Phase = Part.FollowingPoint;
        base.OnEnter();
        WalkTo(cell.Tf.Position);
        cell.Attach(Npc.Tf);
    }

    public override void OnRun()
    {
        switch (Phase)
        {
            case Part.FollowingPoint when Npc.IsDestinationReached:
                Phase = Part.AwaitingCompanion;
                break;
            case Part.AwaitingCompanion:
                // Looks at the other's arrival rather than its phase, so the two may start talking
                // on slightly different runs.
                if (Companion!.Npc.IsDestinationReached)
                {
                    Npc.Animator!.EnterDialogueAnimation();
                    Phase = Part.Dialogue;
                }

                FaceCell();
                break;
            case Part.Dialogue:
                // Each adds its own delay to the shared length: with 4 s of talk and delays of 0.2
                // and 0.5, one leaves after 4.2 s and the other after 4.5 s.
                if (Wait(dialogueDuration + goBackDelay))
                {
                    _elapsedTime = 0;
                    WalkTo(StartPosition);
                    Npc.Animator!.ExitDialogueAnimation();
                    Phase = Part.GoingBack;
                    TurnBodyBack();
                }
                else
                {
                    FaceCell();
                }

                break;
            case Part.GoingBack:
                TurnBodyBack();
                if (Npc.IsDestinationReached)
                {
                    Leave();
                }

                break;
        }
    }

    public override void OnExit()
    {
        _elapsedTime = 0;
        Npc.Animator?.ExitDialogueAnimation();
        // The chat spot counts as free again only once both of the pair have let go of their
        // cells.
        cell.Detach();
    }

    /// <summary>
    /// Turns only the body, in world space, which is why TurnBodyBack is needed on the way back.
    /// </summary>
    private void FaceCell() => View.LerpRotation(cell.Tf.Rotation, Moment);
}
