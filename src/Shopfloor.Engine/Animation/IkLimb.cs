namespace Shopfloor.Engine;

/// <summary>An arm or leg of two bones that bends to bring its tip to a goal.</summary>
/// <param name="bendTowards">Where the elbow or knee points, in the space of the upper bone's parent.</param>
public sealed class IkLimb(Transform upper, Transform lower, Transform tip, Vector3 bendTowards)
{
    private (Quaternion Upper, Quaternion Lower, Quaternion Tip)? _posed;
    private Vector3? _position;
    private Quaternion? _rotation;

    /// <summary>The goal in the world; until it is set in a pass, where the animation has put the tip.</summary>
    public Vector3 Position
    {
        get => _position ?? tip.Position;
        set => _position = value;
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => _rotation ?? tip.Rotation;
        set => _rotation = value;
    }

    public float PositionWeight { get; set; }

    public float RotationWeight { get; set; }

    internal void Relax()
    {
        if (_posed is { } posed)
        {
            (upper.LocalRotation, lower.LocalRotation, tip.LocalRotation) = posed;
        }

        (_posed, _position, _rotation, PositionWeight, RotationWeight) = (null, null, null, 0, 0);
    }

    internal void Solve()
    {
        if (PositionWeight <= 0 && RotationWeight <= 0)
        {
            return;
        }

        _posed = (upper.LocalRotation, lower.LocalRotation, tip.LocalRotation);
        var rotation = Rotations.Slerp(tip.Rotation, Rotation, RotationWeight);
        if (PositionWeight > 0)
        {
            var goal = Maths.Lerp(tip.Position, Position, PositionWeight);
            Aim(upper, lower, JointFor(goal));
            Aim(lower, tip, goal);
        }

        tip.Rotation = rotation;
    }

    private static void Aim(Transform bone, Transform end, Vector3 at) =>
        bone.Rotation = Rotations.FromTo(end.Position - bone.Position, at - bone.Position) * bone.Rotation;

    /// <summary>Where the elbow must be for the tip to reach the goal, or come as near as it can.</summary>
    private Vector3 JointFor(Vector3 goal)
    {
        var root = upper.Position;
        var (first, second) = (Vector3.Distance(root, lower.Position), Vector3.Distance(lower.Position, tip.Position));
        var reach = MathF.Max(MathF.Min(Vector3.Distance(root, goal), first + second), Maths.TinyLength);
        var along = Math.Clamp((first * first - second * second + reach * reach) / (2 * reach), -first, first);
        var direction = (goal - root).Normalized();
        var bend = upper.Parent!.Rotation.Rotate(bendTowards);

        // The part of the bend across the reach; if there is none, as when reaching straight ahead, the joint drops.
        var aside = Rotations.Look(direction, -bend).Rotate(-Vector3.UnitY);
        return root + direction * along + aside * MathF.Sqrt(first * first - along * along);
    }
}
