/*
 * Follows store 3's quests from the greeting to the end popup, and checks that a second visit
 * repeats neither. Each test begins in the third store on a nearly empty save; to come back, it
 * takes the run's preferences, disposes of the run and passes them to Arrive. The properties look
 * up the current dialog, quest, balances and arrow afresh at each read, so they follow whichever
 * game is running.
 */
using Modules.ContentPopups;
using Modules.Loot;
using Modules.Progression;
using Modules.Quests;
using Modules.StoryDialogs;
using Modules.Upgrades;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Store 3's quest chain: the welcome on Lilac Avenue, and the grand opening that ends the game.</summary>
public sealed class LastStoreQuestsTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the tests replace it when they return to the store; Dispose then ends
    /// the latest run.
    /// </summary>
    private TestRun _run;
    private Catalogue _assets = null!;

    public LastStoreQuestsTests() => _run = Arrive(InStore3());

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// SingleOrDefault throws if two quests are visible at once, so each read also checks that
    /// there is at most one.
    /// </summary>
    private static VMQuestGuide? Shown => All<VMQuestGuide>().SingleOrDefault(guide => guide.quest.Visible.Value);

    private static bool Talking => All<VMStoryDialog>().Exists(dialog => dialog.Visible.Value);

    private static string? Speaker => All<VMStoryDialog>().Single().NameLeft.Value;

    private int Money => OrvLocator.Resolve<ServiceInventory>().GetAmount(_assets.Stores[2].Money);

    private int Gems => OrvLocator.Resolve<ServiceInventory>().GetAmount(_assets.Player.Gems);

    private static GameEndPopup EndPopup => All<GameEndPopup>().Single();

    [Fact]
    public void Pip_and_Theo_welcome_the_player_and_what_was_done_on_an_earlier_visit_is_passed_over()
    {
        _run.Wait(1);
        Assert.Equal((true, Texts.Pip.Text), (Talking, Speaker));
        _run.Press("StoryNext");
        _run.Press("StoryNext");
        Assert.Equal((true, Texts.Theo.Text), (Talking, Speaker));
        _run.ReadStory();
        Assert.Equal("Quest coins", Shown?.SceneObject.Name);

        // Away before picking up more than the coins and the first two pads, and back again.
        _run.WalkTo(All<ModelLootPile>().Single().batch.Tf.Position);
        _run.Wait(1.5);
        Reach(_assets.Store3.Warehouse1, 1);
        // The second visit goes straight to ring1: the greeting, the coins and the first warehouse
        // are already in this save.
        var save = _run.Preferences;
        _run.Dispose();
        _run = Arrive(save);
        _run.Wait(1);
        Assert.False(Talking);
        Assert.Equal("Quest ring1", Shown?.SceneObject.Name);
        Assert.Equal(_assets.Store3.Ring1, All<ModelUpgradeTrigger>().Single(pad => pad.Tf == ArrowTarget).node);
    }

    [Fact]
    public void The_grand_opening_is_followed_by_a_goodbye_with_gems_and_the_end_popup_once_and_play_goes_on()
    {
        _run.ReadStory();
        var opening = Assets.Find<ProgressionNode>("store3.quest.opening");
        // Progress 0 leaves the opening and its pad still to be done, since the purchase itself is
        // under test.
        Reach(opening, 0);
        Reach(_assets.Store3.NewLevel, 0);
        _run.CloseLooks();
        OrvLocator.Resolve<ServiceInventory>().Receive(_assets.Stores[2].Money, 70000, LootTransactionReason.Other);
        _run.Step(2);
        Assert.Equal("Quest opening", Shown?.SceneObject.Name);
        var pad = All<ModelUpgradeTrigger>().Single(pad => pad.node == _assets.Store3.NewLevel);
        Assert.Equal(pad.Tf, ArrowTarget);

        // Read after the 70000 has been received, so the difference below is exactly what the pad
        // took.
        var (money, gems) = (Money, Gems);
        _run.WalkTo(pad.Tf.Position);
        _run.WaitUntil(() => Talking, maxSeconds: 10);
        Assert.Equal((1, 70000), (_assets.Store3.NewLevel.Progress.Value, money - Money));
        Assert.Equal(Texts.Rosa.Text, Speaker);
        // The popup must hold back while Rosa speaks; it comes up with the 25 gems once her story
        // has been read.
        Assert.False(EndPopup.Visible.Value);
        _run.ReadStory();
        Assert.Equal((25, true), (Gems - gems, EndPopup.Visible.Value));
        // Takes out what was logged so far, so that GameEnded below must come from the button
        // press or later.
        _run.TakeAnalytics();
        _run.Press(Texts.KeepPlaying);
        _run.Step(2);
        Assert.Equal((false, null), (EndPopup.Visible.Value, Shown));
        Assert.Equal(1, Assets.Find<ProgressionNode>("store3.quest.end").Progress.Value);
        Assert.Contains("GameEnded", _run.TakeAnalytics());
        Assert.NotEqual(Vector3.Zero, _run.Hold(Key.A, 0.2));

        var save = _run.Preferences;
        _run.Dispose();
        _run = Arrive(save);
        _run.Wait(2);
        Assert.Equal((false, false, null), (EndPopup.Visible.Value, Talking, Shown));
        Assert.DoesNotContain("GameEnded", _run.TakeAnalytics());
    }

    /// <summary>
    /// Also points _assets at the new game's catalogue, so nodes have to be read from it again
    /// after each arrival.
    /// </summary>
    private TestRun Arrive(PreferenceStore save) =>
        TestRun.OfGame(save, keep: assets => _assets = assets, remoteJson: """{ "RV_ENABLE": false }""").Ready();

    private static PreferenceStore InStore3()
    {
        var save = new PreferenceStore();
        // Stores count from 0, so 2 is the third.
        save.SetInt("Current", 2);
        return save;
    }

    /// <summary>
    /// With no quest arrow up, FirstOrDefault yields an empty pair whose Key is null.
    /// </summary>
    private static Transform? ArrowTarget =>
        Modules.Pointers.PointerDefinition.Pointers.FirstOrDefault(pair => pair.Value.Definition?.Name == "quests.arrow").Key;
}
