/*
 * Sets a store up, staffs it and checks that the workers do their jobs, or that the workers window
 * raises them correctly. Reach and BuyEveryPad raise progression nodes directly and Give fills the
 * wallet, so a test gets to its starting point without earning it; where the purchase itself is
 * tested, it goes through a pad or a card. Pad, CardOf and Nodes look up objects of the running
 * level, so the run must be ready before they are called. The longer tests let game time pass and
 * watch the workers' stacks and states.
 */
using Modules.Fitting;
using Modules.Loot;
using Modules.Progression;
using Modules.Showcases;
using Modules.Upgrades;
using Modules.Workers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Store 1's workers, hired and improved as a player does, at work in the real game.</summary>
public sealed class WorkersInStoreTests
{
    [Fact]
    public void A_worker_hired_at_the_pad_stocks_the_showcases_unaided_and_the_next_bins_the_garbage()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var (nodes, staff) = (assets.Store1, assets.Workers1);
        Reach(nodes.Conveyor1, 1);
        Reach(nodes.FittingSneakers1, 1);
        run.Wait(0.6);
        run.CloseLooks();

        // The first hire is free, and asks whether a star is wanted; the common one is taken.
        WalkTo(run, Pad(staff.Hire).Tf.Position);
        run.Wait(1.5);
        Assert.Equal(1, staff.Hire.Progress.Value);
        Assert.True(staff.Crew[0].IsPurchased);
        // Bought but not yet present: the worker appears only after the choice between the star
        // and the common one is answered by the press below.
        Assert.Null(staff.Crew[0].Worker);
        run.Press(Texts.TakeWorker);
        var stocker = Assert.IsType<VMStackWorker>(staff.Crew[0].Worker);
        Assert.True(stocker.Visible.Value);

        // The player steps away, so goods on a showcase can only be the worker's doing.
        WalkTo(run, new Vector3(8, 0, -8));
        // Where is lazy: IsRunning and the allowed kinds are asked again at each check of the
        // wait, not just here.
        var showcases = All<ComponentStackableShowcase>().Where(showcase => showcase.IsRunning && showcase.Batch.allowed.Contains(assets.Goods1.Sneakers.Kind));
        run.WaitUntil(() => showcases.Any(showcase => showcase.Batch.Amount.Value > 0), maxSeconds: 60);

        // The second costs money, and comes for the garbage that a fitting room leaves.
        Give(assets.Stores[0].Money, (int)System.Text.Json.Nodes.JsonNode.Parse(DefaultPrices.Json)!["Integers"]!["Lvl1HelperBuy2"]!);
        var room = All<FittingPlace>().Single(place => place.IsRunning);
        var pile = room.GarbageBatch;
        for (var bag = 0; bag < 3; bag++)
        {
            room.DropGarbage(room.Tf);
        }

        WalkTo(run, Pad(staff.Hire).Tf.Position);
        run.Wait(2);
        // Exactly the price was given, so zero coins shows that the full sum was paid.
        Assert.Equal((2, 0), (staff.Hire.Progress.Value, Coins));
        Assert.IsType<VMStackWorker>(staff.Crew[1].Worker);
        WalkTo(run, new Vector3(8, 0, -8));
        run.WaitUntil(() => pile.Amount.Value == 0, maxSeconds: 40);
        // An empty pile only means that the bags were picked up; the worker is done when its stack
        // is empty too.
        run.WaitUntil(() => staff.Crew[1].Worker!.Stack.Empty, maxSeconds: 40);
        Assert.Contains(All<ModelLootable>(), coin => coin.IsRunning);
    }

    [Fact]
    public void Cards_hire_a_packer_for_money_and_raise_a_worker_for_gems_and_for_an_ad_each_row_in_turn()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        var (nodes, staff) = (assets.Store1, assets.Workers1);
        Reach(nodes.ConverterSneakers, 1);
        Reach(staff.Hire, 1);
        run.CloseLooks();
        run.Press(Texts.TakeWorker);
        var packer = staff.Operators[0].Definition;
        Give(assets.Stores[0].Money, 250);

        run.Press(Texts.Workers);
        var window = All<VMStackWorkersProgression>().Single();
        Assert.True(window.Visible.Value);
        Assert.Equal(1, window.NotificationAmount.Value);
        Input.PostWheel(Screen.Size / 2, -20);
        run.Wait(0.5);
        run.Click(CardOf(window, packer).Find("Buy")!);
        run.Wait(1);
        // The packer costs the 250 given above: its node is at 1, no coins remain and the badge
        // falls from 1 to 0.
        Assert.Equal((1, 0, 0), (packer.unlockNode!.Progress.Value, Coins, window.NotificationAmount.Value));
        Assert.True(All<VMStackWorkerActor>().Single(actor => actor.definition == packer).Visible.Value);
        Assert.True(All<ModelStackableConverterUpgraded>().Single(converter => converter.IsRunning).operatorHired.Ok);

        var stocker = window.GetCard(staff.Crew[0])!;
        var (stack, speed) = (Nodes(stocker)[0], Nodes(stocker)[1]);
        Input.PostWheel(Screen.Size / 2, 20);
        run.Wait(0.5);
        Give(assets.Player.Gems, UpgradeAssets.CardGems);
        Assert.True(stocker.HardButtonVisible.Value);
        run.Click(CardOf(window, staff.Crew[0]).Find("BuyForGems")!);
        Assert.True(stocker.RewardedButtonVisible.Value);
        run.Click(CardOf(window, staff.Crew[0]).Find("BuyForAd")!);
        run.Wait(0.5);
        // Gems raised the first row and the ad the second; counted from 1, these two steps make
        // level 3.
        Assert.Equal((1, 1, 3), (stack.Progress.Value, speed.Progress.Value, staff.Crew[0].Level.Value));
        Assert.Equal("Lv.3", staff.Crew[0].LevelLabel.Value);
        Assert.Contains("Lv.3", ShownTexts);
    }

    [Fact]
    public void A_gems_button_the_wallet_cannot_pay_closes_the_window_and_opens_the_shop_at_its_gems()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var staff = assets.Workers1;
        Reach(staff.Hire, 1);
        run.CloseLooks();
        run.Press(Texts.TakeWorker);
        var wallet = OrvLocator.Resolve<ServiceInventory>();
        wallet.TryPay([new LootEntry(assets.Player.Gems, wallet.GetAmount(assets.Player.Gems))]);

        run.Press(Texts.Workers);
        var window = All<VMStackWorkersProgression>().Single();
        var stocker = window.GetCard(staff.Crew[0])!;
        // ToList freezes the values before the click; a lazy query would compare the later values
        // with themselves.
        var rows = Nodes(stocker).Select(node => node.Progress.Value).ToList();
        Assert.True(stocker.HardButtonVisible.Value);
        run.Click(CardOf(window, staff.Crew[0]).Find("BuyForGems")!);
        run.Wait(0.5);

        var shop = Modules.Shop.UiShopWindow.Container.Resolve();
        Assert.False(window.Visible.Value);
        Assert.True(shop.Visible.Value);
        var viewport = shop.ScrollView!.Viewport.ScreenRect();
        // The upper edge of the gems section must meet that of the viewport: with the viewport's
        // at 800, values from 790 to 801 pass.
        Assert.InRange(shop.GetShopTagTarget(assets.Shop.GemsTag)!.Rect.ScreenRect().Max.Y, viewport.Max.Y - 10, viewport.Max.Y + 1);
        Assert.Equal(rows, Nodes(stocker).Select(node => node.Progress.Value));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_full_crew_in_a_grown_store_left_alone_keeps_it_selling_and_no_worker_is_stuck(int number)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        GoTo(run, number);

        var staff = assets.Staff[number - 1];
        BuyEveryPad(assets.Nodes[number - 1]);
        Reach(staff.Hire, staff.Crew.Count);
        run.Wait(0.5);
        run.Press(Texts.TakeWorker);
        foreach (var packer in staff.Operators)
        {
            packer.Definition.unlockNode!.SetProgress(1, rewarded: false);
        }

        var workers = staff.Crew.Select(worker => worker.Worker!).ToList();
        var lastChange = workers.ToDictionary(worker => worker, _ => (Time.Total, State: (object)"", Count: 0));
        var (sold, longest) = (0, 0.0);
        OrvBus.Listeners.Add(new CheckoutCounter(() => sold++));
        // 180 * 30 frames of 1/30 second make the three minutes.
        for (var frame = 0; frame < 180 * 30; frame++)
        {
            run.Step(1, frameSeconds: 1 / 30.0);
            foreach (var worker in workers)
            {
                var now = (State: (object)worker.Automata.State, worker.Stack.Count.Value);
                var last = lastChange[worker];
                // State is compared by reference and the count by value; a change in either
                // restarts the worker's clock. The same state and count from second 50 to second
                // 62 make a standstill of 12. A worker in SWorkerFindSource is exempt, so a lack
                // of goods to fetch does not count as being stuck.
                if (now != (last.State, last.Count))
                {
                    lastChange[worker] = (Time.Total, now.State, now.Value);
                }
                else if (now.State is not SWorkerFindSource)
                {
                    longest = Math.Max(longest, Time.Total - last.Total);
                }
            }
        }

        Assert.True(longest < 40, string.Join(", ", workers.Select(worker => $"{worker.Name} {worker.Automata.State.GetType().Name} at {worker.Tf.Position}")));
        Assert.True(sold > 15, $"Only {sold} sales in three minutes.");
    }

    [Fact]
    public void Store_3s_tidier_empties_the_showers_baskets_of_used_towels()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        SceneManager.ChangeLevel(2);
        run.WaitUntil(() => SceneManager.Ready.Value && Scenes.LevelRoot.Find("Store3") is not null, maxSeconds: 20);
        BuyEveryPad(assets.Store3);
        Reach(assets.Workers3.Hire, 2);
        run.Wait(0.5);
        run.Press(Texts.TakeWorker);
        var tidier = assets.Workers3.Crew[1].Worker!;
        var showers = All<ShowerPlace>().Where(shower => shower.IsRunning).ToList();
        foreach (var shower in showers)
        {
            shower.DropGarbage(shower.Tf);
        }

        var carried = false;
        // The update of carried comes first in the condition, so it runs at each check and stays
        // true once a used towel was seen in the stack; the towels may be gone from there by the
        // time two baskets are empty.
        run.WaitUntil(() => (carried |= tidier.Stack.Items.Any(item => item.Definition == assets.Towels3.Used))
            && showers.Count(shower => shower.GarbageBatch.Amount.Value == 0) >= 2, maxSeconds: 120);
    }

    private static void BuyEveryPad(StoreNodes nodes)
    {
        // Raising a node can unlock others, so passes repeat until one finds no unlocked node
        // below its top. The loop therefore relies on SetProgress really bringing a node to the
        // level asked for.
        for (var raised = true; raised;)
        {
            raised = false;
            foreach (var (node, price) in nodes.Prices.Where(entry => entry.Key.Unlocked.Value))
            {
                // A rewarded pad has a single step; otherwise a FirstLevel of 1 with 3 keys gives
                // a top of 4.
                var top = price.IsRewarded ? 1 : price.FirstLevel + price.Keys.Length;
                raised |= node.Progress.Value < top;
                node.SetProgress(top, rewarded: false);
            }
        }
    }

    private sealed class CheckoutCounter(Action counted) : IOrvBusListener
    {
        public void Send<T>(T ev) where T : IOrvBusEvent
        {
            if (ev is Modules.Cashbox.EventCustomerCheckout)
            {
                counted();
            }
        }
    }

    /// <summary>
    /// The order matters: callers take the first row as the stack and the second as the speed.
    /// </summary>
    private static ProgressionNode[] Nodes(VMStackWorkerProgressionCard card) =>
        [.. card.SceneObject.GetAllInChildren<VMProgressionCellsDisplay>().Select(display => display.Node!)];

    private static SceneObject CardOf(VMStackWorkersProgression window, WorkerDefinition definition) => window.GetCard(definition)!.SceneObject;

    /// <summary>
    /// Single throws if no pad or more than one carries the node, so the pad must exist in the
    /// current level.
    /// </summary>
    private static ModelUpgradeTrigger Pad(ProgressionNode node) => All<ModelUpgradeTrigger>().Single(pad => pad.node == node);

    private static void Give(LootableDefinition currency, int amount) =>
        OrvLocator.Resolve<ServiceInventory>().Receive(currency, amount, LootTransactionReason.Other);

    /// <summary>Buys the node's way from the root, up to a level.</summary>
    private static void Reach(ProgressionNode node, int level)
    {
        // The parent is first taken to parentStep, the level this node hangs on, and the same
        // holds for its own parent; the root is thus set first and the wanted node last.
        if (node.parent is { } parent)
        {
            Reach(parent, node.parentStep);
        }

        node.SetProgress(level, rewarded: false);
    }

    /// <summary>Holds the keys that lead there, the long way first.</summary>
    private static void WalkTo(TestRun run, Vector3 goal)
    {
        // Stops within 0.3 units on the ground plane or after 300 holds, and in the latter case
        // returns without failing.
        for (var step = 0; step < 300 && Vector2.Distance(PlayerPosition.XZ(), goal.XZ()) > 0.3f; step++)
        {
            var way = goal - PlayerPosition;
            var key = MathF.Abs(way.X) > MathF.Abs(way.Z) ? (way.X > 0 ? Key.D : Key.A) : (way.Z > 0 ? Key.W : Key.S);
            // Divides the longer distance by a walking speed of about 5 units a second: 0.4 units
            // take 0.08 seconds, while 3 units are cut to 0.1 seconds, after which the direction
            // is chosen anew.
            run.Hold(key, Math.Min(0.1, Math.Max(MathF.Abs(way.X), MathF.Abs(way.Z)) / 5));
        }
    }
}
