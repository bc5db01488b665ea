using Automira;
using Modules.Stacks;

namespace Modules.Customers;

/// <summary>
/// The bather: it queues for the showcases, takes a towel, queues for a shower, showers, pays the shower's fee there and walks
/// out. It never goes to a till.
/// </summary>
public sealed class VMCustomerLaundry : ADressedCustomer, ICustomerKind<VMCustomerLaundry>
{
    /// <summary>The kind it takes from a showcase as its towel.</summary>
    public required StackableDefinition towelDefinition;

    public bool dirty;

    public bool selfService;

    public ObservableData<bool> IsDirty { get; } = new(false);

    /// <summary>From the start of its shower to its end.</summary>
    public ObservableData<bool> IsShowering { get; } = new(false);

    public ObservableData<bool> SelfService { get; } = new(false);

    public readonly Automata<VMCustomerLaundry> fsm = new();

    public override void OnInitDone()
    {
        (IsDirty.Value, SelfService.Value) = (dirty, selfService);
        ChooseLooks();
        fsm.Init(this, new SCustomerLaundryEnter());
    }

    public override void LeaveNow() => fsm.ChangeState(Leaving());

    public AState<VMCustomerLaundry> Leaving() => new SCustomerLaundryExit();

    public string FindsNo(string missing) => $"A bather finds no {missing}, and leaves.";

    /// <summary>Its towel: an item of the towel kind.</summary>
    public bool TowelFilter(VMStackable item) => item.Definition == towelDefinition;

    protected override void OnUpdate() => fsm.Signal(new SignalTick());
}
