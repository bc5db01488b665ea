/*
 * Plays the game and checks the tray that holds the seldom used buttons: when it opens and folds,
 * how its buttons slide, and when its opener carries a dot. The tests press and drag as a player
 * would, then read the drawn graphics through IsShowing or the tray's own IsOpen and IsSettled.
 * Open windows are closed first, since they would take the presses meant for the tray.
 */
using Modules.Achievements;
using Modules.UI.Tray;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

public sealed class ButtonTrayInStoreTests
{
    /// <summary>
    /// The graphic must also catch the pointer, so a button that is drawn but cannot be pressed
    /// does not count as showing.
    /// </summary>
    private static bool IsShowing(string name) => Graphics.Exists(placed => placed.Graphic.CatchesPointer && placed.Graphic.Name == name);

    private static SceneObject Shown(string name) => Graphics.Last(placed => placed.Graphic.Name == name).Graphic.SceneObject;

    [Fact]
    public void The_tray_opens_at_its_button_and_folds_at_a_second_press_at_a_walk_begun_elsewhere_and_once_a_button_in_it_is_let_go()
    {
        using var run = TestRun.OfGame().Ready();
        run.CloseLooks();
        CloseEveryWindow(run);
        Assert.False(IsShowing(Texts.Settings.Key));
        run.Press(Texts.More);
        Assert.True(IsShowing(Texts.Settings.Key));
        run.Press(Texts.More);
        Assert.False(IsShowing(Texts.Settings.Key));

        // The press that folds it still takes the stick.
        run.Press(Texts.More);
        // Drag returns how far the player went, so a result other than zero shows that the press
        // reached the stick as well as folding the tray.
        Assert.NotEqual(Vector3.Zero, run.Drag(new Vector2(0, 120), 0.5));
        Assert.False(IsShowing(Texts.Settings.Key));

        // Held down, the button inside stays to be let go on, which opens its window.
        run.Press(Texts.More);
        var settings = Shown(Texts.Settings.Key).Rect.ScreenRect().Center;
        // Down and up are posted apart, with a wait between, because a plain press would be over
        // before the tray could be seen to stay open.
        Input.PostPointerDown(settings);
        run.Wait(0.3);
        Assert.True(IsShowing(Texts.Settings.Key));
        Input.PostPointerUp(settings);
        run.Wait(0.4);
        Assert.Contains(Texts.Sound.Text, ShownTexts);
        Assert.False(All<ButtonTray>().Single().IsOpen.Value);
    }

    [Fact]
    public void Its_buttons_slide_out_of_the_tray_s_button_and_back_into_it_with_the_tray_s_layout_let_go_of_them_only_while_they_move()
    {
        using var run = TestRun.OfGame().Ready();
        run.CloseLooks();
        CloseEveryWindow(run);
        var tray = All<ButtonTray>().Single();
        var layout = tray.tray.SceneObject.Get<LayoutGroup>()!;
        var settings = tray.tray.SceneObject.Find(Texts.Settings.Key)!.Rect;
        var opener = tray.opener.ScreenRect().Center;
        // Read while the tray is folded, yet it is the button's place in the open tray, as the
        // last checks of the test confirm.
        var slot = settings.ScreenRect().Center;

        // The same checks run both ways: out from the opener to the slot, then back with the two
        // ends swapped.
        foreach (var (opening, from, to) in new[] { (true, opener, slot), (false, slot, opener) })
        {
            run.Click(tray.opener.SceneObject);
            run.Wait(0.1);
            Assert.False(tray.IsSettled.Value);
            // The layout must be off during the slide, or the next layout pass would snap the
            // buttons to their slots.
            Assert.False(layout.Enabled);

            // Something else in the screen changed is laid out again, and the buttons go on from where their slide has them.
            var midway = settings.ScreenRect().Center;
            UiLayout.ForceUpdate();
            Assert.Equal(midway, settings.ScreenRect().Center);
            // The share of the way covered: 40 pixels of 100 give 0.4. Near 0 the slide would not
            // have begun, and near 1 it would have jumped.
            var gone = Vector2.Distance(from, midway) / Vector2.Distance(from, to);
            Assert.InRange(gone, 0.2f, 0.9f);

            run.Wait(0.3);
            Assert.True(tray.IsSettled.Value);
            Assert.True(layout.Enabled);
            Assert.Equal(opening, IsShowing(Texts.Settings.Key));
        }

        // Open and still, each button is just where the layout puts it, so nothing jumps as the slide ends.
        run.Press(Texts.More);
        var settled = settings.ScreenRect().Center;
        UiLayout.ForceUpdate();
        // Exact equality is meant here: the slide has to end on the very spot that the layout
        // gives.
        Assert.Equal(slot, settled);
        Assert.Equal(settled, settings.ScreenRect().Center);
    }

    [Fact]
    public void The_tray_s_button_carries_a_dot_while_a_button_folded_in_it_shows_its_badge()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        Reach(assets.Stores[0].Income, 0);
        run.CloseLooks();
        CloseEveryWindow(run);
        var goals = OrvLocator.Resolve<ServiceAchievementList>();
        // The goals button must be available before its badge can matter, so this guards the
        // checks that follow.
        Assert.True(goals.ButtonVisible.Value);
        Assert.DoesNotContain(Graphics, placed => placed.Graphic.Name == "Dot");

        // The count is set straight on the service, so no goal has to be reached in play.
        goals.NotificationAmount.Value = 2;
        run.Wait(0.5);
        Assert.Contains(Graphics, placed => placed.Graphic.Name == "Dot");
        run.Press(Texts.More);
        Assert.Contains("2", ShownTexts);

        goals.NotificationAmount.Value = 0;
        run.Wait(0.5);
        Assert.DoesNotContain(Graphics, placed => placed.Graphic.Name == "Dot");
    }
}
