using Modules.Showcases;

namespace Modules.Dispatch;

/// <summary>The one queue of a store for the spots in front of its showcases.</summary>
public sealed class CustomerDispatcherShowcaseWaitPoints : CustomerDispatcher<CustomerWaitPoint>
{
    public override IEnumerable<CustomerWaitPoint> Items => CustomerWaitPoint.Set.Snapshot();

    protected override void ListItems(List<CustomerWaitPoint> stations) => SwitchedOn.OldestFirst(CustomerWaitPoint.Set, stations);

    protected override void OnWake() => OrvLocator.Single<CustomerDispatcherShowcaseWaitPoints>().Attach(this);

    protected override void OnDestroy() => OrvLocator.Single<CustomerDispatcherShowcaseWaitPoints>().Detach(this);
}
