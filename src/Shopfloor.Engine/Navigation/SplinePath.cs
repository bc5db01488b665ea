namespace Shopfloor.Engine;

/// <summary>A spline laid out in its object's own space and read in the world's.</summary>
public sealed class SplinePath : Component
{
    public required Spline Spline { get; init; }

    /// <summary>The length at full size, so that it may be measured while the object is still popping in.</summary>
    public float Length => Spline.Length;

    /// <inheritdoc cref="Spline.PositionAt"/>
    public Vector3 PositionAt(float t) => Transform.ToWorld(Spline.PositionAt(t));

    /// <inheritdoc cref="Spline.TangentAt"/>
    public Vector3 TangentAt(float t) => Transform.Rotation.Rotate(Spline.TangentAt(t));
}
