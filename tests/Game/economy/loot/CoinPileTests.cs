/*
 * Follows money from a payment onto a pile, through the player's looter, into the wallet. Two
 * multipliers apply at different points: the booster's when a pile is paid, rounded down, and the
 * player's income when the loot is credited, rounded up. The constructor sets up the day, the
 * booster, the wallet and the player with its looter, and records the amounts signalled on the
 * loot channel. That record lets a test tell what was picked up from what was credited.
 */
using Modules.Boosters;
using Modules.Loot;
using Modules.Player;
using static Shopfloor.Tests.Engine.NavigationScene;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class CoinPileTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly LootableDefinition _money = Currency("money");
    private readonly BoosterDefinition _income;
    private readonly ModelPlayer _player = Player(Joystick());
    private readonly List<int> _signals = [];

    public CoinPileTests()
    {
        var dayNight = new TestDayNight();
        dayNight.StartLevel(0.1f);
        _income = TestAssets.Enabled(new BoosterDefinition { guid = "income", circadianSystem = dayNight.Service });
        TestRun.Spawn(new ServiceInventory());
        _player.SceneObject.Add(new ComponentLootInventory { channelIncome = new(TestAssets.Node("incomeLevel"), 1.2f) });
        _player.SceneObject.AddChild(new SceneObject("Looter"))
            .Add(new LooterComponent { reference = _player.Ref(m => m.ChannelLoot) });
        _player.ChannelLoot.AddListener(signal => _signals.Add(signal.Amount));
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// 15 * 1.5 = 22.5 becomes 22, and 1 * 1.5 = 1.5 becomes 1, so a boosted payment of 1 gains
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 15, 15)]
    [InlineData(true, 15, 22)]
    [InlineData(true, 1, 1)]
    public void A_payment_is_multiplied_by_the_income_booster_and_rounded_down(bool isBoosted, int paid, int added)
    {
        var pile = Pile(10, 0);
        if (isBoosted)
        {
            _income.AddSeconds(30);
        }

        // Lets the booster become active before the pile is paid.
        _run.Step(2);
        pile.Append(Point(10, 0, 4), paid);
        Assert.Equal((added, added.ToString()), (pile.Amount.Value, pile.Label.Value));
        Assert.Equal(added, Showing<ModelLootable>().Count);
    }

    [Fact]
    public void Walking_onto_a_pile_empties_it_into_the_wallet_at_the_income_multiplier_after_the_coins_have_flown()
    {
        var (pile, other) = (Pile(3, 0), Pile(3.5f, 0.5f));
        pile.Append(pile.Tf, 37);
        other.Append(other.Tf, 5);
        var looted = 0;
        pile.OnLoot.AddListener(() => looted++);
        _run.Wait(1);

        // Inside both boxes: they are 1.5 wide and centred on x 3 and 3.5, so they overlap from
        // 2.75 to 3.75.
        _player.Tf.Position = new Vector3(3.2f, 0, 0.2f);
        _run.Step();
        // Sorted, because which pile is emptied first is left open. The signals carry the bare
        // amounts, without the income multiplier.
        Assert.Equal([5, 37], _signals.Order());
        Assert.Equal((0, 1), (pile.Amount.Value, looted));
        _run.Wait(0.7);
        Assert.Equal(0, OrvLocator.Resolve<ServiceInventory>().GetAmount(_money));
        _run.Wait(0.15);
        // Each amount is rounded up by itself: 37 * 1.2 = 44.4 becomes 45, and 5 * 1.2 = 6, which
        // makes 51.
        Assert.Equal(51, OrvLocator.Resolve<ServiceInventory>().GetAmount(_money));
    }

    /// <summary>
    /// An incomplete ten shows no coin, so 999 gives 99. The count stops at 100, although 5000
    /// would give 500.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(10, 1)]
    [InlineData(999, 99)]
    [InlineData(5000, 100)]
    public void A_pile_shows_a_coin_for_every_ten(int amount, int coins)
    {
        var pile = Pile(10, 0);
        pile.Amount.Value = amount;
        var grid = pile.SceneObject.Get<ComponentLootableBatchGridLayout>()!;
        _run.Wait(0.35);
        Assert.Empty(grid.Items);
        _run.Wait(6);
        Assert.Equal(coins, grid.Items.Count);
        if (coins >= 9)
        {
            AssertNear(new Vector3(10 - 0.9f, 0.15f, -0.6f), grid.Items[8].Tf.Position);
        }

        // Fewer coins go at once, and the pass that was still adding stops.
        pile.Amount.Value = amount / 2;
        // Read without a frame in between, so surplus coins must go at once: 999 / 2 = 499 leaves
        // 49. 5000 / 2 still gives more than 100, so that pile stays full.
        Assert.Equal(Math.Min(amount / 2 / 10, 100), grid.Items.Count);
    }

    /// <summary>
    /// Distance is measured on the ground only, as the coin lies 5 units up. Exactly 2 is already
    /// out of reach.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(1.99f, true)]
    public void A_loose_coin_is_picked_up_within_two_units_whatever_its_height(float distance, bool isTaken)
    {
        _money.Spawn(new Vector3(distance, 5, 0), new Vector3(distance, 5, 0));
        _run.Wait(0.4);
        Assert.Equal(isTaken ? [1] : [], _signals);
        Assert.Equal(isTaken ? 0 : 1, ModelLootable.Set.Count);
    }

    private ModelLootableBatch Pile(float x, float z)
    {
        // Payments count 1 times without the booster and 1.5 times with it.
        var pile = new ModelLootableBatch { definition = _money, boosterIncome = new(_income, 1, 1.5f) };
        return TestRun.Spawn(pile, new BoxCollider { Size = new Vector3(1.5f, 4, 1.5f) }).At(x, 0, z);
    }
}
