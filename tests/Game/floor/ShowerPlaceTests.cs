/*
 * Checks when shower places are taken out of use, either by a breakdown that falls due after a
 * number of reservations or by garbage in their basket. Shower builds a place with its timer
 * already running, and Reserve stands in for an arriving customer by raising and dropping the
 * reservation. The breakdown test also needs a ServiceShowerPlaces, which marks the places that
 * are due and limits how many may be marked or broken together.
 */
using Modules.Boosters;
using Modules.Fitting;
using Modules.Loot;
using Modules.Progression;
using Modules.Stacks;

namespace Shopfloor.Tests.Game;

public sealed class ShowerPlaceTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly TestDayNight _dayNight = new();
    private readonly StackableDefinition _used = Goods.Kind("usedTowel");

    public ShowerPlaceTests() => _dayNight.Service.IsDay.Value = true;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void At_most_two_showers_are_due_or_broken_and_a_shower_left_on_its_multiple_is_marked_after_a_repair()
    {
        TestRun.Spawn(new ServiceShowerPlaces { _serviceCircadian = _dayNight.Service });
        var (first, second, third) = (Shower(stopCount: 2), Shower(stopCount: 2), Shower(stopCount: 0));
        // The second shower reaches its count of 2 first and the first shower one step later,
        // which fills both places. The third has a stop count of 0 and is not marked however often
        // it is reserved.
        foreach (var shower in new[] { first, second, second, first, third, third })
        {
            Reserve(shower);
        }

        Assert.Equal((true, true, false), (first.MustBeStopped.Value, second.MustBeStopped.Value, third.MustBeStopped.Value));
        // One reservation already meets a stop count of 1, but with two showers marked this one
        // has to wait.
        var fourth = Shower(stopCount: 1);
        Reserve(fourth);
        Assert.False(fourth.MustBeStopped.Value);

        // The timer of an empty shower runs on, so the marked ones halt when their count completes.
        _run.Wait(2.2);
        Assert.True(first.IsStopped.Value && second.IsStopped.Value);
        first.IsStopped.Value = false;
        Assert.False(first.MustBeStopped.Value);
        // Reserving the third shower only prompts a new look at the others. The fourth, still
        // standing at 1, takes the freed place, while the first, just mended after 2 reservations,
        // is not marked again.
        Reserve(third);
        Assert.True(fourth.MustBeStopped.Value);
        Assert.False(first.MustBeStopped.Value);
    }

    [Fact]
    public void A_shower_with_a_used_towel_in_its_basket_takes_nobody_until_the_towel_is_gone()
    {
        var shower = Shower(stopCount: 5);
        Assert.True(shower.CheckAvailabile());
        // One drop into a basket with room for 4 is enough to close the shower, so the block does
        // not wait for a full basket.
        shower.DropGarbage(shower.CustomerPoint);
        Assert.Equal((true, false), (shower.IsPolluted.Value, shower.CheckAvailabile()));
        shower.GarbageBatch.Clear();
        Assert.True(shower.CheckAvailabile());
    }

    private static void Reserve(ShowerPlace shower)
    {
        shower.IsReserved.Value = true;
        shower.IsReserved.Value = false;
    }

    private ShowerPlace Shower(int stopCount)
    {
        var pile = TestRun.Spawn(new ModelLootableBatch
        {
            definition = TestWorld.Currency("money"),
            boosterIncome = new(TestAssets.Enabled(new BoosterDefinition { guid = "income" }), 1, 1),
        });
        var basket = TestRun.Spawn(new VMStackableBatchMulti { allowed = [_used] });
        basket.Capacity.Value = 4;
        var shower = TestRun.Spawn(new ShowerPlace
        {
            _customerPoint = TestWorld.Point(0, 0, 0),
            _lootableBatch = pile,
            _garbageBatch = basket,
            _duration = 2,
            _stopCount = stopCount,
            _serviceFee = new ProgressionTable<int>(TestAssets.Node("fee", initialStep: 1), 0, 5),
        });
        // The timer is started without a customer, which lets a marked shower halt once its
        // duration of 2 s has run.
        shower.StartServiceTimer();
        return shower;
    }
}
