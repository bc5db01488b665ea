/*
 * Runs self-service machines through customer visits: loading goods from a carried stack,
 * processing them, handing them back, and the interruptions by nightfall and breakdown. Serve
 * plays a whole visit in the order a machine expects, which is reserve, use, load, start, unload
 * and release, while some tests make those calls themselves to look in between. Machine builds a
 * machine without any service, so a test that needs the handling of nightfall or breakdowns spawns
 * a ServiceSelfMachines through Spawn. The day state in _dayNight is shared by those services, and
 * time passes only through _run.
 */
using Modules.Boosters;
using Modules.Loot;
using Modules.Progression;
using Modules.SelfService;
using Modules.Stacks;
using Modules.Triggers;
using static Shopfloor.Tests.Game.Goods;

namespace Shopfloor.Tests.Game;

public sealed class SelfServiceMachineTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly TestDayNight _dayNight = new();
    private readonly StackableDefinition _shoes = Kind("shoes"), _bags = Kind("bags");
    /// <summary>
    /// At step 1 the fee table of 0 and 5 gives a fee of 5.
    /// </summary>
    private readonly ProgressionNode _fees = TestAssets.Node("fees", initialStep: 1);

    public SelfServiceMachineTests() => _dayNight.Service.IsDay.Value = true;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The three figures are the stages expected on each shoe afterwards: washing fills the first,
    /// second and third, ironing only the fourth. The first figure is used for both Upgrade1 and
    /// Upgrade2.
    /// </summary>
    [Theory]
    [InlineData(SelfMachineType.Washing, 1f, 1f, 0f)]
    [InlineData(SelfMachineType.Ironing, 0f, 0f, 1f)]
    public void A_machine_takes_the_goods_one_by_one_processes_them_at_its_upgrade_time_and_hands_them_back_before_the_fee(
        SelfMachineType type, float stage1, float stage3, float stage4)
    {
        var machine = Machine(type);
        var customer = Carrying(_shoes, _shoes, _bags, _shoes);
        _run.Wait(0.5);

        machine.IsUsed.Value = true;
        machine.LoadStack(customer, 0.3f, 0.1f);
        // After 0.05 s one shoe has left, so two shoes and the bag remain. The bag is not among
        // the machine's goods and stays with the customer throughout.
        _run.Wait(0.05);
        Assert.Equal((2, 3), (customer.CountAny([_shoes]), customer.Count.Value));
        _run.Wait(0.4);
        // The customer's stack is empty of shoes before the machine counts as loaded, so an empty
        // stack must not be taken as the sign that loading is over.
        Assert.Equal((false, 0), (machine.IsStackLoaded.Value, customer.CountAny([_shoes])));
        _run.Wait(0.2);
        Assert.Equal((true, 3, 0), (machine.IsStackLoaded.Value, machine.ItemsCount.Value, customer.CountAny([_shoes])));

        machine.StartService();
        // The goods change between 2.4 and 2.6 s into the service, well ahead of the check for
        // completion at 5.1 s.
        _run.Wait(2.4);
        Assert.False(machine.AreStackablesUpgraded.Value);
        _run.Wait(0.2);
        Assert.True(machine.AreStackablesUpgraded.Value);
        _run.Wait(2.5);
        Assert.Equal((true, false, 1f), (machine.IsCompleted.Value, machine.InProgress.Value, machine.Progress.Value));

        var unload = machine.UnloadStack(customer, 0.2f);
        // The first item leaves during the call itself, before any frame runs, so the count drops
        // from 3 to 2 at once.
        Assert.Equal(2, machine.ItemsCount.Value);
        _run.WaitUntil(() => unload.IsCompleted, maxSeconds: 1);
        Assert.True(machine.IsUnloaded);
        // The task ends when the machine is empty, and the extra half second lets the last item
        // settle with the customer before the shoes are counted.
        _run.Wait(0.5);
        var shoes = customer.Items.Where(item => item.Definition == _shoes).ToList();
        Assert.Equal(3, shoes.Count);
        Assert.All(shoes, item => Assert.Equal(
            (stage1, stage1, stage3, stage4), (item.Upgrade1.Value, item.Upgrade2.Value, item.Upgrade3.Value, item.Upgrade4.Value)));
    }

    [Fact]
    public void A_converting_machine_hands_back_the_new_kind_with_the_old_colour_and_stages()
    {
        var machine = Machine(SelfMachineType.Converting, makes: _bags);
        var customer = Carrying(_shoes);
        _run.Wait(0.5);
        // Values other than the defaults are set first, since otherwise a bag spawned fresh would
        // pass without anything being carried over.
        var shoe = customer.Items[0];
        (shoe.Skin.Value, shoe.Upgrade2.Value) = (1, 1);

        Serve(machine, customer);

        var bag = Assert.Single(customer.Items);
        Assert.Equal((_bags, 1, 1f), (bag.Definition, bag.Skin.Value, bag.Upgrade2.Value));
        Assert.False(shoe.IsRunning);
    }

    [Fact]
    public void A_customer_with_none_of_the_machines_goods_is_loaded_at_once()
    {
        var machine = Machine(SelfMachineType.Washing);
        var customer = Carrying(_bags);
        _run.Wait(0.5);

        // No time is run after this call: with nothing to take, loading has to finish
        // synchronously, or a customer would wait for goods that never come.
        machine.LoadStack(customer, 0.3f, 0.1f);

        Assert.True(machine.IsStackLoaded.Value);
        Assert.Equal(1, customer.Count.Value);
    }

    /// <summary>
    /// The smaller value interrupts the load after 0.15 s. The larger only selects the unloading
    /// case and is not itself waited for.
    /// </summary>
    [Theory]
    [InlineData(0.15)]
    [InlineData(5.1)]
    public void Nightfall_puts_away_the_goods_inside_and_in_flight_and_ends_the_load_or_unload_that_was_running(double nightAfter)
    {
        var machine = Machine(SelfMachineType.Washing);
        // The service is filtered to ironing while the machine washes, so putting goods away at
        // nightfall must not depend on the filter that governs breakdowns.
        Spawn(SelfMachineType.Ironing);
        var customer = Carrying(_shoes, _shoes, _shoes);
        _run.Wait(0.5);
        // The three shoes are copied to a list now because the customer's stack loses them as they
        // are loaded, and they are checked one by one after nightfall.
        var goods = customer.Items.ToList();

        machine.IsUsed.Value = true;
        machine.LoadStack(customer, 0.3f, 0.1f);
        // For 0.15 the condition is true at once, so the stack is still unloaded and the else
        // branch runs. For 5.1 it waits for the load to finish, and night then falls 0.1 s into
        // the unloading.
        _run.WaitUntil(() => machine.IsStackLoaded.Value || nightAfter < 1, maxSeconds: 1);
        var unloading = machine.IsStackLoaded.Value;
        if (unloading)
        {
            machine.StartService();
            _run.WaitUntil(() => machine.IsCompleted.Value, maxSeconds: 6);
            _ = machine.UnloadStack(customer, 0.2f);
            _run.Wait(0.1);
        }
        else
        {
            _run.Wait(nightAfter);
        }

        _dayNight.Service.IsDay.Value = false;
        _run.Wait(1);

        Assert.Equal((0, false, false, 0f), (machine.ItemsCount.Value, machine.IsStackLoaded.Value, machine.IsUsed.Value, machine.Progress.Value));
        // One is the customer's, not yet taken or already handed back; the other two were the machine's, inside or on their way in.
        Assert.True(Assert.Single(customer.Items).IsRunning);
        Assert.Equal(2, goods.Count(item => !item.IsRunning));

        // The next customer's goods, drawn from the same pool, are not mixed with the last one's.
        _dayNight.Service.IsDay.Value = true;
        var next = Carrying(_shoes);
        _run.Wait(0.5);
        Serve(machine, next);
        Assert.Single(next.Items);
    }

    [Fact]
    public void A_machine_due_to_break_finishes_its_customer_then_breaks_stays_broken_overnight_and_is_mended_by_standing_in_its_zone()
    {
        var machine = Machine(SelfMachineType.Washing, stopCount: 2);
        // The zone is added beneath the machine's own scene object, which ties it to this machine
        // and no other.
        var zone = machine.SceneObject.AddChild(new SceneObject("Repair")).Add(new SelfServiceMachineResumeTrigger());
        Spawn(SelfMachineType.Washing);

        Serve(machine, Carrying(_shoes));
        Assert.False(machine.MustBeStopped.Value);
        // Serve made the first reservation and this is the second, which meets the stop count of
        // 2. The mark alone does not close the machine: it stays available and breaks only after
        // serving one more customer.
        machine.IsReserved.Value = true;
        Assert.True(machine.MustBeStopped.Value);
        machine.IsReserved.Value = false;
        Assert.True(machine.CheckAvailabile());

        var customer = Carrying(_shoes);
        _run.Wait(0.5);
        Serve(machine, customer);
        Assert.Single(customer.Items);
        Assert.True(machine.IsStopped.Value);
        Assert.False(machine.CheckAvailabile());

        // A night and a new day pass with no frame between them. They clear a machine's goods and
        // use, but must leave the breakdown in place.
        _dayNight.Service.IsDay.Value = false;
        _dayNight.Service.IsDay.Value = true;
        Assert.True(machine.IsStopped.Value);

        // Leaving the zone discards the progress, so these 2 s do not count towards the repair and
        // the 3.1 s below must be enough by themselves.
        Stand(zone, 2);
        Stand(zone, TriggerState.Exit);
        Assert.Equal(0f, zone.Progress.Value);
        Stand(zone, 3.1);
        Assert.Equal((false, false, true), (machine.IsStopped.Value, machine.MustBeStopped.Value, machine.CheckAvailabile()));
    }

    [Fact]
    public void A_breakdown_service_blocks_at_most_two_machines_of_its_type_and_none_of_another()
    {
        var converters = Enumerable.Range(0, 3).Select(_ => Machine(SelfMachineType.Converting, stopCount: 1)).ToList();
        var washer = Machine(SelfMachineType.Washing, stopCount: 1);
        Spawn(SelfMachineType.Converting);

        // With a stop count of 1 each reservation makes its machine due, so the order of the loop
        // decides who is marked: the first two converters take both places, the third finds none,
        // and the washer lies outside the service's filter.
        foreach (var machine in converters.Append(washer))
        {
            machine.IsReserved.Value = true;
            machine.IsReserved.Value = false;
        }

        Assert.Equal([true, true, false], converters.Select(machine => machine.MustBeStopped.Value));
        Assert.False(washer.MustBeStopped.Value);

        // Once one is mended, the next customer anywhere lets the third be marked, its count still standing on a multiple.
        converters[0].IsStopped.Value = true;
        converters[0].IsStopped.Value = false;
        // The place freed above is not filled by a reservation on the washer. It takes one on a
        // machine of the service's own type, here the second converter, to get the third marked.
        washer.IsReserved.Value = true;
        Assert.False(converters[2].MustBeStopped.Value);
        converters[1].IsReserved.Value = true;
        Assert.True(converters[2].MustBeStopped.Value);
    }

    private ServiceSelfMachines Spawn(SelfMachineType type) =>
        TestRun.Spawn(new ServiceSelfMachines { _serviceCircadian = _dayNight.Service, _filter = type });

    /// <summary>
    /// The default stop count of 5 is more visits than the tests relying on it make, so no
    /// breakdown disturbs them.
    /// </summary>
    private ModelSelfServiceMachine Machine(SelfMachineType type, StackableDefinition? makes = null, int stopCount = 5)
    {
        var pile = TestRun.Spawn(new ModelLootableBatch
        {
            definition = TestWorld.Currency("money"),
            boosterIncome = new(TestAssets.Enabled(new BoosterDefinition { guid = "income" }), 1, 1),
        });
        return TestRun.Spawn(new ModelSelfServiceMachine
        {
            _type = type,
            _stopCount = stopCount,
            _serviceFee = new ProgressionTable<int>(_fees, 0, 5),
            _customerPoint = TestWorld.Point(0, 0, -1),
            _itemsPoint = TestWorld.Point(0, 1, 0),
            _lootableBatch = pile,
            _targetStackables = [_shoes],
            _convertedItem = makes,
        });
    }

    private static VMStack Carrying(params StackableDefinition[] kinds)
    {
        var stack = Stack(10, z: -1);
        foreach (var kind in kinds)
        {
            stack.Append(kind.Spawn());
        }

        return stack;
    }

    /// <summary>A whole visit, as a customer makes it.</summary>
    private void Serve(ModelSelfServiceMachine machine, VMStack customer)
    {
        // The reservation is raised and dropped before use because breakdowns are counted from it.
        // IsUsed is cleared last, after the goods have had half a second to settle.
        machine.IsReserved.Value = true;
        machine.IsReserved.Value = false;
        machine.IsUsed.Value = true;
        machine.LoadStack(customer, 0.3f, 0.1f);
        _run.WaitUntil(() => machine.IsStackLoaded.Value, maxSeconds: 2);
        machine.StartService();
        _run.WaitUntil(() => machine.IsCompleted.Value, maxSeconds: 6);
        var unload = machine.UnloadStack(customer, 0.2f);
        _run.WaitUntil(() => unload.IsCompleted, maxSeconds: 2);
        _run.Wait(0.5);
        machine.IsUsed.Value = false;
    }

    private void Stand(SelfServiceMachineResumeTrigger zone, double seconds)
    {
        Stand(zone, TriggerState.Enter);
        // Enter is sent once and Stay once per frame, with a part frame rounded up. No Exit is
        // sent, so the progress stands until the caller sends one.
        for (var frame = 0; frame < seconds / TestRun.FrameSeconds; frame++)
        {
            Stand(zone, TriggerState.Stay);
            _run.Step();
        }
    }

    /// <summary>
    /// The signal carries nulls beside the state, so these tests work only while the zone reads
    /// nothing but the state.
    /// </summary>
    private static void Stand(SelfServiceMachineResumeTrigger zone, TriggerState state) =>
        zone.ChannelTrigger.Emit(new SignalTrigger(null!, null!, state));
}
