using Modules.Boosters;
using Modules.Cells;
using Modules.Fitting;
using Modules.Loot;
using Modules.Progression;
using Modules.Stacks;

namespace Shopfloor.Tests.Game;

public sealed class FittingPlaceTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_customer_changes_once_a_service_and_a_room_due_to_break_halts_between_six_and_eight_tenths_until_mended()
    {
        var room = Room();
        var changes = 0;
        room.ChangeSuit.AddListener(() => changes++);
        for (var service = 1; service <= 2; service++)
        {
            room.InProgress.Value = true;
            room.StartServiceTimer();
            _run.WaitUntil(() => room.IsServiceCompleted.Value, maxSeconds: 3);
            Assert.Equal(service, changes);
            room.ResetServiceTimer();
            room.InProgress.Value = false;
            _run.Wait(0.1);
        }

        // Each time it is marked it rolls a new halting point.
        var halts = new List<float>();
        for (var breakdown = 0; breakdown < 6; breakdown++)
        {
            room.MustBeStopped.Value = true;
            room.InProgress.Value = true;
            room.StartServiceTimer();
            _run.WaitUntil(() => room.IsStopped.Value, maxSeconds: 3);
            halts.Add(room.Progress.Value);
            _run.Wait(0.5);
            Assert.Equal((halts[^1], false), (room.Progress.Value, room.IsServiceCompleted.Value));

            room.IsStopped.Value = false;
            Assert.False(room.MustBeStopped.Value);
            _run.WaitUntil(() => room.IsServiceCompleted.Value, maxSeconds: 2);
            room.ResetServiceTimer();
            room.InProgress.Value = false;
            _run.Wait(0.1);
        }

        Assert.All(halts, halt => Assert.InRange(halt, 0.6f, 0.8f + 0.05f));
        Assert.True(halts.Distinct().Count() > 1);
        Assert.Equal(8, changes);
    }

    [Fact]
    public void A_room_marked_past_its_halting_point_halts_at_once()
    {
        var room = Room();
        room.InProgress.Value = true;
        room.StartServiceTimer();
        _run.WaitUntil(() => room.Progress.Value >= 0.85f, maxSeconds: 3);
        room.MustBeStopped.Value = true;
        _run.Wait(0.1);
        Assert.True(room.IsStopped.Value);
        Assert.False(room.IsServiceCompleted.Value);
    }

    [Fact]
    public void A_showcase_point_hands_out_its_free_spots_in_order_and_its_goods_from_the_top()
    {
        var (box, bag) = (Goods.Kind("box"), Goods.Kind("bag"));
        var grid = TestRun.Spawn(new VMStackableBatchMulti { allowed = [box, bag] });
        grid.Capacity.Value = 4;
        var (first, second) = (TestRun.Spawn(new UnitCell()), TestRun.Spawn(new UnitCell()));
        var point = TestRun.Spawn(new CustomerShowcasePoint { _batch = grid, _waitPoints = [first, second] });

        first.Attach(TestWorld.Point(0, 0, 0));
        Assert.True(point.TryGetWaitPoint(out var cell) && cell == second && point.HasEmptyWaitPoint);
        second.Attach(TestWorld.Point(1, 0, 0));
        Assert.False(point.TryGetWaitPoint(out _) || point.HasEmptyWaitPoint);
        first.Detach();
        Assert.Same(first, point.GetWaitPoint());

        Assert.False(point.TryPop(out _));
        grid.Append(box.Spawn());
        var top = bag.Spawn();
        grid.Append(top);
        Assert.True(point.TryPop(out var taken));
        Assert.Same(top, taken);
        Assert.Equal(1, grid.Amount.Value);
    }

    private static FittingPlace Room()
    {
        var pile = TestRun.Spawn(new ModelLootableBatch
        {
            definition = TestWorld.Currency("money"),
            boosterIncome = new(TestAssets.Enabled(new BoosterDefinition { guid = "income" }), 1, 1),
        });
        var garbage = TestRun.Spawn(new VMStackableBatchMulti { allowed = [Goods.Kind("box")] });
        garbage.Capacity.Value = 4;
        return TestRun.Spawn(new FittingPlace
        {
            _customerPoint = TestWorld.Point(0, 0, 0),
            _lootableBatch = pile,
            _garbageBatch = garbage,
            _duration = 1,
            _serviceFee = new ProgressionTable<int>(TestAssets.Node("fee", initialStep: 1), 0, 5),
        });
    }
}
