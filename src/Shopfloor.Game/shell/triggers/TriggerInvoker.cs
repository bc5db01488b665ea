namespace Modules.Triggers;

/// <summary>Tells every zone, each frame, whether its object has entered, stays or has left.</summary>
public sealed class TriggerInvoker : OrvBehaviour
{
    public static readonly EntitySet<ITriggerArea> Hitboxes = OrvLocator.Set<ITriggerArea>();

    /// <summary>Without one, only zones that admit everyone notice it.</summary>
    public TriggerLayer? layer;

    /// <summary>Where people look who turn to it, such as its head; its own place if unset.</summary>
    public Transform? face;

    private readonly HashSet<ITriggerArea> _pendingBoxes = [];

    protected override void OnUpdate()
    {
        var position = Tf.Position;
        foreach (var zone in Hitboxes)
        {
            if (!zone.LayerAllowed(layer))
            {
                continue;
            }

            if (zone.Hitbox?.Bounds.Contains(position) == true)
            {
                zone.Emit(this, _pendingBoxes.Add(zone) ? TriggerState.Enter : TriggerState.Stay);
            }
            else
            {
                Leave(zone);
            }
        }

        LeaveOneVanishedZone();
    }

    private void LeaveOneVanishedZone()
    {
        foreach (var zone in _pendingBoxes)
        {
            if (!Hitboxes.Contains(zone))
            {
                Leave(zone);
                return;
            }
        }
    }

    private void Leave(ITriggerArea zone)
    {
        if (_pendingBoxes.Remove(zone))
        {
            zone.Emit(this, TriggerState.Exit);
        }
    }
}
