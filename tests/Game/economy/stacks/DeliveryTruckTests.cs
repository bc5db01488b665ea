/*
 * Exercises the delivery truck as a timed sequence that drives both its car and a goods source.
 * The constructor builds a source making one item a second with room for 100, then a truck that
 * holds that source, a car at the origin and an unbought node. The single test buys the node and
 * samples the trip at chosen moments, so its waits add up and changing one shifts the checks after
 * it. Day and night are switched by hand through the shared service.
 */
using Modules.Progression;
using Modules.Sources;
using Modules.Stacks;
using static Shopfloor.Tests.Game.Goods;

namespace Shopfloor.Tests.Game;

public sealed class DeliveryTruckTests : IDisposable
{
    private static readonly Vector3 Away = new(0, 0, -20);

    /// <summary>
    /// Field initialisers run in textual order, so the run exists before the day-night service and
    /// the node are created.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly TestDayNight _dayNight = new();
    private readonly ProgressionNode _node = TestAssets.Node("truck");
    private readonly ComponentStackableSource _source;
    private readonly ModelDeliveryCar _truck;

    public DeliveryTruckTests()
    {
        // With no noise in the cooldown and a capacity far above ten, the amount made depends on
        // unmuted time alone.
        _source = TestRun.Spawn(new ComponentStackableSource
        {
            channelCapacity = new ProgressionTable<int>(TestAssets.Node("capacity"), 100),
            channelCooldown = new ProgressionTable<RandomCooldown>(TestAssets.Node("pace"), new RandomCooldown { minCooldown = 1, noiseSpread = 0 }),
            spawnPoint = TestWorld.Point(0, 0, 0),
        }, new VMStackableBatchMulti { allowed = [Kind("box")] });
        var car = TestWorld.Point(0, 0, 0);
        _truck = TestRun.Spawn(new ModelDeliveryCar
        {
            node = _node,
            circadianSystem = _dayNight.Service,
            source = _source,
            car = car,
            outPos = Away,
            initialDelaySpread = 0,
        });
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_truck_starts_once_its_node_is_bought_and_runs_a_trip_of_22_seconds_by_day_in_which_its_source_works_10()
    {
        List<bool> swings = [];
        _truck.DoorSwung.AddListener(swings.Add);
        _dayNight.Service.IsDay.Value = true;
        _run.Wait(3);
        Assert.Equal((false, Vector3.Zero), (_source.Muted, _truck.car.LocalPosition));

        // Buying the node takes effect without a step: the source is muted and the car jumps from
        // the origin to its far point.
        _node.Upgrade(rewarded: false);
        Assert.Equal((true, Away), (_source.Muted, _truck.car.LocalPosition));
        _run.Wait(2.5);
        Assert.Equal(("2", 0.25f), (_truck.DeliveryTimerLabel.Value, MathF.Round(_truck.DeliveryTimerFill.Value, 2)));
        Approximately.Equal(Away / 2, _truck.car.LocalPosition, 0.1f);
        _run.Wait(3);
        Assert.Equal((true, false, true), (_truck.GateOpen.Value, _truck.TruckOpen.Value, _source.Muted));
        _run.Wait(1);
        Assert.Equal((true, false), (_truck.TruckOpen.Value, _source.Muted));
        Assert.Equal([true], swings);
        var made = _source.Batch.Amount.Value;

        // A second upgrade in mid-trip must not restart it: the truck still closes on the schedule
        // begun by the first.
        _node.Upgrade(rewarded: false);
        _run.Wait(10);
        Assert.Equal((false, true, true), (_truck.TruckOpen.Value, _truck.GateOpen.Value, _source.Muted));
        // The count was taken shortly after unmuting, so an item may already have been made; hence
        // 9 or 10 rather than exactly 10.
        Assert.InRange(_source.Batch.Amount.Value - made, 9, 10);
        Assert.Equal([true, false], swings);

        _dayNight.Service.IsDay.Value = false;
        _run.Wait(1.5);
        Assert.False(_truck.GateOpen.Value);
        _run.Wait(5);
        Assert.Equal(("5", 0.5f, Away), (_truck.DeliveryTimerLabel.Value, _truck.DeliveryTimerFill.Value, _truck.car.LocalPosition));
        // Night holds the truck at its far point: 20 seconds pass with no new trip, and daylight
        // then starts one.
        _run.Wait(20);
        Assert.Equal((Away, false, true), (_truck.car.LocalPosition, _truck.GateOpen.Value, _source.Muted));

        _dayNight.Service.IsDay.Value = true;
        _run.Wait(5.5);
        Assert.True(_truck.GateOpen.Value);
    }
}
