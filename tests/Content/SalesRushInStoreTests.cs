using Modules.BlackFriday;
using Modules.Cashbox;
using Modules.Loot;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Store 1's sales rush, opened by its first cashier and played through its dialogs with the pointer.</summary>
public sealed class SalesRushInStoreTests
{
    [Fact]
    public void A_rush_counts_the_store_money_and_shoppers_of_its_run_pays_its_bonus_once_and_its_wait_is_skipped_once_for_gems()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        var rush = assets.SalesRush.Service;
        (rush.prepareDuration, rush.eventDuration) = (4, 3);
        var (view, wallet, gems) = (rush.Instance, OrvLocator.Resolve<ServiceInventory>(), assets.Player.Gems);
        var bus = new BusRecorder();
        Assert.True(view.IsIdle.Value);
        Assert.False(view.DialogStartVisible.Value);

        // The first cashier opens the rush and offers it at once; the first start is introduced, and waits for that.
        Reach(assets.Store1.Cashier1, 1);
        run.CloseLooks();
        Assert.True(view.DialogStartVisible.Value);
        run.Press("StartRush");
        Assert.False(view.DialogStartVisible.Value);
        Assert.True(assets.Onboarding.SalesRushIntro.Instance.Visible.Value);
        run.Wait(1);
        Assert.False(view.InEvent.Value);
        run.Press(Texts.LetsGo);
        Assert.True(view.IsPreparing.Value);
        Assert.Matches(@"^00:0[0-3]$", view.Message.Value);
        Assert.Contains(view.Message.Value!, ShownTexts);

        // While it runs, the store's money and the shoppers served count, and gems do not.
        run.WaitUntil(() => view.IsRunning.Value, maxSeconds: 5);
        run.Wait(0.3);
        Assert.Contains(Texts.RushEndsIn.Text, ShownTexts);
        Assert.All(All<ModelCashbox>(), till => Assert.True(till.blackFriday!.Observable!.Value));
        wallet.Receive(assets.Stores[0].Money, 100, LootTransactionReason.Other);
        wallet.Receive(gems, 5, LootTransactionReason.Other);
        OrvBus.Send(new EventCustomerCheckout(null!, null!));
        run.WaitUntil(() => view.Message.Value == "Time's up!", maxSeconds: 5);
        run.Wait(2);
        // The countdown's caption gives way to the message, which says it all.
        Assert.Contains("Time's up!", ShownTexts);
        Assert.DoesNotContain(Texts.RushEndsIn.Text, ShownTexts);
        Assert.True(view.IsRunning.Value);
        Assert.False(view.DialogResultVisible.Value);
        run.WaitUntil(() => view.DialogResultVisible.Value, maxSeconds: 2);
        Assert.False(view.IsRunning.Value);
        Assert.Equal(("1", "100"), (view.DialogResultCustomers.Value, view.DialogResultCash.Value));

        // The bonus pays the multiplier the arrow showed, once; a later ad answer pays nothing.
        run.Wait(0.7);
        var (coins, multiplier) = (Coins, view.HotMultiplier.Value);
        Assert.InRange(multiplier, 2, 6);
        Assert.Equal($"{100 * multiplier}{assets.Stores[0].Money.RichTextIcon}", view.RewardLabel.Value);
        run.Press("RushBonus");
        Assert.Equal(coins + (100 * multiplier), Coins);
        view.CmdResultRewarded.Emit();
        view.CmdResultCommon.Emit();
        run.Wait(0.5);
        Assert.Equal(coins + (100 * multiplier), Coins);
        Assert.Equal(new EventBlackFridayFinished(true, 300), Assert.Single(bus.Events.OfType<EventBlackFridayFinished>()));
        Assert.True(view.IsCooldown.Value);

        // The wait counts down in the start dialog, and gems skip it once: a second press, or one when it is over, costs nothing.
        run.Press(Texts.Rush);
        Assert.Matches(@"^00:1\d$", view.DialogStartMessage.Value);
        var wealth = wallet.GetAmount(gems);
        run.Press("SkipRushWait");
        view.CmdSkipCooldown.Emit();
        run.Step();
        Assert.Equal(wealth - assets.SalesRush.SkipPrice.price.amount, wallet.GetAmount(gems));
        Assert.Single(bus.Events.OfType<EventBlackFridaySkipCooldown>());
        Assert.True(view.IsIdle.Value);
        Assert.Equal("Ready", view.DialogStartMessage.Value);
        view.CmdSkipCooldown.Emit();
        run.Step();
        Assert.Equal(wealth - assets.SalesRush.SkipPrice.price.amount, wallet.GetAmount(gems));

        // A second rush needs no introduction.
        run.Press("StartRush");
        Assert.True(view.IsPreparing.Value);
        Assert.Empty(run.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void Quitting_the_game_on_a_rush_s_tally_is_quiet()
    {
        Catalogue assets = null!;
        var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        var rush = assets.SalesRush.Service;
        (rush.prepareDuration, rush.eventDuration) = (1, 1);
        Reach(assets.Store1.Cashier1, 1);
        run.CloseLooks();
        run.Press("StartRush");
        run.Press(Texts.LetsGo);
        run.WaitUntil(() => rush.Instance.DialogResultVisible.Value, maxSeconds: 10);

        // Disposing fails the test on any error logged as the game's objects go.
        run.Dispose();
    }
}
