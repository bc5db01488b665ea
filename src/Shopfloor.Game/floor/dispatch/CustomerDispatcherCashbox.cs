using Modules.Cashbox;
using Modules.Stacks;

namespace Modules.Dispatch;

/// <summary>The queue for tills, for customers who ordered one of its kinds of goods; a member of its set while switched on.</summary>
public sealed class CustomerDispatcherCashbox : CustomerDispatcher<ModelCashbox>
{
    /// <summary>Handed out whether they are switched on or not, so list only tills that come and go with this queue.</summary>
    public List<ModelCashbox> items = [];

    public StackableDefinition[] productVariants = [];

    public static EntitySet<CustomerDispatcherCashbox> Set => OrvLocator.Set<CustomerDispatcherCashbox>();

    public override IEnumerable<ModelCashbox> Items => items;

    protected override void ListItems(List<ModelCashbox> stations) => stations.AddRange(items);

    protected override void OnEnable() => Set.Add(this);

    protected override void OnDisable() => Set.Remove(this);
}
