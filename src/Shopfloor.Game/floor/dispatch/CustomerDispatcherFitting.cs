using Modules.Fitting;
using Modules.Stacks;

namespace Modules.Dispatch;

/// <summary>The queue for a set of fitting rooms, for customers who bought one of its kinds; a member of its set while switched on.</summary>
public sealed class CustomerDispatcherFitting : CustomerDispatcher<FittingPlace>
{
    public List<FittingPlace> items = [];

    public StackableDefinition[] productVariants = [];

    public static EntitySet<CustomerDispatcherFitting> Set => OrvLocator.Set<CustomerDispatcherFitting>();

    /// <summary>Those of its list that are switched on, the one switched on last first.</summary>
    public override IEnumerable<FittingPlace> Items => FittingPlace.Set.Snapshot().Reverse().Where(items.Contains);

    protected override void ListItems(List<FittingPlace> stations) => SwitchedOn.NewestFirst(FittingPlace.Set, items, stations);

    protected override void OnEnable() => Set.Add(this);

    protected override void OnDisable() => Set.Remove(this);
}
