using Modules.Boosters;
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
