/*
 * Plays whole games through TestRun and checks what the game says unprompted: popups for new
 * content, the robots' wait, the tips button, the story's pages and the welcome. Most tests begin
 * with Started, which boots a game on a PreferenceStore and hands out its Catalogue; the welcome
 * test boots its own with welcomed set to false. They then raise progression with Reach, let game
 * time pass, press controls by text or name, and read what is shown. Scenes, assets and services
 * are reached statically and belong to the running game, so one run is disposed before the next
 * starts.
 */
using Core.Bindings;
using Modules.CleaningBot;
using Modules.Loot;
using Modules.Onboarding;
using Modules.SkinSelection;
using Modules.Window;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>What the game tells a player by itself in the real stores: news of what opens, and the waits and hints that come once.</summary>
public sealed class StoryInStoreTests
{
    [Fact]
    public void A_new_kind_of_station_is_announced_once_behind_any_open_window_and_not_again_at_the_next_launch()
    {
        // The store outlives the first run, so that the second game starts from what the first one
        // saved. The block around the first run disposes it before the second is built.
        var save = new PreferenceStore();
        using (var run = Started(save, out var assets))
        {
            Assert.True(Hint.IsActiveInHierarchy);
            var settings = All<VMWindow>().First(window => window.unlockNode == assets.Settings.Always);
            settings.Visible.Value = true;
            Reach(assets.Store1.Sneakers2, 1);
            run.Wait(1);
            var popup = assets.ContentPopups.NewContent.Instance;
            // The popup's model is already visible and labelled while its text is not yet drawn.
            // Being due and being on the screen are checked apart.
            Assert.Equal((true, "Fitting rooms"), (popup.Visible.Value, popup.Label.Value));
            Assert.DoesNotContain("Fitting rooms", ShownTexts);

            // The look windows of the stations just built are up too, and it waits for them all.
            foreach (var zone in All<ModelSkinSelectionTrigger>().Where(zone => zone.UpgradeWindowVisible.Value))
            {
                zone.BtnClose.Emit();
            }

            // With the look windows closed, the settings window alone still holds the popup back,
            // so the text must be missing until that window is closed too.
            run.Wait(0.6);
            Assert.DoesNotContain("Fitting rooms", ShownTexts);
            run.Click(All<ModalWindow>().First(window => window.Name == "SettingsWindow").CloseButton);
            run.Wait(0.6);
            Assert.Contains("Fitting rooms", ShownTexts);
            run.Press(Texts.Great);
            Assert.False(popup.Visible.Value);
        }

        using var later = Started(save, out var again);
        later.Wait(2);
        // The value can be null in the second game when no popup was made, and the fallback counts
        // that as not showing.
        Assert.False(again.ContentPopups.NewContent.instance.Value?.Visible.Value ?? false);
        Assert.False(Hint.IsActiveInHierarchy);
    }

    [Fact]
    public void The_robots_arrive_a_while_after_their_zone_opens_or_at_once_for_an_ad()
    {
        using var run = Started(new PreferenceStore(), out var assets);
        Reach(assets.Store1.BuyZone, 1);
        run.CloseLooks();
        Assert.All(All<VMCleaner>(), robot => Assert.False(robot.SceneObject.IsActiveInHierarchy));
        run.Wait(14.6);
        // The colon picks out the countdowns among the shown texts. 03:44 leaves 224 seconds, so a
        // change to the 14.6 seconds waited above shifts the expected text.
        Assert.Contains("03:44", ShownTexts.Where(text => text.Contains(':')).ToList());

        run.Press("SkipWait");
        run.WaitUntil(() => run.Platform.Ads.Current is null);
        run.Step(2);
        Assert.All(All<VMCleaner>(), robot => Assert.True(robot.SceneObject.IsActiveInHierarchy));
        // The ad must end the wait itself, not merely bring the robots in while an announcement
        // goes on counting.
        Assert.DoesNotContain(All<VMAnnouncement>(), wait => !wait.IsDone.Value);
    }

    [Fact]
    public void The_tips_button_shows_its_tip_once_and_then_goes()
    {
        using var run = Started(new PreferenceStore(), out var assets);
        run.Press(Texts.Tips);
        Assert.True(assets.Onboarding.HappinessTip.Instance.Visible.Value);
        run.Press(Texts.GotIt);
        run.Press(Texts.More);
        // Settings being drawn shows that what More folds away is out, so the absence of Tips
        // below means that the button is gone and not just folded.
        Assert.Contains(Graphics, placed => placed.Graphic.Name == Texts.Settings.Key);
        Assert.Equal((true, false), (assets.Onboarding.HappinessTip.IsShown.Value, Graphics.Exists(placed => placed.Graphic.Name == "Tips")));
    }

    [Fact]
    public void Every_page_of_the_story_fits_its_box_and_the_pages_that_pay_pay_into_the_wallet_when_read_to_the_end()
    {
        using var run = Started(new PreferenceStore(), out var assets);
        var gems = OrvLocator.Resolve<ServiceInventory>().Account.GetBalance(assets.Player.Gems);
        var paid = 0;
        // Flattens the moments into one run of pages and numbers them across the whole story,
        // which keeps each node's name unique: the third page overall gets test.story2.
        foreach (var (page, index) in assets.Story.Moments.SelectMany(pages => pages).Select((page, index) => (page, index)))
        {
            var node = Make.Node($"test.story{index}");
            Assets.EnableNew();
            var before = gems.Value;
            // A step of its own plays the page on a fresh node, so no chain of quests has to be
            // reached first, and the node's progress afterwards comes from this page alone.
            Scenes.LevelRoot.AddChild(World.Group("Page").With(assets.Story.Step(node, page)));
            run.Wait(0.5);
            var dialog = assets.Story.Dialog.Instance;
            Assert.True(dialog.IsTyping.Value);
            var message = dialog.SceneObject.GetAllInChildren<Label>().Single(label => label.SceneObject.Name == "Message");
            var typed = new List<Vector2[]>();
            // Samples the page every four frames while it types. Each sample keeps the origins of
            // as many glyphs as Message has letters by then: with 12 letters out it holds 12
            // origins, compared below with the first 12 of the finished layout.
            for (; dialog.IsTyping.Value; run.Step(4))
            {
                typed.Add([.. message.Layout.Glyphs[..dialog.Message.Value!.Length].ToArray().Select(glyph => glyph.Origin)]);
            }

            Assert.Equal(page.messageText!.Text, message.Text);
            // Each letter stood where it stands once the whole page is out.
            var laidOut = message.Layout.Glyphs.ToArray().Select(glyph => glyph.Origin).ToArray();
            Assert.All(typed, origins => Assert.Equal(laidOut[..origins.Length], origins));
            // Text laid out smaller than its label asks for counts as not fitting.
            Assert.True(message.Layout.FontSize >= message.FontSize, $"'{message.Text}' does not fit.");
            // Both portrait places must hold exactly one child; an empty one, or one filled twice,
            // is not counted.
            Assert.Equal(2, dialog.SceneObject.GetAllInChildren<BindTemplateInjector>().Count(portrait => portrait.SceneObject.Children.Count == 1));

            run.Press("StoryNext");
            // One press closes the dialog, raises the node to 1 and pays the exact reward. A page
            // with a reward of 0 must leave the balance as it was.
            Assert.Equal((false, 1, page.rewardAmount), (dialog.Visible.Value, node.Progress.Value, gems.Value - before));
            paid += page.rewardAmount;
        }

        // Guards the sum itself: if no page paid, the comparisons above would still hold.
        Assert.True(paid > 0);
    }

    [Fact]
    public void A_fresh_game_opens_on_Rosas_welcome_as_the_chains_reported_start_pays_its_gift_and_brings_her_back_after_the_first_night()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept, welcomed: false);
        // Made before Ready, so that it is already listening when the first quest starts.
        var bus = new BusRecorder();
        run.Ready();
        run.WaitUntil(() => All<Modules.StoryDialogs.VMStoryDialog>().Exists(dialog => dialog.Visible.Value), maxSeconds: 40);
        run.Wait(4);
        Assert.Contains(Texts.WelcomeStore1.Text, ShownTexts);
        Assert.Equal(new Modules.Quests.EventQuestStarted(1, 1, "Quest welcome1"), bus.Events.OfType<Modules.Quests.EventQuestStarted>().First());

        // The hint to walk waits under the dialog, which holds the walk, rather than peeping out below it.
        var walkingHint = Scenes.LevelRoot.Find("NoWindow")!;
        Assert.True(Hint.IsActiveInHierarchy);
        Assert.False(walkingHint.IsActive);
        var gems = OrvLocator.Resolve<ServiceInventory>().GetAmount(assets.Player.Gems);
        run.ReadStory();
        Assert.Equal(gems + 5, OrvLocator.Resolve<ServiceInventory>().GetAmount(assets.Player.Gems));
        Assert.True(walkingHint.IsActiveInHierarchy);
        Assert.Equal("Quest coins", All<Modules.Quests.VMQuestGuide>().Single(guide => guide.quest.Visible.Value).SceneObject.Name);

        // Raises the night's quest directly instead of playing the store up to its first night.
        Reach(Assets.Find<Modules.Progression.ProgressionNode>("store1.quest.night"), 1);
        run.Wait(5);
        Assert.Contains(Texts.FirstNight.Text, ShownTexts);
    }

    /// <summary>
    /// Looked up afresh at each use, as the level root belongs to the running game and the first
    /// test reads the hint in two of them.
    /// </summary>
    private static SceneObject Hint => Scenes.LevelRoot.Find("FirstLaunch")!;

    private static TestRun Started(PreferenceStore save, out Catalogue assets)
    {
        // A lambda cannot capture an out parameter, so the callback fills this local, which is
        // copied out once the game is ready.
        Catalogue kept = null!;
        var run = TestRun.OfGame(save, keep: given => kept = given).Ready();
        assets = kept;
        return run;
    }
}
