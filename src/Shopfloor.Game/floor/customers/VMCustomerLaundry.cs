using Automira;
using Modules.SceneUtilities;
using Modules.Stacks;

namespace Modules.Customers;

/// <summary>
/// The bather: it queues for the showcases, takes a towel, queues for a shower, showers, pays the shower's fee there and walks
/// out. It never goes to a till.
/// </summary>
public sealed class VMCustomerLaundry : ACustomer, ICustomerKind<VMCustomerLaundry>
{
    /// <summary>The kinds whose outfit it may arrive in.</summary>
    public StackableDefinition[] clothesVariants = [];

    /// <summary>The kind it takes from a showcase as its towel.</summary>
    public required StackableDefinition towelDefinition;

    public required GradientPalette palette;

    public bool dirty;

    public bool selfService;

    public ObservableData<bool> IsDirty { get; } = new(false);

    /// <summary>From the start of its shower to its end.</summary>
    public ObservableData<bool> IsShowering { get; } = new(false);

    public ObservableData<bool> SelfService { get; } = new(false);

    public ObservableData<int> Skin { get; } = new(0);

    public ObservableData<float> Upgrade1 { get; } = new(0);

    public ObservableData<float> Upgrade2 { get; } = new(0);

    public ObservableData<float> Upgrade3 { get; } = new(0);

    public ObservableData<float> Upgrade4 { get; } = new(0);

    public ObservableData<StackableDefinition?> SelectedClothes { get; } = new(null);

    public readonly Automata<VMCustomerLaundry> fsm = new();

    public override void OnInitDone()
    {
        (IsDirty.Value, SelfService.Value) = (dirty, selfService);
        Skin.Value = Rng.Range(0, palette.items.Length);
        (Upgrade1.Value, Upgrade2.Value, Upgrade3.Value, Upgrade4.Value) = (0, 0, 0, 0);
        SelectedClothes.Value = clothesVariants.GetRandomItem();
        fsm.Init(this, new SCustomerLaundryEnter());
    }

    public override void LeaveNow() => fsm.ChangeState(Leaving());

    public AState<VMCustomerLaundry> Leaving() => new SCustomerLaundryExit();

    public string FindsNo(string missing) => $"A bather finds no {missing}, and leaves.";

    /// <summary>Its towel: an item of the towel kind.</summary>
    public bool TowelFilter(VMStackable item) => item.Definition == towelDefinition;

    protected override void OnUpdate() => fsm.Signal(new SignalTick());
}
