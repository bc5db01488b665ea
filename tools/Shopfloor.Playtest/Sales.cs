using Core.EventBus;
using Modules.Cashbox;

namespace Shopfloor.Playtest;

/// <summary>Hears the bus for sales at the tills, and keeps the game time of the first.</summary>
internal sealed class Sales : IOrvBusListener, IDisposable
{
    public Sales() => Listen();

    public double? FirstSeconds { get; private set; }

    public int Count { get; private set; }

    public void Send<T>(T ev) where T : IOrvBusEvent
    {
        if (ev is EventCustomerCheckout)
        {
            FirstSeconds ??= Time.Total;
            Count++;
        }
    }

    /// <summary>Hears the bus again, after a restart has cleared its listeners.</summary>
    public void Listen() => OrvBus.Listeners.Add(this);

    public void Dispose() => OrvBus.Listeners.Remove(this);
}
