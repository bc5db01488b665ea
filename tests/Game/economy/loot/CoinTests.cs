/*
 * Checks how coins move and when they can be taken. Animate sends a sum to a target as coins for
 * show, while Spawn throws one coin that joins ModelLootable.Set when it lands and leaves it on
 * Remove. Tests stop the clock in mid-flight and after landing to compare positions, and the last
 * one makes sure that a scene change ends both kinds.
 */
using Modules.Feedback;
using Modules.Loot;
using static Shopfloor.Tests.Engine.NavigationScene;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class CoinTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly LootableDefinition _money = Currency("money");
    private readonly Transform _from = Point(-4, 0, 0);
    private readonly Transform _to = Point(4, 0, 0);

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A negative sum gives no coins, and 50 is the most that fly at once, so 120 is cut to 50.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(7, 7)]
    [InlineData(120, 50)]
    public void A_sum_flies_as_coins_that_rise_and_land_on_a_moving_target(int amount, int count)
    {
        _money.Animate(amount, _from, _to);
        var coins = Showing<ModelLootable>();
        Assert.Equal(count, coins.Count);
        Assert.All(coins, coin => Assert.Equal((new Vector3(-4, 1, 0), new Vector3(0.3f)), (coin.Tf.Position, coin.Tf.LocalScale)));

        _run.Wait(0.2);
        Assert.All(coins, coin => Assert.InRange(coin.Tf.Position.Y, 2, 7));
        // Moved in mid-flight: the coins must land one unit above the new place, so the target is
        // followed and not read once at the start.
        _to.At(4, 0, 6);
        _run.Wait(0.65);
        Assert.Empty(Showing<ModelLootable>());
        Assert.All(coins, coin => AssertNear(new Vector3(4, 1, 6), coin.Tf.Position));
    }

    [Fact]
    public void Coins_whose_target_is_destroyed_still_land()
    {
        _money.Animate(3, _from, _to);
        _to.SceneObject.DestroyNow();
        _run.Wait(0.85);
        Assert.Empty(Showing<ModelLootable>());
    }

    [Fact]
    public void A_thrown_coin_can_be_picked_up_once_it_lies_and_plays_the_feedback_where_it_is_taken()
    {
        Rig();
        _money.Spawn(_from.Position, Vector3.UnitZ);
        _run.Wait(0.15);
        // Half way from (-4, 0, 0) to (0, 0, 1), raised to a height of 2. Until it lands the coin
        // is not in the set and cannot be picked up.
        AssertNear(new Vector3(-2, 2, 0.5f), Showing<ModelLootable>()[0].Tf.Position);
        Assert.Empty(ModelLootable.Set);
        _run.Wait(0.2);
        var coin = Assert.Single(ModelLootable.Set.Snapshot());
        AssertNear(Vector3.UnitZ, coin.Tf.Position);

        coin.Remove(_to, vibrate: true);
        // The coin leaves the set at once, before its flight to the taker, so it cannot be taken
        // twice.
        Assert.Empty(ModelLootable.Set);
        _run.Wait(0.85);
        AssertNear(new Vector3(4, 1, 0), Assert.Single(Showing<VMFeedback>()).Tf.Position);
    }

    [Fact]
    public void No_coin_and_no_flight_outlives_its_level()
    {
        _money.Spawn(Vector3.Zero, Vector3.UnitZ);
        _run.Wait(0.35);
        var coin = Assert.Single(ModelLootable.Set.Snapshot());
        // Leaves one coin lying, one in the air and five on their way when the level goes.
        _money.Spawn(Vector3.Zero, Vector3.UnitZ);
        _money.Animate(5, _from, _to);

        _run.LoadScene(1);
        // Removing a coin whose level is gone must not start a new flight, which would show as an
        // owner in the scheduler.
        coin.Remove(Point(0, 0, 0));
        Assert.Empty(Scheduler.Owners);
        Assert.Empty(ModelLootable.Set);
    }
}
