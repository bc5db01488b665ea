namespace Modules.Viewpoints;

/// <summary>Changes the camera's distance while the current viewpoint is inside its collider's box.</summary>
public sealed class ZoomOverrideArea : MarkerEntity<ZoomOverrideArea>
{
    /// <summary>A factor of the distance, so less is nearer.</summary>
    public float zoom = 1;

    public Collider? Hitbox => ResolveComponent<Collider>();
}
