namespace Core.EventBus;

/// <summary>A component that hears the bus from when it is first enabled until it is destroyed.</summary>
public abstract class AOrvBusListener : Component, IOrvBusListener
{
    public static readonly EntitySet<IOrvBusListener> Set = OrvBus.Listeners;

    public abstract void Send<T>(T payload) where T : IOrvBusEvent;

    protected override void OnEnable() => Set.Add(this);

    protected override void OnDestroy() => Set.Remove(this);
}
