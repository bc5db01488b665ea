using Modules.Boosters;
using Modules.Cashbox;
using Modules.Couriers;
using Modules.Customers;
using Modules.Loot;
using Modules.Progression;
using Modules.Stacks;
using Modules.Triggers;

namespace Shopfloor.Tests.Game;

public sealed class CourierTests : IDisposable
{
    /// <summary>Units a second; each road is 20 long, so a trip along one takes 2 s.</summary>
    private const float Speed = 10;

    private readonly TestRun _run = new();
    private readonly ProgressionNode _cashier = TestAssets.Node("courier.cashier");
    private readonly Source<int> _windowBuilt = new(0);
    private readonly StackableDefinition _boxes = Goods.Kind("courier.boxes", cost1: 5);
    private readonly ModelLootableBatch _coins;
    private readonly ModelCashboxCourier _window;
    private readonly ComponentCourierSpawner _spawner;
    private readonly Template<ModelCourier> _van;

    public CourierTests()
    {
        var income = TestAssets.Enabled(new BoosterDefinition { guid = "income" });
        _coins = TestRun.Spawn(new ModelLootableBatch { definition = TestWorld.Currency("money"), boosterIncome = new(income, 1, 1.5f) });
        var pile = new VMStackableBatchMulti { allowed = [_boxes] };
        _van = new Template<ModelCourier>("Van", Van);
        _spawner = new ComponentCourierSpawner
        {
            templates = [_van],
            queueLength = 2,
            demandBySeats = new(TestAssets.Node("courier.demand"), new IntRange(3, 4)),
            cooldown = new() { minCooldown = 1, noiseSpread = 0 },
            splineEnter = Road(-20, 0),
            splineLeave = Road(0, 20),
        };
        _window = TestRun.Spawn(new ModelCashboxCourier
        {
            batch = pile,
            capacity = 10,
            nodeCashier = _cashier,
            nodeCashierUpgrade = new(_cashier, new CashboxLevel { cooldown = 2 }, new CashboxLevel { cooldown = 0.5f }),
            batchLootable = _coins,
        }, pile, _spawner);
        TestRun.Spawn(new OrderVariantUnlocker { reference = _windowBuilt.DataRef, definition = _boxes });
    }

    public void Dispose() => _run.Dispose();

    private static List<ModelCourier> Couriers => ModelCourier.Set.Select(courier => courier).ToList();

    [Fact]
    public void No_courier_comes_before_the_window_sells_an_orderable_kind_and_then_one_drives_up_and_queues_at_the_window()
    {
        _run.Wait(5);
        Assert.Empty(Couriers);

        _windowBuilt.Data.Value = 1;
        _run.Step();
        var courier = Assert.Single(Couriers);
        Assert.Equal((3, _boxes, true, "3"), (courier.Amount, courier.OrderDefinition, courier.OrderVisible.Value, courier.OrderLabel.Value));
        Assert.Same(_boxes.icon, courier.OrderIcon.Value);

        _run.Wait(1);
        Assert.Equal(-10, courier.Tf.Position.X, 0.5f);
        Assert.Equal(Vector3.UnitX.X, courier.Tf.Forward.X, 0.01f);
        _run.Wait(1.1);
        Assert.IsType<SCourierWait>(courier.fsm.State);
        Assert.Equal(0, courier.Tf.Position.X, 0.01f);
        Assert.Same(courier, _window.Pending);
        Assert.True(_window.TriggerActive.Value);
    }

    [Fact]
    public void The_sale_waits_for_the_whole_order_and_for_someone_to_serve_and_resumes_where_it_stopped()
    {
        var courier = ArriveWithBoxes(2);
        _run.Wait(1);
        Assert.Equal((0f, false), (_window.SellCooldown.Value, _window.IsWorking.Value));

        Stock(1);
        _run.Wait(1);
        Assert.Equal((0f, false), (_window.SellCooldown.Value, _window.IsWorking.Value));

        Visit(TriggerState.Enter);
        _run.Wait(1);
        Assert.Equal(0.5f, _window.SellCooldown.Value, 0.02f);
        Visit(TriggerState.Exit);
        _run.Wait(2);
        Assert.Equal(0.5f, _window.SellCooldown.Value, 0.02f);
        Assert.True(_window.IsWorking.Value);

        Visit(TriggerState.Enter);
        _run.Wait(0.9);
        Assert.IsType<SCourierWait>(courier.fsm.State);
        _run.Wait(0.15);
        Assert.IsType<SCourierCheckout>(courier.fsm.State);
        Assert.Equal((null, false, 0f, false), (_window.Pending, _window.TriggerActive.Value, _window.SellCooldown.Value, _window.IsWorking.Value));
    }

    [Fact]
    public void An_order_leaves_the_pile_a_tenth_apart_its_coins_land_after_the_last_and_the_courier_drives_off_at_one_second()
    {
        var courier = ArriveWithBoxes(5);
        var looted = 0;
        courier.ItemLooted.AddListener(() => looted++);
        _cashier.Upgrade(rewarded: false);
        _run.WaitUntil(() => courier.fsm.State is SCourierCheckout);

        // Read between the steps, half a tenth after each.
        var (pile, left) = (_window.batch, new List<(int Items, int Looted, int Coins)>());
        _run.Wait(0.05);
        for (var tenth = 0; tenth < 7; tenth++)
        {
            left.Add((pile.Amount.Value, looted, _coins.Amount.Value));
            _run.Wait(0.1);
        }

        Assert.Equal([(4, 0, 0), (3, 1, 0), (2, 2, 0), (2, 3, 0), (2, 3, 0), (2, 3, 0), (2, 3, 15)], left);
        Assert.IsType<SCourierCheckout>(courier.fsm.State);
        _run.Wait(0.3);
        Assert.IsType<SCourierLeave>(courier.fsm.State);
        Assert.False(courier.OrderVisible.Value);
        _run.Wait(1.9);
        Assert.IsType<SCourierLeave>(courier.fsm.State);

        // At the end of the road it goes back to its pool, from which the next courier comes at once.
        _run.Wait(0.2);
        Assert.IsType<SCourierEnter>(courier.fsm.State);
    }

    [Fact]
    public void When_the_pile_runs_short_during_the_hand_over_the_courier_takes_what_is_left_and_pays_for_that()
    {
        var courier = ArriveWithBoxes(3);
        _cashier.Upgrade(rewarded: false);
        _run.WaitUntil(() => courier.fsm.State is SCourierCheckout);
        _window.batch.TryPop(out var taken);
        taken!.Remove();

        _run.Wait(2);
        Assert.Equal((0, 10), (_window.batch.Amount.Value, _coins.Amount.Value));
        Assert.IsType<SCourierLeave>(courier.fsm.State);
    }

    [Fact]
    public void Couriers_queue_a_look_ahead_apart_and_no_more_than_the_queue_length_are_ever_on_the_roads()
    {
        _windowBuilt.Data.Value = 1;
        var most = 0;
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            _run.Step();
            most = Math.Max(most, Couriers.Count);
        }

        Assert.Equal(2, most);
        var (first, second) = (Couriers.Single(c => c.fsm.State is SCourierWait), Couriers.Single(c => c.fsm.State is SCourierEnter));

        // Its scanner, at its nose, sees the first's tail 5 ahead.
        Assert.Equal(-7, second.Tf.Position.X, 0.2f);

        Stock(3);
        _cashier.Upgrade(rewarded: false);
        _run.WaitUntil(() => second.fsm.State is SCourierWait);
        Assert.IsType<SCourierLeave>(first.fsm.State);

        // Once it has gone back to its pool, the next comes at once, and is the same van.
        _run.WaitUntil(() => first.fsm.State is SCourierEnter, maxSeconds: 5);
        Assert.Equal(2, Couriers.Count);
    }

    [Fact]
    public void Only_the_pending_courier_clears_the_window()
    {
        var courier = ArriveWithBoxes(0);
        var other = _van.Instantiate(Scenes.LevelRoot);
        Assert.False(_window.Dequeue(other));
        Assert.Same(courier, _window.Pending);
        Assert.True(_window.Dequeue(courier));
        Assert.Null(_window.Pending);
    }

    /// <summary>Boxes whose first stage is done, worth 5 each.</summary>
    private void Stock(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _window.batch.Spawn(_window.Tf).Upgrade1.Value = 1;
        }
    }

    private ModelCourier ArriveWithBoxes(int boxes)
    {
        Stock(boxes);
        _windowBuilt.Data.Value = 1;
        _run.Step();
        var courier = Assert.Single(Couriers);
        _run.WaitUntil(() => courier.fsm.State is SCourierWait);
        return courier;
    }

    private void Visit(TriggerState state) => _window.ChannelTrigger.Emit(new SignalTrigger(null!, null!, state));

    private static SplinePath Road(float fromX, float toX) => TestRun.Spawn(new SplinePath
    {
        Spline = new Spline([new Vector3(fromX, 0, 0), new Vector3(toX, 0, 0)], isSmooth: false),
    });

    /// <summary>Two long, with its scanner at its nose.</summary>
    private static ModelCourier Van()
    {
        var root = new SceneObject("Van");
        var scanner = root.AddChild(new SceneObject("Scanner")).Transform;
        scanner.LocalPosition = new Vector3(0, 0.5f, 1);
        root.Add(new BoxCollider { Size = new Vector3(1, 1, 2), Center = new Vector3(0, 0.5f, 0) });
        return root.Add(new ModelCourier { queueScanner = scanner, moveSpeed = Speed });
    }
}
