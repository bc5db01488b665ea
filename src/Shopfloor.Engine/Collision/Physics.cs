namespace Shopfloor.Engine;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Questions about all enabled colliders.</summary>
public static class Physics
{
    /// <summary>Finds the nearest collider that the ray enters. One that the ray starts in is not hit.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.RaycastMask)
    {
        hit = default;
        foreach (var collider in Enabled<Collider>.All)
        {
            if (Layers.Includes(layerMask, collider.SceneObject.Layer)
                && collider.Intersect(ray) is { } distance && distance <= maxDistance)
            {
                hit = new RaycastHit(collider, ray.At(distance), distance);
                maxDistance = distance;
            }
        }

        return hit.Collider is not null;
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
