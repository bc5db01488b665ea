using Modules.Dispatch;
using Modules.Stacks;

namespace Modules.Showcases;

/// <summary>The spot in front of a showcase where one customer stands and takes its goods. Customers set both flags.</summary>
public sealed class CustomerWaitPoint : MarkerEntity<CustomerWaitPoint>, IDispatchable, IReservable
{
    /// <summary>A customer is on its way.</summary>
    public ObservableData<bool> IsReserved { get; } = new(false);

    /// <summary>A customer stands here.</summary>
    public ObservableData<bool> IsBusy { get; } = new(false);

    public ComponentStackableShowcase Showcase => ResolveParent<ComponentStackableShowcase>()!;

    public bool CheckAvailabile() => !IsReserved.Value && !IsBusy.Value;

    public bool TryExtract(Func<VMStackable, bool> filter, out VMStackable? item) => Showcase.TryExtract(filter, out item);
}
