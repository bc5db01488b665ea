/*
 * Answers point and ray questions in the box's own axes, where the box is a plain range on each
 * axis. Those axes are turned but not scaled, so distances stay in world units and WorldExtents
 * carries the scale.
 */
namespace Shopfloor.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private Vector3 WorldExtents => Vector3.Abs(Size * Transform.LossyScale) / 2;

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var offset = ToBoxAxes(point - Transform.ToWorld(Center));
        var clamped = Vector3.Clamp(offset, -WorldExtents, WorldExtents);
        // An inner point is returned untouched, since turning it there and back could round it and
        // break callers' equality tests.
        return clamped == offset ? point : Transform.ToWorld(Center) + Transform.Rotation.Rotate(clamped);
    }

    internal override float? Intersect(Ray ray)
    {
        var (origin, direction) = (ToBoxAxes(ray.Origin - Transform.ToWorld(Center)), ToBoxAxes(ray.Direction));
        var (first, second) = ((-WorldExtents - origin) / direction, (WorldExtents - origin) / direction);
        var (near, far) = (Vector3.MinNumber(first, second), Vector3.MaxNumber(first, second));
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        // A start inside the box makes the entry negative, which counts as no hit.
        return entry > 0 && entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : null;
    }

    private protected override Bounds ComputeBounds() => new Bounds(Center, Size / 2).Transformed(Transform.WorldMatrix);

    private Vector3 ToBoxAxes(Vector3 vector) => Quaternion.Conjugate(Transform.Rotation).Rotate(vector);
}
