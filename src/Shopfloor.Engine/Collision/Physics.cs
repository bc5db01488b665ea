namespace Shopfloor.Engine;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Questions about all enabled colliders.</summary>
public static class Physics
{
    /// <summary>World units by which a collider's box is grown before a ray is tried against it, far more than rounding.</summary>
    private const float BoundsSlack = 0.001f;

    /// <summary>Finds the nearest collider that the ray enters. One that the ray starts in is not hit.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.RaycastMask)
    {
        hit = default;
        foreach (var collider in Enabled<Collider>.All)
        {
            if (Layers.Includes(layerMask, collider.SceneObject.Layer) && MayEnter(ray, collider.Bounds, maxDistance)
                && collider.Intersect(ray) is { } distance && distance <= maxDistance)
            {
                hit = new RaycastHit(collider, ray.At(distance), distance);
                maxDistance = distance;
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>
    /// False only if the ray misses the box, grown a little, within the distance: the shape's own test costs more. A box that
    /// holds nothing or a degenerate sum says nothing, and leaves it to that test.
    /// </summary>
    private static bool MayEnter(in Ray ray, in Bounds box, float maxDistance)
    {
        if (box.Extents.X < 0)
        {
            return true;
        }

        var reach = box.Extents + new Vector3(BoundsSlack);
        var (first, second) = ((box.Center - reach - ray.Origin) / ray.Direction, (box.Center + reach - ray.Origin) / ray.Direction);
        var (near, far) = (Vector3.Min(first, second), Vector3.Max(first, second));
        var (entry, exit) = (MathF.Max(near.X, MathF.Max(near.Y, near.Z)), MathF.Min(far.X, MathF.Min(far.Y, far.Z)));
        return !(entry > maxDistance || exit < 0 || entry > exit);
    }

    /// <summary>Fills the buffer with the colliders that reach within a radius of a point, as many as fit, and says how many.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask = Layers.AllMask)
    {
        var count = 0;
        foreach (var collider in Enabled<Collider>.All)
        {
            if (count == results.Length)
            {
                break;
            }

            if (Layers.Includes(layerMask, collider.SceneObject.Layer) && collider.SceneObject.IsActiveInHierarchy
                && Vector3.DistanceSquared(collider.ClosestPoint(center), center) <= radius * radius)
            {
                results[count++] = collider;
            }
        }

        return count;
    }
}
