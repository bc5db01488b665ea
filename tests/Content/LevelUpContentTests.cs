/*
 * Plays experience gains through the service and reads the result from the texts and graphics on
 * screen. The first test crosses the threshold of 30 in two steps and follows the level-up window
 * from its opening to its dismissal, reward and events. The second crosses it while a story dialog
 * is up and checks that the window holds back until the dialogs are read.
 */
using Modules.Experience;
using Modules.Loot;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Experience earned in store 1, the bar that shows it, and the level-up window closed by its button.</summary>
public sealed class LevelUpContentTests
{
    [Fact]
    public void Earning_the_first_threshold_opens_the_window_whose_dismiss_pays_the_gems_and_raises_the_level()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: given => assets = given).Ready();
        var bus = new BusRecorder();
        Assert.Contains("0/30", ShownTexts);
        // One short of the threshold, so the bar must fill without a window.
        assets.Experience.Service.AddExperience(29);
        run.Wait(3);
        Assert.Contains("29/30", ShownTexts);

        assets.Experience.Service.AddExperience(1);
        run.WaitUntil(() => ShownTexts.Contains(Texts.LevelUp.Text));
        // The full bar is never shown as 30/30 once the window is up.
        Assert.DoesNotContain("30/30", ShownTexts);
        // Neither the rewards nor the controls that dismiss them show before their time, not even while the window first comes up.
        string[] later = [Texts.NewLevelRewards.Text, Texts.TakeThem.Text];
        for (var frame = 0; frame < 20; frame++)
        {
            // A label may exist before its time as long as it is flat, so only a height above 1
            // counts as shown.
            Assert.DoesNotContain(Graphics, placed => placed.Graphic is Label label && later.Contains(label.Text) && label.Rect.ScreenRect().Size.Y > 1);
            var close = All<ModalWindow>().Single(window => window.SceneObject.Name == $"{Texts.LevelUp.Key}Window").CloseButton;
            Assert.False(close.IsActiveInHierarchy && ((UiRect)close.Transform).ScreenRect().Size.Y > 1);
            run.Step(1);
        }

        run.Wait(9.5);
        Assert.Contains("3", ShownTexts);
        run.Press("Dismiss");
        run.Wait(1);
        // The level and the gems are read only after the dismissal, which is what grants them.
        Assert.Equal((2, 3), (assets.Player.Level.Progress.Value, OrvLocator.Resolve<ServiceInventory>().GetAmount(assets.Player.Gems)));
        // Experience is a running total: the 30 stay and only the upper figure moves on to 70.
        Assert.Contains("30/70", ShownTexts);
        Assert.DoesNotContain(Texts.LevelUp.Text, ShownTexts);
        Assert.Equal(
            [new(0, EventPlayerLevel.Type.Completed), new(2, EventPlayerLevel.Type.Started)],
            bus.Events.OfType<EventPlayerLevel>());
    }

    [Fact]
    public void A_level_reached_while_a_dialog_is_up_waits_until_no_dialog_is_up()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: given => assets = given).Ready();
        Reach(Assets.Find<Modules.Progression.ProgressionNode>("store1.quest.paid"), 1);
        run.WaitUntil(() => Graphics.Exists(placed => placed.Graphic.Name == "StoryNext"), maxSeconds: 5);
        assets.Experience.Service.AddExperience(30);
        // Each round reads one dialog. The window may open only in a round without one, and the
        // limit of 20 keeps a window that never comes from looping forever.
        for (var presses = 0; !ShownTexts.Contains(Texts.LevelUp.Text); presses++)
        {
            Assert.InRange(presses, 0, 20);
            run.Wait(1.5);
            var dialogUp = Graphics.Exists(placed => placed.Graphic.Name == "StoryNext");
            Assert.False(dialogUp && ShownTexts.Contains(Texts.LevelUp.Text));
            if (dialogUp)
            {
                run.Press("StoryNext");
            }
        }

        Assert.DoesNotContain(Graphics, placed => placed.Graphic.Name == "StoryNext");
    }
}
