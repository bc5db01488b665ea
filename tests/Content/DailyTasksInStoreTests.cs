/*
 * Checks the daily tasks from the draw of six through counting, claiming, swapping and the bonus
 * to the next draw. The tests drive the task service, its window and the window's cards by their
 * commands, and read the results from the tasks and from the gem balance in the inventory.
 * Commands are often sent twice or too early on purpose, so that a refusal has to come from the
 * model and not from a hidden button. The deadline and the counts live in the preferences, which
 * the restart test hands to a second run.
 */
using Modules.Cashbox;
using Modules.DailyRewards;
using Modules.Labels;
using Modules.Loot;
using Modules.Progression;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The day's tasks, drawn at install, counted by play in the store, and paid once each, with the bonus for all.</summary>
public sealed class DailyTasksInStoreTests
{
    [Fact]
    public void The_first_set_is_drawn_at_install_and_counts_sales_steps_and_gems_until_its_deadline_across_a_restart()
    {
        Catalogue assets = null!;
        var first = TestRun.OfGame(keep: kept => assets = kept).Ready();
        using (first)
        {
            var service = assets.DailyTasks.Service;
            Assert.Equal(6, service.routineVariants.Count(task => task.IsActive.Value));
            // A day has 86,400 seconds, so the range allows for 1 to 11 seconds having gone by
            // since the draw.
            Assert.InRange(service.Deadline.Value - Time.LocalNow.FloatSeconds(), 86389, 86399);

            // Every task counts while its asset is enabled, in the set or not.
            var tasks = assets.DailyTasks;
            All<ModelCashbox>()[0].PlayerCheckout.Emit();
            first.Step();
            OrvLocator.Resolve<ServiceInventory>().Receive(assets.Player.Gems, 7, LootTransactionReason.Other);
            // The steps may not start from zero, so the walk is measured against this reading.
            var steps = tasks.Walk.PendingAmount.Value;
            first.Hold(Key.W, 2);
            Assert.Equal(1, tasks.Serve.PendingAmount.Value);
            Assert.Equal(7, tasks.CollectGems.PendingAmount.Value);
            Assert.True(tasks.Walk.PendingAmount.Value > steps);
        }

        using var second = TestRun.OfGame(first.Preferences, keep: kept => assets = kept).Ready();
        // Two hours later is still before the deadline, so the set and the sale counted in the
        // first run must both survive.
        second.Clock.Now = first.Clock.Now.AddHours(2);
        second.Step();
        var drawn = assets.DailyTasks.Service.routineVariants.Where(task => task.IsActive.Value).ToArray();
        Assert.Equal(6, drawn.Length);
        Assert.Equal(1, assets.DailyTasks.Serve.PendingAmount.Value);
        // The set was drawn before the first run's clock reached this reading, so a full day on
        // from it the deadline has passed. The counts of all variants go back to zero, those
        // outside the set included.
        second.Clock.Now = first.Clock.Now.AddDays(1);
        second.Step();
        Assert.All(assets.DailyTasks.Service.routineVariants, task => Assert.Equal(0, task.PendingAmount.Value));
    }

    [Fact]
    public void A_task_pays_only_when_complete_and_once_a_claimed_one_cannot_be_swapped_and_the_bonus_pays_once_for_all_six()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        assets.Player.Level.SetProgress(3, rewarded: false);
        run.Wait(1);
        CloseEveryWindow(run);

        var (service, wallet) = (assets.DailyTasks.Service, OrvLocator.Resolve<ServiceInventory>());
        run.Press(Texts.DailyTasks);
        var window = service.Instance;
        Assert.True(window.Visible.Value);
        Assert.Equal(6, window.Cards.Count);
        Assert.StartsWith("23:59:", window.LabelTimeout.Value);

        var card = window.Cards[0];
        var task = card.Definition!;
        // An early claim has to leave the task unclaimed.
        card.CmdClaim.Emit();
        Assert.False(task.IsClaimed.Value);
        task.CmdCheatComplete.Emit();
        run.Step();
        Assert.Equal(1, window.NotificationAmount.Value);
        var gems = wallet.GetAmount(assets.Player.Gems);
        run.Press("ClaimTask");
        // After the button has paid, a second claim and a swap are tried; the gem difference must
        // equal one reward, and the claimed task keeps its place in the set.
        card.CmdClaim.Emit();
        card.CmdAbort.Emit();
        Assert.Equal(task.CurrentDifficulty.rewardAmount, wallet.GetAmount(assets.Player.Gems) - gems);
        Assert.True(task.IsActive.Value);
        Assert.Equal(6, window.Cards.Count);

        // A swap of an unfinished task draws another, and the set stays at six.
        var other = window.Cards[1].Definition!;
        window.Cards[1].CmdAbort.Emit();
        run.Step();
        Assert.Equal(6, service.routineVariants.Count(entry => entry.IsActive.Value));

        // The bonus is asked for while tasks are still open, and must not be marked as claimed.
        window.CmdClaimReward.Emit();
        Assert.False(service.RewardClaimed.Value);
        // The loop walks over a copy, so a change to the card list during a claim cannot disturb
        // it. The first card is claimed already and goes through again without harm to the count
        // of six.
        foreach (var each in window.Cards.ToArray())
        {
            each.Definition!.CmdCheatComplete.Emit();
            each.CmdClaim.Emit();
        }

        run.Step();
        Assert.Equal("6/6", window.LabelCounter.Value);
        // With all six tasks claimed, the one notification left stands for the bonus.
        Assert.Equal(1, window.NotificationAmount.Value);
        gems = wallet.GetAmount(assets.Player.Gems);
        window.CmdClaimReward.Emit();
        window.CmdClaimReward.Emit();
        run.Step();
        // Two claims were sent; had both paid, the difference would be 20.
        Assert.Equal(10, wallet.GetAmount(assets.Player.Gems) - gems);
        Assert.Equal(0, window.NotificationAmount.Value);
        Assert.NotNull(other);
    }

    [Fact]
    public void The_rewarded_reset_empties_the_list_until_the_next_second_and_then_draws_a_fresh_set()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(remoteJson: """{ "RV_ENABLE": false }""", keep: kept => assets = kept).Ready();
        var service = assets.DailyTasks.Service;
        var window = service.Instance;
        // One task is claimed before the reset, so that finding no claimed card afterwards proves
        // the old state is gone.
        window.Cards[0].Definition!.CmdCheatComplete.Emit();
        window.Cards[0].CmdClaim.Emit();
        window.CmdResetNow.Emit();
        Assert.Empty(window.Cards);
        run.Wait(1.1);
        Assert.Equal(6, window.Cards.Count);
        Assert.All(window.Cards, card => Assert.False(card.IsClaimed.Value));
        Assert.InRange(service.Deadline.Value - Time.LocalNow.FloatSeconds(), 86390, 86399);
    }

    [Fact]
    public void A_count_and_a_doubled_reward_near_the_largest_number_stay_there_instead_of_wrapping_round()
    {
        Catalogue assets = null!;
        LootDailyRewardDefinition huge = null!;
        using var run = TestRun.OfGame(keep: kept =>
        {
            assets = kept;
            // The reward is built inside the callback because it needs objects from the catalogue.
            // Its amount is 1,073,741,823 + 10, which doubled gives 2,147,483,666, 19 more than an
            // int can hold.
            huge = new LootDailyRewardDefinition
            {
                guid = "test.huge",
                _displayTemplate = kept.DailyRewards.Money[0]._displayTemplate,
                _overrideDefinition = kept.Player.Gems,
                _amountTable = new ProgressionTable<int>(kept.DayNight.RewardStore, int.MaxValue / 2 + 10),
                _animation = false,
            };
        }).Ready();
        var task = assets.DailyTasks.CollectGems;
        // Only 3 below the limit, so the large gain has to stop at int.MaxValue instead of turning
        // negative.
        task.PendingAmount.Value = int.MaxValue - 3;
        var received = new List<int>();
        // The listener keeps each balance it is told of, so a value that was negative only for a
        // moment would be caught as well.
        OrvLocator.Resolve<ServiceInventory>().GetBalance(assets.Player.Gems).AddListener(received.Add);
        huge.ClaimRewarded.Emit();
        Assert.Equal(int.MaxValue, task.PendingAmount.Value);
        Assert.All(received, balance => Assert.True(balance >= 0));
    }
}
