using Automira;
using Modules.Happiness;
using Modules.SceneUtilities;
using Modules.Stacks;

namespace Modules.Customers;

/// <summary>
/// The ordinary buyer: it comes with one wanted kind of goods, queues for the showcases, takes an item of that kind, queues at a
/// till, pays for it and walks out. One that can order nothing walks straight out.
/// </summary>
public class VMCustomerShop : ACustomer, IHappinessCustomer
{
    /// <summary>The kinds whose outfit it may arrive in.</summary>
    public StackableDefinition[] clothesVariants = [];

    /// <summary>The kinds it may order, of which it draws one that some store has made orderable.</summary>
    public StackableDefinition[] orderVariants = [];

    public required GradientPalette palette;

    public ObservableData<int> Skin { get; } = new(0);

    public ObservableData<float> Upgrade1 { get; } = new(0);

    public ObservableData<float> Upgrade2 { get; } = new(0);

    public ObservableData<float> Upgrade3 { get; } = new(0);

    public ObservableData<float> Upgrade4 { get; } = new(0);

    public ObservableData<StackableDefinition?> SelectedClothes { get; } = new(null);

    public ObservableCommand StartHappiness { get; } = new();

    public ObservableCommand ApplyHappiness { get; } = new();

    public ObservableCommand Served { get; } = new();

    /// <summary>Money owed at the till: the price of what it took.</summary>
    public ObservableData<int> PayAmount { get; } = new(0);

    /// <summary>The wanted kind; none when no variant can be ordered yet.</summary>
    public ObservableData<StackableDefinition?> Order { get; } = new(null);

    public Automata<VMCustomerShop> Automata { get; } = new();

    public override void OnInitDone()
    {
        Order.Value = orderVariants.Where(OrderVariantUnlocker.Unlocked).ToList().GetRandomItem();
        Skin.Value = Rng.Range(0, palette.items.Length);
        (Upgrade1.Value, Upgrade2.Value, Upgrade3.Value, Upgrade4.Value) = (0, 0, 0, 0);
        SelectedClothes.Value = clothesVariants.GetRandomItem();
        PayAmount.Value = 0;
        Automata.Init(this, new SCustomerShopEnter());
    }

    public override void LeaveNow() => Automata.ChangeState(new SCustomerShopExit());

    public bool OrderFilter(VMStackable item) => Order.Value is { } order && item.Definition == order;

    public void AppendStackable(VMStackable item) => stack.Append(item);

    public void AddCost(int amount) => PayAmount.Value += amount;

    protected override void OnUpdate() => Automata.Signal(new SignalTick());
}

/// <summary>The per-frame tick of a customer's states.</summary>
public readonly record struct SignalTick : ISignalPayload;
