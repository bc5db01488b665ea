using System.Diagnostics.CodeAnalysis;
using Modules.Customers;
using Modules.NavigationTargets;

namespace Modules.Dispatch;

/// <summary>
/// The queue in front of a kind of station, and the picker that gives its head a random station that can take it now. Only the
/// customer first in the line is ever given one.
/// </summary>
public abstract class CustomerDispatcher<T> : OrvBehaviour where T : class, IDispatchable
{
    /// <summary>The head of a line asks every frame until a station frees up, so the lists are kept, and emptied after each pick.</summary>
    private readonly List<T> _stations = [], _candidates = [];

    public TransformQueue Queue => ResolveComponent<TransformQueue>() ?? throw new InvalidOperationException("A dispatcher needs a queue.");

    /// <summary>The stations it hands out.</summary>
    public abstract IEnumerable<T> Items { get; }

    public void Enqueue(ACustomer customer) => Queue.Enqueue(customer.Tf);

    public void Dequeue(ACustomer customer) => Queue.Dequeue(customer.Tf);

    public NavMeshTarget GetPosition(ACustomer customer) => Queue.GetPosition(customer.Tf);

    public bool CheckReady(ACustomer customer) => Queue.CheckReady(customer.Tf);

    public bool TryLocate([NotNullWhen(true)] out T? station) => TryLocate(out station, null);

    /// <summary>A random one among those that pass the filter and are available.</summary>
    public bool TryLocate([NotNullWhen(true)] out T? station, Func<T, bool>? filter)
    {
        ListItems(_stations);
        foreach (var item in _stations)
        {
            if ((filter is null || filter(item)) && CheckAvailable(item))
            {
                _candidates.Add(item);
            }
        }

        station = _candidates.GetRandomItem();
        _stations.Clear();
        _candidates.Clear();
        return station is not null;
    }

    public bool CheckAvailable(T station) => station.CheckAvailabile();

    /// <summary>Adds <see cref="Items"/> to the list in their order; an override spares the garbage of a walk over an interface.</summary>
    protected virtual void ListItems(List<T> stations) => stations.AddRange(Items);
}
