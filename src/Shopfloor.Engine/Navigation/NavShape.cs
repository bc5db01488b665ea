namespace Shopfloor.Engine;

/// <summary>
/// A rectangle on the ground that shapes the walkable area while it is enabled. It moves and yaws with its object, but lies
/// where it would if neither that nor any parent were scaled, because stations pop in by scaling.
/// </summary>
public abstract class NavShape : Listed<NavShape>
{
    private int _poseVersion;

    /// <summary>Along the object's x and z.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>Along the object's x and z.</summary>
    public Vector2 Center { get; init; }

    internal Vector2 WorldCenter { get; private set; }

    internal Vector2 WorldRight { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Navigation.Invalidate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Navigation.Invalidate();
    }

    /// <summary>Catches up with the object, and tells whether that changed the place on the ground.</summary>
    internal bool FollowObject()
    {
        if (_poseVersion == Transform.PoseVersion)
        {
            return false;
        }

        var center = Center.OnGround();
        for (var level = Transform; level is not null; level = level.Parent)
        {
            center = level.LocalPosition + level.LocalRotation.Rotate(center);
        }

        var right = Transform.Right.XZ().Normalized();
        var before = (WorldCenter, WorldRight);
        (WorldCenter, WorldRight, _poseVersion) = (center.XZ(), right == Vector2.Zero ? Vector2.UnitX : right, Transform.PoseVersion);
        return before != (WorldCenter, WorldRight);
    }
}

/// <summary>Ground to walk on. Floors that overlap or abut are one.</summary>
public sealed class NavFloor : NavShape;

/// <summary>Something to walk around.</summary>
public sealed class NavObstacle : NavShape
{
    /// <summary>Rounds the corners fully, which makes a square a circle.</summary>
    public bool IsRound { get; init; }
}
