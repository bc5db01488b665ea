namespace Modules.Triggers;

/// <summary>A zone that passes every enter, stay and exit on to its model.</summary>
public sealed class TriggerArea : ABindingCommand<SignalTrigger>, ITriggerArea
{
    public static readonly EntitySet<ITriggerArea> Set = OrvLocator.Set<ITriggerArea>();

    /// <summary>Empty admits everyone.</summary>
    public TriggerLayer[] allowed = [];

    public Collider? Hitbox { get; private set; }

    public bool LayerAllowed(TriggerLayer? layer) => allowed.Admits(layer);

    public void Emit(TriggerInvoker invoker, TriggerState state) => Command?.Emit(new SignalTrigger(this, invoker, state));

    protected override void OnEnable() => Set.Add(this);

    protected override void OnStart() => Hitbox = SceneObject.ClaimHitbox();

    protected override void OnDisable() => Set.Remove(this);
}
