namespace Modules.Triggers;

/// <summary>A zone that invokers test themselves against while it is in the locator's set.</summary>
public interface ITriggerArea
{
    /// <summary>Null until the zone has started. Only its box along the world's axes counts.</summary>
    Collider? Hitbox { get; }

    bool LayerAllowed(TriggerLayer? layer);

    void Emit(TriggerInvoker invoker, TriggerState state);
}
