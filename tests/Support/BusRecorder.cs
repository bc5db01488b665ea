namespace Shopfloor.Tests;

/// <summary>Keeps every event sent on the bus from its creation on.</summary>
public sealed class BusRecorder : IOrvBusListener
{
    public BusRecorder() => OrvBus.Listeners.Add(this);

    public List<IOrvBusEvent> Events { get; } = [];

    public void Send<T>(T ev) where T : IOrvBusEvent => Events.Add(ev);
}
