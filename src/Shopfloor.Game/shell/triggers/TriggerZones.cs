namespace Modules.Triggers;

/// <summary>What the kinds of zone have in common; their bindings differ, so they can share no base class.</summary>
internal static class TriggerZones
{
    public static bool Admits(this TriggerLayer[] allowed, TriggerLayer? layer) =>
        allowed.Length == 0 || Array.IndexOf(allowed, layer) >= 0;

    /// <summary>Finds the zone's collider, and lets taps pass through the zone's own object.</summary>
    public static Collider? ClaimHitbox(this SceneObject zone)
    {
        zone.Layer = Layers.IgnoreRaycast;
        return zone.GetInChildren<Collider>();
    }
}
