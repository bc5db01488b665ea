using Modules.Collections;

namespace Modules.Stacks;

/// <summary>A zone, given by the collider on its object, inside which a carried stack is put away out of sight.</summary>
public sealed class AreaHideStack : MarkerEntity<AreaHideStack>
{
    private const float BoundsLifetimeSeconds = 0.1f;

    private CachedProperty<Bounds>? _bounds;

    public Collider Hitbox => ResolveComponent<Collider>()!;

    public Bounds Bounds => (_bounds ??= new CachedProperty<Bounds>(() => Hitbox.Bounds, BoundsLifetimeSeconds)).Value;

    public bool Contains(Vector3 point) => Bounds.Contains(point);
}
