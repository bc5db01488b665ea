namespace Shopfloor.Engine;

/// <summary>All points within a radius of a stretch of the object's up axis.</summary>
public abstract class RoundCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>Half the length of the stretch, before the object's scale.</summary>
    private protected abstract float HalfSpine { get; }

    private float WorldRadius => Radius * MathF.Max(MathF.Abs(Transform.LossyScale.X), MathF.Abs(Transform.LossyScale.Z));

    private Vector3 Bottom => Transform.ToWorld(Center - Vector3.UnitY * HalfSpine);

    private Vector3 Top => Transform.ToWorld(Center + Vector3.UnitY * HalfSpine);

    public override Vector3 ClosestPoint(Vector3 point) => Maths.MoveTowards(ClosestOnSpine(point), point, WorldRadius);

    internal override float? Intersect(Ray ray)
    {
        if (ClosestPoint(ray.Origin) == ray.Origin)
        {
            return null;
        }

        var (bottom, top) = (Bottom, Top);
        var entry = MathF.Min(Enter(ray.Origin - bottom, ray.Direction), Enter(ray.Origin - top, ray.Direction));

        // Seen along the spine, the side of a capsule is a circle.
        var (axis, offset) = ((top - bottom).Normalized(), ray.Origin - bottom);
        var side = Enter(offset - axis * Vector3.Dot(offset, axis), ray.Direction - axis * Vector3.Dot(ray.Direction, axis));
        var height = Vector3.Dot(ray.At(side) - bottom, axis);
        if (height >= 0 && height <= Vector3.Distance(bottom, top))
        {
            entry = MathF.Min(entry, side);
        }

        return float.IsFinite(entry) ? entry : null;
    }

    private protected override Bounds ComputeBounds() =>
        new((Bottom + Top) / 2, Vector3.Abs(Top - Bottom) / 2 + new Vector3(WorldRadius));

    private Vector3 ClosestOnSpine(Vector3 point)
    {
        var (bottom, spine) = (Bottom, Top - Bottom);
        return spine == Vector3.Zero ? bottom : bottom + spine * Maths.Clamp01(Vector3.Dot(point - bottom, spine) / spine.LengthSquared());
    }

    /// <summary>The first positive t at which offset + t * direction is one radius long, or infinity.</summary>
    private float Enter(Vector3 offset, Vector3 direction)
    {
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(offset, direction));
        var t = (-b - MathF.Sqrt(b * b - a * (offset.LengthSquared() - WorldRadius * WorldRadius))) / a;
        return t > 0 ? t : float.PositiveInfinity;
    }
}

/// <summary>A ball.</summary>
public sealed class SphereCollider : RoundCollider
{
    private protected override float HalfSpine => 0;
}

/// <summary>An upright cylinder with round ends.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    private protected override float HalfSpine => MathF.Max(Height / 2 - Radius, 0);
}
