using Modules.SelfService;
using Modules.Stacks;

namespace Modules.Dispatch;

/// <summary>The queue for a set of machines of one type, for customers who bought one of its kinds; a member of its set while on.</summary>
public sealed class CustomerDispatcherSelfServiceMachine : CustomerDispatcher<ModelSelfServiceMachine>
{
    public List<ModelSelfServiceMachine> items = [];

    public SelfMachineType type;

    public StackableDefinition[] productVariants = [];

    public static EntitySet<CustomerDispatcherSelfServiceMachine> Set => OrvLocator.Set<CustomerDispatcherSelfServiceMachine>();

    /// <summary>Those of its list that are switched on, the one switched on last first.</summary>
    public override IEnumerable<ModelSelfServiceMachine> Items => ModelSelfServiceMachine.Set.Snapshot().Reverse().Where(items.Contains);

    protected override void ListItems(List<ModelSelfServiceMachine> stations) => SwitchedOn.NewestFirst(ModelSelfServiceMachine.Set, items, stations);

    protected override void OnEnable() => Set.Add(this);

    protected override void OnDisable() => Set.Remove(this);
}
