/*
 * Checks when picked-up money reaches the saved wallet, and that none is lost or paid twice on
 * leaving. Tests emit loot straight on the player's channel, with no coins in the scene, and
 * compare the saved amount and the number of receipts as a pair.
 */
using Modules.Loot;
using Modules.Player;
using Modules.Progression;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class LootReceiptTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly LootableDefinition _money = Currency("money");
    private readonly ProgressionNode _income = TestAssets.Node("income");
    private readonly ModelPlayer _player = Player(Joystick());
    private int _receipts;

    public LootReceiptTests()
    {
        TestRun.Spawn(new ServiceInventory());
        _player.SceneObject.Add(new ComponentLootInventory { channelIncome = new(_income, 1, 1.2f) });
        _player.OnLootable.AddListener(() => _receipts++);
    }

    /// <summary>
    /// Reads the stored preference and not the inventory, so a credit counts only once it is saved.
    /// </summary>
    private (int Saved, int Receipts) Credited => (_run.Preferences.GetInt("__inventory_money", 0), _receipts);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Each_pickup_is_credited_after_its_own_delay_at_the_income_of_that_moment_rounded_up()
    {
        Time.Scale = 2;
        PickUp(10);
        _run.Wait(0.2);
        PickUp(37);
        _run.Wait(0.15);
        Assert.Equal((0, 0), Credited);
        _run.Wait(0.1);
        Assert.Equal((10, 1), Credited);

        // Upgraded while the 37 is on its way: 37 * 1.2 = 44.4 rounds up to 45, and with the 10
        // credited before at 1 that makes 55.
        _income.Upgrade(rewarded: false);
        _run.Wait(0.2);
        Assert.Equal((55, 2), Credited);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_credits_once_what_is_on_its_way_and_what_others_settle_afterwards(bool quits)
    {
        PickUp(10);
        PickUp(20);
        // Picked up while leaving is already under way; it must be settled as well: 10 + 20 + 5 =
        // 35 in three receipts.
        App.Leaving += () => PickUp(5);
        if (quits)
        {
            _run.Run.Dispose();
        }
        else
        {
            _run.LoadScene(1);
            // Longer than the credit delay, so a pickup still pending after the scene change would
            // show up as a second credit.
            _run.Wait(1);
            _run.LoadScene(0);
        }

        Assert.Equal((35, 3), Credited);
    }

    private void PickUp(int amount) => _player.ChannelLoot.Emit(new SignalLoot(_money, amount));
}
