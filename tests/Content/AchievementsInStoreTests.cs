/*
 * Plays the first step goal through the real game, from a hidden goals button to the gems in the
 * inventory. The progress is set just short of the goal, real key presses walk the rest, and the
 * window is then opened twice: once to collect, and once to see that the next goal has taken the
 * first one's place.
 */
using Modules.Achievements;
using Modules.Loot;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

public sealed class AchievementsInStoreTests
{
    [Fact]
    public void A_player_walks_until_the_first_step_goal_is_ready_and_collects_its_gems_once_from_the_window_of_the_goals_button()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var (steps, first) = (assets.Achievements.Steps, assets.Achievements.All[0]);
        var window = OrvLocator.Resolve<ServiceAchievementList>();
        Assert.Equal(0, window.NotificationAmount.Value);
        Assert.False(window.ButtonVisible.Value);
        Reach(assets.Stores[0].Income, 0);
        run.CloseLooks();
        run.Wait(2);

        // Most of the way has been walked already; the last steps are the player's own.
        steps.SetProgress(first.requiredProgress - 8, rewarded: false);
        var bus = new BusRecorder();
        // Turns alternate between D and A so that the player walks to and fro. Ten turns of 1.5
        // seconds bound the loop, and the assert after it fails if the goal is still not ready.
        for (var turn = 0; turn < 10 && !first.IsReady; turn++)
        {
            run.Hold(turn % 2 == 0 ? Key.D : Key.A, 1.5);
        }

        Assert.True(first.IsReady);
        Assert.NotEmpty(bus.Events.OfType<EventPlayerStep>());
        Assert.Equal(1, window.NotificationAmount.Value);

        // Read before collecting, so that the later comparison measures only what the goal paid.
        var gems = OrvLocator.Resolve<ServiceInventory>().GetAmount(assets.Player.Gems);
        run.Press(Texts.Goals);
        Assert.Contains(string.Format(Texts.GoalSteps.Text, first.requiredProgress), ShownTexts);
        run.Press("CollectGoal");
        Assert.False(window.Visible.Value);
        Assert.Equal(gems + first.rewardAmount, OrvLocator.Resolve<ServiceInventory>().GetAmount(assets.Player.Gems));

        run.Press(Texts.Goals);
        Assert.DoesNotContain(string.Format(Texts.GoalSteps.Text, first.requiredProgress), ShownTexts);
        Assert.Contains(string.Format(Texts.GoalSteps.Text, assets.Achievements.All[1].requiredProgress), ShownTexts);
        // The second goal is not ready, so no collect button may take a press; this is what rules
        // out a second payment.
        Assert.DoesNotContain(Graphics, placed => placed.Graphic.Name == "CollectGoal" && placed.Graphic.CatchesPointer);
        Assert.Equal(0, window.NotificationAmount.Value);
    }
}
