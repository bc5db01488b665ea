/*
 * Tests buying the next step of a cafe's passive income. The upgrade window reads the cafe from
 * the cafe window's model, shows the current and next income with the price, and on a click takes
 * the price from the wallet and raises the prestige node. A purchase needs three things: a step
 * left to buy, enough money and an unlocked node. The tests break one of them at a time and check
 * that wallet and node both stay as they were.
 */
using Modules.LevelsMap;
using Modules.Loot;
using Modules.PassiveIncome;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class IncomeUpgradeTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly LootableDefinition _money = Currency("money");
    private readonly ServiceInventory _wallet = TestRun.Spawn(new ServiceInventory());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_step_is_bought_until_the_row_before_the_last_and_then_the_labels_stand_still()
    {
        var cafe = Cafe("cafe", TestAssets.Node("cafe.prestige", initialStep: 1));
        var upgrade = Window(cafe);
        // At level 1 the current row is the first and the next is the second: 1 and 2 per second
        // make 3.6k and 7.2k an hour. The price, 20, belongs to the row being bought.
        Assert.Equal(("3.6k/h", "7.2k/h", "20<sprite name=money>", true),
            (upgrade.CurrentIncomeLabel.Value, upgrade.NextIncomeLabel.Value, upgrade.NextIncomeCostLabel.Value, upgrade.HasUpgrade.Value));

        _wallet.Receive(_money, 50, LootTransactionReason.Other);
        upgrade.UpgradeClicked.Emit();
        Assert.Equal((30, 2), (_wallet.GetAmount(_money), cafe.PrestigeNode.Progress.Value));
        // The last row would read 14.4k/h for 30, but it isn't sold, so the next income and the
        // price keep their old text.
        Assert.Equal(("7.2k/h", "7.2k/h", "20<sprite name=money>", false, true),
            (upgrade.CurrentIncomeLabel.Value, upgrade.NextIncomeLabel.Value, upgrade.NextIncomeCostLabel.Value, upgrade.HasUpgrade.Value,
                upgrade.IsMaxLevel.Value));

        // The 30 left would cover the last row's price, so it's the maximum level that stops this
        // click and not the wallet.
        upgrade.UpgradeClicked.Emit();
        Assert.Equal((30, 2), (_wallet.GetAmount(_money), cafe.PrestigeNode.Progress.Value));
    }

    [Fact]
    public void Nothing_is_taken_when_the_wallet_is_short_or_the_step_is_locked()
    {
        var cafe = Cafe("cafe", TestAssets.Node("cafe.prestige", initialStep: 1));
        var upgrade = Window(cafe);
        // One short of the price of 20.
        _wallet.Receive(_money, 19, LootTransactionReason.Other);
        upgrade.UpgradeClicked.Emit();
        Assert.Equal((19, 1), (_wallet.GetAmount(_money), cafe.PrestigeNode.Progress.Value));

        var locked = Cafe("locked", TestAssets.Node("locked.prestige", parent: TestAssets.Node("never")));
        _wallet.Receive(_money, 100, LootTransactionReason.Other);
        UiCafeWindowModel.Container.Resolve().CurrentData.Value = locked;
        // A node at -1 clamps to the first row, so an upgrade is still on offer, and 119 is more
        // than any row costs. The lock alone refuses the click.
        Assert.True(upgrade.HasUpgrade.Value);
        upgrade.UpgradeClicked.Emit();
        Assert.Equal((119, -1), (_wallet.GetAmount(_money), locked.PrestigeNode.Progress.Value));
    }

    /// <summary>
    /// The upgrade window gets no reference to the model, so the model is spawned and given its
    /// cafe first. The labels can then be read without a step.
    /// </summary>
    private VMPassiveIncomeUpgradeWindow Window(CafeData cafe)
    {
        var window = TestRun.Spawn(new UiCafeWindowModel());
        window.CurrentData.Value = cafe;
        return TestRun.Spawn(new VMPassiveIncomeUpgradeWindow());
    }

    private CafeData Cafe(string name, Modules.Progression.ProgressionNode prestige) => TestAssets.Enabled(new CafeData
    {
        _isActivated = TestAssets.Switch(name + ".activated", isOn: true),
        _name = new(name),
        _icon = _money.icon,
        _prestigeNode = prestige,
        _passiveIncomeLevels = [Row(1, 3600, 10), Row(2, 7200, 20), Row(4, 14400, 30)],
    });

    private PassiveIncomeData Row(float perSecond, int capacity, int cost) => new(_money, perSecond, capacity, 1, [new LootEntry(_money, cost)]);
}
