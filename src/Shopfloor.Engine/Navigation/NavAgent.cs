namespace Shopfloor.Engine;

/// <summary>Walks its object across the walkable area. It never touches the position of an object that has nowhere to go.</summary>
public sealed class NavAgent : Listed<NavAgent>
{
    private const float EaseOutSpeed = 5;
    private const float StoppingOvershoot = 0.001f;
    private const float GiveWayPerSecond = 6;
    private const float SlightestSwerve = 0.01f;
    private const float SwerveNarrowing = 0.8f;
    private const float WallLookAhead = 0.4f;

    /// <summary>When the area changes, agents whose paths still hold plan again this long after one another.</summary>
    private const float StaggerSeconds = 0.02f;

    private readonly Route _route = new();
    private Vector3? _destination;
    private Vector2? _wayOut;
    private Vector2 _position;
    private int _areaVersion;
    private bool _wasDisplaced;
    private float _swerve;
    private float _pace = 1;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 540;

    /// <summary>The room it likes among other agents. From obstacles, all keep <see cref="Navigation.Clearance"/>.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>How much of the path is left unwalked.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Holds the agent where it is; it keeps its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether it turns its object to face the way it walks.</summary>
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>
    /// Where to walk, or as near as can be reached; without one, where it stands. It is kept while the agent is disabled and after
    /// arrival, so one that is carried off walks back.
    /// </summary>
    public Vector3 Destination
    {
        get => _destination ?? Transform.Position;
        set => _destination = Finite(value);
    }

    /// <summary>How it moved by itself in the latest frame, which leaves out <see cref="Move"/> and <see cref="Warp"/>.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsOnSurface => IsRunning && Navigation.IsWalkable(Transform.Position);

    /// <summary>Whether it has some way left to go. Paths are planned after the updates, not when the destination is set.</summary>
    public bool HasPath => !_route.IsEmpty;

    public float RemainingDistance => _route.Length(_position);

    /// <summary>Puts the object at a position at once, also while disabled, and forgets the destination.</summary>
    public void Warp(Vector3 position)
    {
        Transform.Position = position;
        _destination = null;
        Halt();
    }

    /// <summary>Moves at once, sliding along whatever is in the way. Does nothing off the surface.</summary>
    public void Move(Vector3 offset)
    {
        if (Finite(offset).XZ() == Vector2.Zero || !IsRunning)
        {
            return;
        }

        var (area, from) = (Navigation.Area, Transform.Position.XZ());
        if (area.Ground.IsWalkable(from) && area.Blocks.Slide(from, offset.XZ()) is var to && to != from)
        {
            Transform.Position = to.OnGround();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Halt();
    }

    /// <summary>Takes in what others have done to the object and the area, and brings the path up to date.</summary>
    internal Crowd.Member Prepare(WalkableArea area)
    {
        var position = Transform.Position.XZ();
        if (_wasDisplaced || position != _position || _areaVersion != area.Version)
        {
            (_position, _areaVersion, _wasDisplaced) = (position, area.Version, false);
            _wayOut = area.IsEmpty || area.Ground.IsWalkable(position) ? null : area.Border.WayOut(position);
            if (area.IsEmpty || _wayOut is not null)
            {
                _route.Clear();
            }

            _route.Review(area.Blocks, position, (EnabledIndex + 1) * StaggerSeconds);
        }

        if (_wayOut is null && _destination is { } destination && _route.Update(area, position, destination.XZ()))
        {
            StopIfArrived();
        }

        var course = HasPath && !IsStopped ? (_route.Next - position).Normalized() * Speed : Vector2.Zero;
        return new Crowd.Member(position, course, Radius);
    }

    internal void Advance(WalkableArea area, Crowd crowd)
    {
        if (_wayOut is { } wayOut)
        {
            var eased = Maths.MoveTowards(_position.OnGround(), wayOut.OnGround(), EaseOutSpeed * Time.Delta).XZ();
            _wayOut = eased == wayOut ? null : wayOut;
            StepTo(eased);
        }
        else if (HasPath && !IsStopped && Speed > 0)
        {
            GiveWay(area.Blocks, crowd);
            StepTo(Walk(area.Blocks));
            StopIfArrived();
        }
        else
        {
            (Velocity, _swerve, _pace) = (Vector3.Zero, 0, 1);
        }
    }

    /// <summary>Fails the caller, and not the step that all agents share.</summary>
    private static Vector3 Finite(Vector3 value) =>
        float.IsFinite(value.X + value.Z) ? value : throw new ArgumentException($"An agent cannot go to {value}.");

    private void GiveWay(BlockGrid blocks, Crowd crowd)
    {
        // Frames longer than any real one are fast-forward, whose strides are too long for manners.
        var (swerve, pace) = Time.Delta > Time.MaxFrameSeconds ? (0, 1) : crowd.GiveWay(EnabledIndex, _route.End, blocks);
        var blend = GiveWayPerSecond * Time.Delta;
        (_swerve, _pace) = (Maths.Lerp(_swerve, swerve, blend), Maths.Lerp(_pace, pace, blend));
    }

    private Vector2 Walk(BlockGrid blocks)
    {
        var stride = Speed * _pace * Time.Delta;
        if (StoppingDistance > 0)
        {
            stride = Math.Clamp(RemainingDistance - StoppingDistance + StoppingOvershoot, 0, stride);
        }

        return Swerve(blocks, stride) ?? _route.Follow(_position, stride);
    }

    /// <summary>A step off the line. It must gain ground and keep the next corner in sight, so that everyone arrives.</summary>
    private Vector2? Swerve(BlockGrid blocks, float stride)
    {
        if (MathF.Abs(_swerve) < SlightestSwerve)
        {
            return null;
        }

        _route.CutCorners(blocks, _position);
        var leg = _route.Next - _position;
        var fade = Maths.Clamp01(Vector2.Distance(_position, _route.End));
        var left = leg.TurnedLeft() * fade;

        // Looking a good way ahead narrows the swerve as a wall comes near, where looking one step ahead would bounce off it.
        var reach = MathF.Max(stride, MathF.Min(WallLookAhead, leg.Length() / 2));
        for (; leg.Length() > 2 * stride && MathF.Abs(_swerve) >= SlightestSwerve; _swerve *= SwerveNarrowing)
        {
            var direction = (leg + left * _swerve).Normalized();
            var aside = _position + direction * stride;
            if (blocks.IsClear(_position, _position + direction * reach) && blocks.IsClear(aside, _route.Next))
            {
                return aside;
            }
        }

        return null;
    }

    private void StepTo(Vector2 position)
    {
        Velocity = ((position - _position) / Time.Delta).OnGround();
        if (UpdatesRotation && Velocity.Normalized() != Vector3.Zero)
        {
            var facing = Rotations.About(Vector3.UnitY, MathF.Atan2(Velocity.X, Velocity.Z) * Maths.RadiansToDegrees);
            Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, facing, AngularSpeed * Time.Delta);
        }

        // Read back, because under a parent the position returns rounded, which must not look like someone else's doing.
        Transform.Position = position.OnGround();
        _position = Transform.Position.XZ();
    }

    private void StopIfArrived()
    {
        if (HasPath && Vector2.Distance(_position, _route.End) <= StoppingDistance && RemainingDistance <= StoppingDistance)
        {
            _route.Clear();
        }
    }

    private void Halt()
    {
        _route.Clear();
        (Velocity, _swerve, _pace, _wasDisplaced) = (Vector3.Zero, 0, 1, true);
    }
}
