namespace Modules.Triggers;

/// <summary>
/// Sets a named flag on the models that stand in it. Two with one name cancel each other: for a flag that several places
/// share, use <see cref="ToggleArea"/>.
/// </summary>
public sealed class ToggleHitbox : OrvBehaviour
{
    public static readonly EntitySet<BindToggleOnHitbox> Togglables = BindToggleOnHitbox.Set;

    public required string propertyName;

    public Collider? Hitbox => ResolveChild<Collider>();

    protected override void OnWake() => SceneObject.Layer = Layers.IgnoreRaycast;

    protected override void OnUpdate() => TickAll(Hitbox?.Bounds ?? Bounds.Nothing);

    protected override void OnDisable() => TickAll(Bounds.Nothing);

    private void TickAll(Bounds bounds)
    {
        foreach (var togglable in Togglables)
        {
            togglable.Tick(bounds.Contains(togglable.Tf.Position), propertyName);
        }
    }
}
