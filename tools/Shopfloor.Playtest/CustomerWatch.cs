using Modules.Couriers;
using Modules.Customers;
using Modules.Dispatch;
using Modules.Fitting;
using Modules.Showcases;
using Modules.Workers;
using Tessarine.Runtime;

namespace Shopfloor.Playtest;

/// <summary>
/// Looks at the customers and couriers now and then, and names each one that has stood in one place, at one step of its visit, for
/// too long. One that waits at a showcase for goods or towels, or in the line for showcases whose spots are all so taken, or a courier in the line of a window that lacks the goods or somebody
/// to serve, or that is serving the one ahead, waits on the player rather than being stuck, and is counted apart. Workers are watched too, but only while they walk
/// to a source or a target: one that waits for work or sleeps is not stuck.
/// </summary>
internal sealed class CustomerWatch
{
    /// <summary>Game seconds; longer than any line or fitting takes on a floor that is served.</summary>
    private const double PatienceSeconds = 240;

    private const float Budge = 0.5f;

    private readonly Dictionary<ModelBehaviour, (Vector3 At, object? Step, double Since)> _seen = [];
    private readonly HashSet<ModelBehaviour> _stuck = [], _waiting = [];

    public int Stuck => _stuck.Count;

    public int StuckWorkers => _stuck.Count(unit => unit is VMStackWorker);

    public IReadOnlySet<ModelBehaviour> StuckUnits => _stuck;

    /// <summary>Those that waited that long at a showcase.</summary>
    public int LongWaits => _waiting.Count(customer => customer is not ModelCourier);

    /// <summary>Couriers that waited that long in the line of a window.</summary>
    public int LongCourierWaits => _waiting.Count(customer => customer is ModelCourier);

    private static bool IsWaitingForGoods(ModelBehaviour customer) => customer switch
    {
        VMCustomerShop shopper => shopper.Automata.State switch
        {
            SCustomerShopWaitPointUse => true,
            SCustomerShopWaitPointDispatch { Dispatcher: { } line } => IsHeadKeptFromShowcases(line),
            _ => false,
        },
        VMCustomerLaundry bather => bather.fsm.State is SCustomerLaundryTakeTowelUse,
        ModelCourier courier => courier.fsm.State is not SCourierLeave && (courier.Cashbox.Pending is { } head
            ? !courier.Cashbox.HasCashier || courier.Cashbox.batch.Amount.Value < head.Amount
            : ModelCourier.Set.Select(other => other).ToList().Exists(other => other.Cashbox == courier.Cashbox && other.fsm.State is SCourierCheckout)),
        _ => false,
    };

    /// <summary>
    /// Whether the shopper at the head of the showcases' line finds every spot that sells its order taken, by shoppers who wait there for
    /// goods or walk there: the whole line then waits on the player too. A free spot that the head is not sent to still counts as stuck.
    /// </summary>
    private static bool IsHeadKeptFromShowcases(CustomerDispatcher<CustomerWaitPoint> line) =>
        line.Queue.Queue.FirstOrDefault()?.SceneObject.Get<VMCustomerShop>() is { Order.Value: { } order }
        && !line.Items.Any(spot => spot.CheckAvailabile() && spot.Showcase.Batch.allowed.Contains(order));

    /// <summary>The customers of every kind and the couriers in the store now.</summary>
    public static HashSet<ModelBehaviour> Present() =>
        Scenes.LevelRoot.GetAllInChildren<ACustomer>().Concat<ModelBehaviour>(ModelCourier.Set.Select(courier => courier).ToList())
            .Where(customer => customer.SceneObject.IsActiveInHierarchy).ToHashSet();

    public void Look()
    {
        var (now, live) = (Time.Total, Present());
        live.UnionWith(Scenes.LevelRoot.GetAllInChildren<VMStackWorker>().Where(worker => worker.SceneObject.IsActiveInHierarchy));
        foreach (var gone in _seen.Keys.Where(customer => !live.Contains(customer)).ToList())
        {
            _seen.Remove(gone);
        }

        foreach (var customer in live)
        {
            var (at, step) = (customer.Tf.Position, StepOf(customer));
            if (!_seen.TryGetValue(customer, out var last) || Vector3.Distance(last.At, at) > Budge || !Equals(last.Step, step)
                || customer is VMStackWorker { Automata.State: not (SWorkerCollect or SWorkerDeliver) })
            {
                _seen[customer] = (at, step, now);
            }
            else if (now - last.Since > PatienceSeconds && (IsWaitingForGoods(customer) ? _waiting : _stuck).Add(customer))
            {
                var what = IsWaitingForGoods(customer) ? "Waiting long" : "Stuck";
                Console.Error.WriteLine(
                    $"{what} at {now / 60:0.0} min: {customer.SceneObject.Name} has stood at {at} for {now - last.Since:0} s, in {Doing(customer)}");
            }
        }
    }

    /// <summary>
    /// Going on to the next step is progress too, as when one that waited at a showcase is handed its goods, or when the window that
    /// a courier's line leads to starts a sale.
    /// </summary>
    private static object? StepOf(ModelBehaviour customer) => customer switch
    {
        VMStackWorker worker => (worker.Automata.State?.GetType(), worker.Stack.Count.Value),
        VMCustomerShop shopper => shopper.Automata.State?.GetType(),
        VMCustomerLaundry bather => bather.fsm.State?.GetType(),
        ModelCourier courier => (courier.fsm.State?.GetType(), courier.Cashbox.IsWorking.Value),
        _ => null,
    };

    /// <summary>Its step, and for one in a line, what the stations of that line are doing.</summary>
    private static string Doing(ModelBehaviour customer) => customer switch
    {
        VMCustomerShop { Automata.State: SCustomerShopDressDispatch { Dispatcher: { } line } } shopper =>
            $"{shopper.Automata.State.GetType().Name}, {Rooms(line, line.Items)}",
        VMCustomerLaundry { fsm.State: SCustomerLaundryShowerDispatch { Dispatcher: { } line } } bather =>
            $"{bather.fsm.State.GetType().Name}, {Rooms(line, line.Items)}",
        VMCustomerShop { Automata.State: SCustomerShopCheckoutDispatch { Dispatcher: { } line } } shopper =>
            $"{shopper.Automata.State.GetType().Name}, {line.Queue.Length} in line; tills: "
            + string.Join(" ", line.Items.Select(till => $"[on {till.SceneObject.IsActiveInHierarchy} reserved {till.IsReserved.Value} "
                + $"serving {till.IsServing.Value} served {till.HasOperator}]")),
        VMCustomerShop shopper => shopper.Automata.State.GetType().Name,
        VMCustomerLaundry bather => bather.fsm.State.GetType().Name,
        ModelCourier courier => $"{courier.fsm.State.GetType().Name}, order {courier.Amount}, blocked by {BlockedBy(courier)}; window: "
            + $"{(courier.Cashbox.Pending is { } head ? $"serving an order of {head.Amount}" : "nobody served")}, "
            + $"{courier.Cashbox.batch.Amount.Value} boxes, cashier {courier.Cashbox.HasCashier}",
        VMStackWorker worker => $"{worker.Automata.State?.GetType().Name} carrying {worker.Stack.Count.Value}",
        _ => customer.GetType().Name,
    };

    private static string BlockedBy(ModelCourier courier)
    {
        var scanner = courier.queueScanner;
        return Physics.Raycast(new Ray(scanner.Position, Vector3.Normalize(scanner.Forward)), out var hit, courier.queueStep)
            ? $"{hit.Collider.SceneObject.GetInParents<ModelCourier>()?.SceneObject.Name ?? hit.Collider.SceneObject.Name} at {hit.Point}"
            : "nothing";
    }

    private static string Rooms<T>(CustomerDispatcher<T> line, IEnumerable<T> rooms) where T : class, IDispatchable =>
        $"{line.Queue.Length} in line; rooms: " + string.Join(" ", rooms.OfType<Component>().Select(Room));

    private static string Room(Component place) => place is ICustomerRoom room
        ? $"[{place.SceneObject.Name} on {place.SceneObject.IsActiveInHierarchy} available {room.IsAvailable.Value} "
            + $"reserved {room.IsReserved.Value} busy {room.InProgress.Value} dirty {room.IsPolluted.Value} "
            + $"broken {room.IsStopped.Value}/{room.MustBeStopped.Value}]"
        : place.SceneObject.Name;
}
