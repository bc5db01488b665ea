/*
 * Tests the floor pads that raise a node when a walker stands on them, by paying money, by buying
 * with gems or by watching an ad. Money moves in ticks from the wallet to the pad's own account;
 * once the price is in, the pad spends a moment paying before the node rises. Furnish makes the
 * shared wallet, node and walker, Pad places a pad at the origin, and StandOnPad and StepOff move
 * the walker. Restart swaps the run but keeps its preferences, after which pads from before must
 * not be used.
 */
using Modules.Loot;
using Modules.Progression;
using Modules.Triggers;
using Modules.Upgrades;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class PadTests : IDisposable
{
    /// <summary>
    /// These fields are not readonly because Restart replaces the run and everything made in it.
    /// </summary>
    private TestRun _run = new();
    private LootableDefinition _money = null!, _gems = null!;
    private ServiceInventory _wallet = null!;
    private ProgressionNode _node = null!;
    private TriggerInvoker _walker = null!;

    public PadTests() => Furnish();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Standing_still_drains_the_wallet_in_growing_steps_and_raises_the_node_once_the_price_is_in()
    {
        var pad = Pad(10000, 100);
        // The wallet covers both prices, 10000 and 100, and leaves 100 over.
        _wallet.Receive(_money, 10200, LootTransactionReason.Other);
        var (ticks, buys) = (0, 0);
        pad.CommandTick.AddListener(() => ticks++);
        pad.CommandBuy.AddListener(() => buys++);
        StandOnPad();
        Assert.Equal("10k<sprite name=money>", pad.UpgradeLabel.Value);

        _run.Wait(1);
        var paidInOneSecond = pad.Account.GetBalance(_money).Value;
        Assert.InRange(paidInOneSecond, 500, 1000);
        _run.Wait(1);
        // The second second must bring in two to four times as much as the first, so the steps
        // grow and large prices do not take proportionally long.
        Assert.InRange(pad.Account.GetBalance(_money).Value - paidInOneSecond, 2 * paidInOneSecond, 4 * paidInOneSecond);
        Assert.InRange(ticks, 15, 35);

        _run.WaitUntil(() => pad.IsPaying.Value);
        // The full price has left the wallet and lies in the pad's account, but the node has not
        // moved yet.
        Assert.Equal((10000, 200, 0), (pad.Account.GetBalance(_money).Value, _wallet.GetAmount(_money), _node.Progress.Value));
        _run.Wait(0.7);
        // The paying phase lasts between 0.7 and 0.9 seconds; the node rises and the account is
        // emptied at its end.
        Assert.Equal(0, _node.Progress.Value);
        _run.Wait(0.2);
        Assert.Equal((1, 0, 1), (_node.Progress.Value, pad.Account.GetBalance(_money).Value, buys));
        Assert.Equal("100<sprite name=money>", pad.UpgradeLabel.Value);

        _run.Wait(2);
        // Staying on the pad does not start the next price. The walker has to leave and return,
        // which guards against paying twice by accident.
        Assert.Equal(200, _wallet.GetAmount(_money));
        StepOff();
        StandOnPad();
        _run.WaitUntil(() => _node.Progress.Value == 2);
        // The second price of 100 was the last, so the pad has nothing more to offer.
        Assert.Equal((100, false), (_wallet.GetAmount(_money), pad.CanUpgrade.Value));
    }

    [Fact]
    public void Walking_over_the_pad_pays_nothing_and_an_empty_wallet_offers_buy_now_when_the_gems_suffice()
    {
        var pad = Pad(1000);
        _wallet.Receive(_money, 500, LootTransactionReason.Other);
        _walker.At(-2, 0, 0);
        // In 200 steps of 0.02 the walker goes from -2 to 2, right across the pad, moving in every
        // step and so never standing still.
        for (var step = 0; step < 200; step++)
        {
            _walker.Tf.Position += new Vector3(0.02f, 0, 0);
            _run.Step();
        }

        Assert.Equal(0, pad.Account.GetBalance(_money).Value);
        // The money is spent so that the wallet is empty when the walker stops; the gem offer
        // appears only then.
        _wallet.Account.Pay(_money, 500);
        StandOnPad();
        _run.Wait(0.5);
        // An empty wallet is not enough for the offer: the gems must cover its price as well.
        Assert.False(pad.BuyHardVisible.Value);
        _wallet.Receive(_gems, 10, LootTransactionReason.Other);
        _run.Step();
        Assert.Equal((true, "10<sprite name=gems>"), (pad.BuyHardVisible.Value, pad.BuyHardLabel.Value));
        StepOff();
        Assert.False(pad.BuyHardVisible.Value);
    }

    [Fact]
    public void Money_paid_in_outlasts_a_restart_and_a_quit_while_paying_still_raises_the_node()
    {
        var pad = Pad(1000, 100);
        _wallet.Receive(_money, 400, LootTransactionReason.Other);
        StandOnPad();
        _run.WaitUntil(() => _wallet.GetAmount(_money) == 0);
        StepOff();
        Restart();

        pad = Pad(1000, 100);
        // The 400 paid in is restored with the pad, 0.4 of the price of 1000.
        Assert.Equal((400, 0.4f), (pad.Account.GetBalance(_money).Value, pad.UpgradeProgress.Value));
        // Only 600 is still owed, so 650 leaves the 50 checked at the end.
        _wallet.Receive(_money, 650, LootTransactionReason.Other);
        StandOnPad();
        _run.WaitUntil(() => pad.IsPaying.Value);
        Restart();

        pad = Pad(1000, 100);
        // Quitting in the paying phase must not cost the player the purchase: the node is raised
        // once, the account is empty and no money is taken again.
        Assert.Equal((1, 0, 50), (_node.Progress.Value, pad.Account.GetBalance(_money).Value, _wallet.GetAmount(_money)));
    }

    [Fact]
    public void A_level_load_while_paying_raises_the_node_and_settles_the_price()
    {
        var pad = Pad(1000, 100);
        _wallet.Receive(_money, 1050, LootTransactionReason.Other);
        StandOnPad();
        _run.WaitUntil(() => pad.IsPaying.Value);
        Assert.Equal(0, _node.Progress.Value);
        _run.LoadScene(1);

        // The node is already raised here, before a new pad is made, so the level load itself
        // finishes the purchase.
        Assert.Equal(1, _node.Progress.Value);
        // The wallet is spawned anew after the load, and it still shows the 50 left over from
        // 1050.
        _wallet = TestRun.Spawn(new ServiceInventory());
        pad = Pad(1000, 100);
        Assert.Equal((0, 0f, 50), (pad.Account.GetBalance(_money).Value, pad.UpgradeProgress.Value, _wallet.GetAmount(_money)));
        Assert.Equal("100<sprite name=money>", pad.UpgradeLabel.Value);
    }

    [Fact]
    public void Buy_now_takes_the_unpaid_share_of_the_gems_keeps_the_money_paid_in_and_does_nothing_while_a_price_is_paid()
    {
        // A first price of 0 brings the pad into its paying phase without any money, which gives
        // the button something to collide with.
        var pad = Pad(0, 1000, 1000);
        _wallet.Receive(_gems, 100, LootTransactionReason.Other);
        StandOnPad();
        _run.WaitUntil(() => pad.IsPaying.Value);
        pad.BtnBuyHard.Emit();
        _run.Wait(1);
        // The button was ignored during that phase: one level gained and all 100 gems kept.
        Assert.Equal((1, 100), (_node.Progress.Value, _wallet.GetAmount(_gems)));

        StepOff();
        _wallet.Receive(_money, 600, LootTransactionReason.Other);
        StandOnPad();
        _run.WaitUntil(() => _wallet.GetAmount(_money) == 0);
        pad.BtnBuyHard.Emit();
        // With 600 of 1000 paid, 0.4 is open, so the gem price is 10 × 0.4 = 4. The 600 stays in
        // the account and counts towards the next price.
        Assert.Equal((2, 96, 600), (_node.Progress.Value, _wallet.GetAmount(_gems), pad.Account.GetBalance(_money).Value));
        Assert.Equal(0.6f, pad.UpgradeProgress.Value);

        pad.BtnBuyHard.Emit();
        pad.BtnBuyHard.Emit();
        // The first press takes another 4 gems for the last level; the second finds nothing left
        // to buy and takes none.
        Assert.Equal((3, 92), (_node.Progress.Value, _wallet.GetAmount(_gems)));
    }

    [Fact]
    public void A_rewarded_pad_asks_for_one_ad_after_three_seconds_of_standing_and_its_reward_raises_the_node()
    {
        var pad = TestRun.Spawn(new ModelUpgradeTriggerRewarded { node = _node }).At(0, 0, 0);
        pad.SceneObject.Add(new BoxCollider { Size = new Vector3(2, 4, 2) });
        pad.SceneObject.Add(new TriggerArea { reference = pad.Ref(m => m.ChannelTrigger) });
        var (ads, bus) = (RecordedAds.Spawn(), new BusRecorder());
        StandOnPad();
        _run.Wait(2);
        StepOff();
        // Stepping off clears the time gathered, so the 2 seconds here do not count towards the
        // next stay.
        Assert.Equal(0, pad.Accumulation.Value);

        StandOnPad();
        _run.Wait(3.1);
        // The request carries the pad's own reward method and the placement name, and Single
        // proves that the broken-off stay asked for nothing.
        Assert.Equal(((Action<string>?)pad.OnReward, "pad"), ads.Requests.Single());
        Assert.Equal((0f, false), (pad.Accumulation.Value, pad.UpgradeVisible.Value));
        // Invoking the callback plays the part of an ad watched to its end.
        ads.Requests[0].Callback!("impression");
        Assert.Equal((1, false), (_node.Progress.Value, pad.CanUpgrade.Value));
        Assert.Contains(new EventNodeUpgraded("pad", 1, Rewarded: true), bus.Events);
    }

    /// <summary>
    /// Requires a live run, so it is called after the run has been created, both in the constructor
    /// and in Restart.
    /// </summary>
    private void Furnish()
    {
        (_money, _gems) = (Currency("money"), Currency("gems"));
        _wallet = TestRun.Spawn(new ServiceInventory());
        _node = TestAssets.Node("pad");
        _walker = TestRun.Spawn(new TriggerInvoker()).At(9, 0, 0);
    }

    private void Restart()
    {
        // The preferences are taken before the old run is disposed, and the new run starts from
        // them; this is what makes it a restart and not a fresh game.
        var save = _run.Preferences;
        _run.Dispose();
        _run = new TestRun(save);
        Furnish();
    }

    private ModelUpgradeTrigger Pad(params int[] prices)
    {
        var pad = TestRun.Spawn(new ModelUpgradeTrigger
        {
            node = _node,
            upgrades = [.. prices.Select(price => new NodeLevelInfo(new PriceEntry(_money, price)))],
            hardCurrency = _gems,
            hardAmount = 10,
        });
        pad.SceneObject.Add(new BoxCollider { Size = new Vector3(2, 4, 2) });
        pad.SceneObject.Add(new TriggerArea { reference = pad.Ref(m => m.ChannelTrigger) });
        // One step lets the pad and its trigger settle before a test reads labels or moves the
        // walker.
        _run.Step();
        return pad;
    }

    private void StandOnPad()
    {
        // The walker is put down in place instead of walked there, so it stands still from the
        // first step.
        _walker.At(0, 0, 0);
        _run.Step();
    }

    private void StepOff()
    {
        // The pad reaches 1 from the origin, so 9 is well outside it.
        _walker.At(9, 0, 0);
        _run.Step();
    }
}
