/*
 * Boils the signals that a TriggerInvoker sends each frame down to one command: Enter notes where
 * the invoker stands, Stay compares its place with those noted, and Exit readies the zone for the
 * next visit. Enabling adds the zone to the set that invokers go through, but without a hitbox
 * until OnStart it gets no Enter.
 */
namespace Modules.Triggers;

/// <summary>A zone that emits a command once a visit, when the invoker has walked in it and then stands still.</summary>
public sealed class TriggerAreaCommand : ABindingCommand, ITriggerArea
{
    public static readonly EntitySet<ITriggerArea> Set = OrvLocator.Set<ITriggerArea>();

    /// <summary>Empty admits everyone.</summary>
    public TriggerLayer[] allowed = [];

    public Collider? Hitbox { get; private set; }

    public Vector3 LastInvokerPos { get; private set; }

    public Vector3 FirstInvokerPos { get; private set; }

    public bool Used { get; private set; }

    public bool LayerAllowed(TriggerLayer? layer) => allowed.Admits(layer);

    public void Emit(TriggerInvoker invoker, TriggerState state)
    {
        switch (state)
        {
            case TriggerState.Enter:
                FirstInvokerPos = LastInvokerPos = invoker.Tf.Position;
                break;
            case TriggerState.Stay when !Used:
                FireIfStill(invoker.Tf.Position);
                break;
            case TriggerState.Exit:
                (Used, LastInvokerPos) = (false, Vector3.NegativeInfinity);
                break;
        }
    }

    protected override void OnEnable() => Set.Add(this);

    protected override void OnStart() => Hitbox = SceneObject.ClaimHitbox();

    protected override void OnDisable() => Set.Remove(this);

    private void FireIfStill(Vector3 position)
    {
        // Enter sets both positions alike, so without this check an invoker that has not yet moved
        // would fire on its first Stay.
        if (position.XZ() == FirstInvokerPos.XZ())
        {
            return;
        }

        // Entered at x 0, a Stay at x 1 only records 1; a second Stay at 1 matches it and fires.
        Used = position.XZ() == LastInvokerPos.XZ();
        LastInvokerPos = position;
        if (Used)
        {
            Command?.Emit();
        }
    }
}
