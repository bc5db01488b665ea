using System.Globalization;
using Automira;
using Modules.Customers;
using Modules.Pooling;
using Modules.Stacks;

namespace Modules.Couriers;

/// <summary>
/// A delivery customer that keeps to its own roads: it drives to its window, queues behind whoever is ahead, waits for its
/// order of one kind of goods, pays for it and drives off along another road.
/// </summary>
public sealed class ModelCourier : ModelBehaviour
{
    /// <summary>Origin and direction of the look-ahead that keeps it behind whatever is in front.</summary>
    public required Transform queueScanner;

    /// <summary>How far ahead it looks, in units.</summary>
    public float queueStep = 5;

    /// <summary>Units a second along its roads.</summary>
    public float moveSpeed = 5;

    public Automata<ModelCourier> fsm = new();

    public static EntitySet<ModelCourier> Set => OrvLocator.Set<ModelCourier>();

    /// <summary>The pool it came from, and goes back to.</summary>
    public Template<ModelCourier>? Template { get; private set; }

    public int Amount { get; private set; }

    public StackableDefinition? OrderDefinition { get; private set; }

    public SplinePath SplineEnter { get; private set; } = null!;

    public SplinePath SplineLeave { get; private set; } = null!;

    public ModelCashboxCourier Cashbox { get; private set; } = null!;

    public ObservableData<bool> OrderVisible { get; } = new(false);

    public ObservableData<Sprite?> OrderIcon { get; } = new(null);

    public ObservableData<string?> OrderLabel { get; } = new(null);

    /// <summary>One item of the order has been handed over.</summary>
    public ObservableCommand ItemLooted { get; } = new();

    /// <summary>The window's kinds that can be ordered now; a courier comes only once there is one.</summary>
    public static List<StackableDefinition> Orderable(ModelCashboxCourier cashbox) =>
        [.. cashbox.batch.allowed.Where(OrderVariantUnlocker.Unlocked)];

    /// <summary>Gives it an order of a kind that the window sells and that can be ordered, and sends it on its way.</summary>
    public void Init(Template<ModelCourier> template, int amount, SplinePath splineEnter, SplinePath splineLeave, ModelCashboxCourier cashbox)
    {
        (Template, Amount, SplineEnter, SplineLeave, Cashbox) = (template, amount, splineEnter, splineLeave, cashbox);
        OrderDefinition = Orderable(cashbox).GetRandomItem();
        OrderIcon.Value = OrderDefinition?.icon;
        OrderLabel.Value = amount.ToString("0", CultureInfo.InvariantCulture);
        OrderVisible.Value = true;
        fsm.Init(this, new SCourierEnter());
    }

    /// <summary>Back to its pool.</summary>
    public void Unload() => Template?.RemovePoolable(this);

    /// <summary>Whether something lies within <see cref="queueStep"/> ahead of its scanner.</summary>
    public bool IsBlocked()
    {
        var forward = queueScanner.Forward;
        return forward.Length() > 0.00001f
            && Physics.Raycast(new Ray(queueScanner.Position, Vector3.Normalize(forward)), out _, queueStep);
    }

    /// <summary>Stands at a point of a road, facing the way it runs there.</summary>
    public void Place(Vector3 position, Vector3 tangent)
    {
        Tf.Position = position;
        if (tangent.LengthSquared() > 0)
        {
            Tf.Rotation = Rotations.Look(tangent);
        }
    }

    protected override void OnEnable() => Set.Add(this);

    protected override void OnDisable() => Set.Remove(this);

    protected override void OnUpdate()
    {
        if (Template is not null)
        {
            fsm.Signal(new SignalTick());
        }
    }
}
