using Automira;
using Modules.Happiness;
using Modules.Stacks;

namespace Modules.Customers;

/// <summary>
/// The ordinary buyer: it comes with one wanted kind of goods, queues for the showcases, takes an item of that kind, queues at a
/// till, pays for it and walks out. One that can order nothing walks straight out.
/// </summary>
public class VMCustomerShop : ADressedCustomer, IHappinessCustomer, ICustomerKind<VMCustomerShop>
{
    /// <summary>The kinds it may order, of which it draws one that some store has made orderable.</summary>
    public StackableDefinition[] orderVariants = [];

    /// <summary>It tries what it bought on in a fitting room before it pays.</summary>
    public bool dirty;

    /// <summary>It has what it bought converted at a machine before it pays; only when it does not try it on.</summary>
    public bool selfService;

    /// <summary>How near a fitting room's point it must come to go in.</summary>
    public float dressingRadius = 0.1f;

    public ObservableData<bool> IsDressing { get; } = new(false);

    /// <summary>Of the product it wears, for the look of tuned products.</summary>
    public ObservableData<bool> TuningRewarded { get; } = new(false);

    public ObservableData<int> TuningLevel { get; } = new(0);

    public ObservableCommand StartHappiness { get; } = new();

    public ObservableCommand ApplyHappiness { get; } = new();

    public ObservableCommand Served { get; } = new();

    /// <summary>Money owed at the till: the price of what it took.</summary>
    public ObservableData<int> PayAmount { get; } = new(0);

    /// <summary>The wanted kind; none when no variant can be ordered yet.</summary>
    public ObservableData<StackableDefinition?> Order { get; } = new(null);

    /// <summary>Whom it turns its head to: whoever serves it at the till.</summary>
    public ObservableData<Transform?> LookTarget { get; } = new(null);

    public Automata<VMCustomerShop> Automata { get; } = new();

    public override void OnInitDone()
    {
        ChooseOrderAndLooks();
        PayAmount.Value = 0;
        Automata.Init(this, new SCustomerShopEnter());
    }

    /// <summary>Puts on the item it carries, top-most first, and gives the item back; false while it has none landed.</summary>
    public bool Dress()
    {
        if (!stack.TryExtractQuery(static _ => true, out var item) || item is null)
        {
            return false;
        }

        Wear(item.Skin.Value);
        (Upgrade1.Value, Upgrade2.Value, Upgrade3.Value, Upgrade4.Value) =
            (item.Upgrade1.Value, item.Upgrade2.Value, item.Upgrade3.Value, item.Upgrade4.Value);
        SelectedClothes.Value = item.Definition;
        TuningLevel.Value = item.TuningLevel.Value;
        TuningRewarded.Value = item.TuningExtraSkinSelected.Value;
        item.Remove();
        return true;
    }

    public override void LeaveNow() => Automata.ChangeState(Leaving());

    public AState<VMCustomerShop> Leaving() => new SCustomerShopExit();

    public string FindsNo(string missing) => $"A shopper who wants {Order.Value?.Name} finds no {missing}, and leaves.";

    public bool OrderFilter(VMStackable item) => Order.Value is { } order && item.Definition == order;

    public void AppendStackable(VMStackable item) => stack.Append(item);

    public void AddCost(int amount) => PayAmount.Value += amount;

    /// <summary>Its order among the kinds that can be ordered, then a random colour and outfit.</summary>
    protected void ChooseOrderAndLooks()
    {
        Order.Value = orderVariants.Where(OrderVariantUnlocker.Unlocked).ToList().GetRandomItem();
        ChooseLooks();
    }

    protected override void OnUpdate() => Automata.Signal(new SignalTick());
}

/// <summary>The per-frame tick of a customer's states.</summary>
public readonly record struct SignalTick : ISignalPayload;
