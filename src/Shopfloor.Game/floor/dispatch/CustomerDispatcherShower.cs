using Modules.Fitting;

namespace Modules.Dispatch;

/// <summary>The one queue of a store for its showers, which hands out any shower that is switched on and free.</summary>
public sealed class CustomerDispatcherShower : CustomerDispatcher<ShowerPlace>
{
    public override IEnumerable<ShowerPlace> Items => ShowerPlace.Set.Snapshot();

    protected override void ListItems(List<ShowerPlace> stations) => SwitchedOn.OldestFirst(ShowerPlace.Set, stations);

    protected override void OnWake() => OrvLocator.Single<CustomerDispatcherShower>().Attach(this);

    protected override void OnDestroy() => OrvLocator.Single<CustomerDispatcherShower>().Detach(this);
}
