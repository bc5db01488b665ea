using Modules.Loot;
using Modules.Upgrades;
using Modules.Workers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Store 1 with every worker hired as a player hires them, then left alone.</summary>
public sealed class StaffedStoreTests
{
    [Fact]
    public void A_store_staffed_at_its_pad_and_its_window_left_alone_by_day_keeps_selling_and_no_worker_is_stuck()
    {
        Catalogue assets = null!;
        // No ad breaks, which would stop the clock of a store left alone.
        using var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false, "INTERSTITIAL_ENABLE": false }""").Ready();
        var (staff, money) = (assets.Workers1, assets.Stores[0].Money);
        BuyEverything(assets, 1);
        run.Wait(1);
        run.CloseLooks();

        // Each crew member at the hire pad, paid in full, stepping off and on again between them.
        var (pad, away) = (All<ModelUpgradeTrigger>().Single(found => found.node == staff.Hire).Tf.Position, PlayerPosition);
        while (staff.Hire.Progress.Value < staff.Crew.Count)
        {
            var hired = staff.Hire.Progress.Value;
            Answer(run);
            Give(money, 100_000);
            run.WalkAlong(away);
            Answer(run);
            run.WalkAlong(pad);
            Answer(run);
            run.WalkAlong(pad);
            run.WaitUntil(() => staff.Hire.Progress.Value > hired, maxSeconds: 10);
            run.Wait(1);
            Answer(run);
        }

        // Each packer on its card in the workers' window.
        run.WalkAlong(away);
        run.Wait(1);
        Answer(run);
        run.Press(Texts.Workers);
        var window = All<VMStackWorkersProgression>().Single();
        Assert.True(window.Visible.Value);
        foreach (var packer in staff.Operators.Select(found => found.Definition))
        {
            Give(money, 100_000);
            var buy = window.GetCard(packer)!.SceneObject.Find("Buy")!;
            Input.PostWheel(Screen.Size / 2, -20);
            run.Wait(0.5);
            run.Click(buy);
            run.Wait(1);
            Assert.Equal(1, packer.unlockNode!.Progress.Value);
        }

        run.Press("Close");
        var workers = staff.Crew.Select(worker => worker.Worker).ToList();
        Assert.All(workers, worker => Assert.True(worker.Exists() && worker.Visible.Value));

        // Left alone from early in a day for four game minutes.
        assets.DayNight.Service.DayProgress.Value = 0.05f;
        var (sold, coins, longest) = (0, Coins + Piles(), 0.0);
        var lastChange = workers.ToDictionary(worker => worker!, _ => (Time.Total, State: (object)"", Count: 0));
        OrvBus.Listeners.Add(new CheckoutCounter(() => sold++));
        for (var frame = 0; frame < 240 * 30; frame++)
        {
            run.Step(1, frameSeconds: 1 / 30.0);
            foreach (var worker in workers)
            {
                var now = (State: (object)worker!.Automata.State, worker.Stack.Count.Value);
                var last = lastChange[worker];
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

        Assert.True(assets.DayNight.Service.IsDay.Value);
        Assert.True(longest < 40, string.Join(", ", workers.Select(worker => $"{worker!.Name} {worker.Automata.State.GetType().Name} at {worker.Tf.Position}")));
        Assert.True(sold > 20, $"Only {sold} sales in four minutes.");
        Assert.True(Coins + Piles() > coins + 20, $"The takings went from {coins} to {Coins + Piles()}.");
    }

    /// <summary>The coins lying at the tills, waiting to be picked up.</summary>
    private static int Piles() => All<ModelLootable>().Count(coin => coin.IsRunning);

    /// <summary>Takes the worker that a hire offers and the rewards of a new level, and closes a window that a walk opened.</summary>
    private static void Answer(TestRun run)
    {
        foreach (var name in new[] { Texts.TakeWorker.Key, "Dismiss", "Close" })
        {
            if (Graphics.Exists(placed => placed.Graphic.CatchesPointer && placed.Graphic.Name == name))
            {
                run.Press(name);
            }
        }
    }

    private static void Give(LootableDefinition currency, int amount) =>
        OrvLocator.Resolve<ServiceInventory>().Receive(currency, amount, LootTransactionReason.Other);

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
}
