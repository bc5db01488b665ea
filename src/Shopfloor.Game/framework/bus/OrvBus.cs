namespace Core.EventBus;

/// <summary>Marks the facts that are sent on the bus.</summary>
public interface IOrvBusEvent;

/// <summary>Hears every event, and ignores the types it does not know. It must not send from inside <see cref="Send"/>.</summary>
public interface IOrvBusListener
{
    void Send<T>(T ev) where T : IOrvBusEvent;
}

/// <summary>Tells facts to whoever counts or reports them, the newest listener first.</summary>
public static class OrvBus
{
    public static readonly EntitySet<IOrvBusListener> Listeners = OrvLocator.Set<IOrvBusListener>();

    public static void Send<T>(T ev) where T : IOrvBusEvent
    {
        foreach (var listener in Listeners)
        {
            try
            {
                listener.Send(ev);
            }
            catch (Exception)
            {
                // Counting and reporting must never disturb the game that they watch.
            }
        }
    }
}
