/*
 * Plays store 2's quests in a running game and checks which quest the panel shows, what the hands
 * point at and when a step counts as done. xUnit builds the class anew for each test, so each one
 * starts from its own save and run, which Dispose ends. The tests move the chain on with Reach, by
 * walking, or by clicking whatever Pointed returns, then read the panel through Shown and a step's
 * progress through Step.
 */
using Modules.LevelsMap;
using Modules.Loot;
using Modules.Progression;
using Modules.Quests;
using Modules.StoryDialogs;
using Modules.Workers;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Store 2's quest chain, from a save that has just arrived there, followed by the panel and the pointing hands.</summary>
public sealed class Store2QuestsInStoreTests : IDisposable
{
    private readonly TestRun _run;
    private Catalogue _assets = null!;

    public Store2QuestsInStoreTests()
    {
        var save = new PreferenceStore();
        // The index counts from zero, so 1 is store 2.
        save.SetInt("Current", 1);
        _run = TestRun.OfGame(save, keep: assets => _assets = assets, remoteJson: """{ "RV_ENABLE": false }""").Ready();
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Single throws unless exactly one guide has a visible quest, so each use also checks that two
    /// quests never show together.
    /// </summary>
    private static VMQuestGuide Shown => All<VMQuestGuide>().Single(guide => guide.quest.Visible.Value);

    /// <summary>
    /// Takes the bare step name: "press" looks up store2.quest.press.
    /// </summary>
    private static ProgressionNode Step(string id) => Assets.Find<ProgressionNode>($"store2.quest.{id}");

    [Fact]
    public void Theo_and_Rosa_greet_the_player_and_then_every_step_already_done_is_passed_over_at_once()
    {
        Assert.Equal("Quest arriving1", Shown.SceneObject.Name);
        Assert.True(All<VMStoryDialog>().Single().Visible.Value);
        Assert.Contains(Texts.Theo.Text, ShownTexts);
        _run.ReadStory();
        Assert.Equal("Quest coins", Shown.SceneObject.Name);

        // Bought before the chain got there, as when the player went ahead.
        foreach (var node in new[] { _assets.Store2.Sneakers3, _assets.Store2.Cashier1 })
        {
            Reach(node, 1);
        }

        _run.CloseLooks();
        _run.WalkTo(All<ModelLootPile>().Single().batch.Tf.Position);
        _run.Wait(2);
        // From the coins the panel lands on the washer, and upgrader3 reads as done although the
        // test never set that step itself.
        Assert.Equal("Quest washer", Shown.SceneObject.Name);
        Assert.Equal(1, Step("upgrader3").Progress.Value);
    }

    [Fact]
    public void The_map_lesson_counts_no_browsing_before_it_and_leads_by_hand_to_the_first_store_and_back()
    {
        var (counter, map) = (_assets.LevelsMap.CloseCounter, LevelsMapModel.Container.Resolve());
        _assets.Player.Level.SetProgress(IncomeAssets.MapButtonLevel, rewarded: false);
        _run.ReadStory();
        _run.Press(Texts.Map);
        _run.Wait(1.5);
        _run.Press("Close");
        _run.WaitUntil(() => !map.Visible.Value, maxSeconds: 3);
        // The counter goes through three values here: -1 after this free visit to the map, 0 once
        // the lesson is showing and 1 when it is over.
        Assert.Equal(-1, counter.Progress.Value);

        Reach(Step("press"), 1);
        _run.CloseLooks();
        _run.Wait(1);
        Assert.Equal("Quest map", Shown.SceneObject.Name);
        Assert.Equal(0, counter.Progress.Value);
        var pressed = new List<string>();
        // The cap of eight presses ends the loop if the lesson stops advancing, and the comparison
        // of names below then fails instead of the test hanging.
        while (Shown.quest is QuestLevelsMap && pressed.Count < 8)
        {
            // Waits for a hand or for the quest to change, because after the last press there may
            // be no hand left to wait for.
            _run.WaitUntil(() => Pointed() is not null || Shown.quest is not QuestLevelsMap, maxSeconds: 5);
            if (Pointed() is { } control)
            {
                pressed.Add(control.SceneObject.Name);
                _run.Click(control.SceneObject);
                _run.Wait(1);
            }
        }

        // The first store has not earned yet, so there is nothing to collect in its window.
        Assert.Equal([Texts.Map.Key, "Unlocked", "Close", "Close"], pressed);
        Assert.Equal((1, false), (counter.Progress.Value, map.Visible.Value));
        Assert.Equal("Quest upgrader4", Shown.SceneObject.Name);
    }

    [Fact]
    public void The_packer_lesson_holds_the_workers_list_at_the_packers_card_and_ends_once_the_window_is_closed()
    {
        var packer = _assets.Workers2.Operators[0].Definition;
        _run.ReadStory();
        Reach(Step("bench"), 1);
        Reach(_assets.Store2.ConverterSneakers, 1);
        _run.CloseLooks();
        // Money for the packer's card, which is bought below by a real click.
        OrvLocator.Resolve<ServiceInventory>().Receive(_assets.Stores[1].Money, 5000, LootTransactionReason.Other);
        _run.Wait(1);
        Assert.Equal("Quest packer", Shown.SceneObject.Name);

        _run.Click(Pointed()!.SceneObject);
        _run.Wait(1);
        var window = VMStackWorkersProgression.Container.Resolve();
        Assert.True(window.Visible.Value);
        var buy = Pointed()!;
        Assert.Equal("Buy", buy.SceneObject.Name);
        // The centre of the button has to lie inside the list's viewport, since the list must have
        // brought the card into view without the test scrolling it.
        Assert.True(window.scrollView.Viewport.ScreenRect().Contains(buy.ScreenRect().Center), "The packer's card is out of view.");
        _run.Click(buy.SceneObject);
        _run.Wait(1);
        Assert.True(packer.IsPurchased);
        // Buying the packer does not end the quest; only after the next pointed click has closed
        // the window does the step read 1.
        Assert.Equal("Quest packer", Shown.SceneObject.Name);

        _run.Click(Pointed()!.SceneObject);
        _run.Wait(1);
        Assert.False(window.Visible.Value);
        Assert.Equal(1, Step("packer").Progress.Value);
    }

    [Fact]
    public void The_critic_lesson_comes_before_the_third_stores_pad_and_holds_nobody_who_stands_on_that_pad()
    {
        _assets.Player.Level.SetProgress(IncomeAssets.MapButtonLevel, rewarded: false);
        _run.ReadStory();
        Reach(Step("bench"), 1);
        _run.CloseLooks();

        // Everything bought ahead while the chain waits at the packer, but nothing left to pay for the next store: the player waits
        // on its pad as the steps already done go by and the lesson begins.
        Reach(_assets.Store2.ConverterCloth, 1);
        _run.CloseLooks();
        var pad = All<Modules.Upgrades.ModelUpgradeTrigger>().Single(trigger => trigger.node == _assets.Store2.NewLevel);
        _run.WalkTo(pad.Tf.Position);
        _run.Wait(1);
        // Compared as a pair: the chain still waits at the packer while the pad under the player
        // is already showing.
        Assert.Equal(("Quest packer", true), (Shown.SceneObject.Name, pad.UpgradeVisible.Value));
        Reach(Step("celebrate"), 1);
        _run.Wait(2);
        // The panel has reached the critic, but the step must not be completed merely because the
        // player stands on the pad.
        Assert.Equal(0, Step("critic").Progress.Value);
        Assert.Equal(("Quest critic", true), (Shown.SceneObject.Name, pad.UpgradeVisible.Value));

        // The map button waits for the player to step off the pad, and the walk is free to do so; off it, the lesson holds the walk.
        _run.Press(Texts.Map);
        Assert.False(LevelsMapModel.Container.Resolve().Visible.Value);
        // Hold returns the distance moved as a vector: more than 1 shows the player can walk off
        // the pad, while under 0.05 further down shows the lesson now holds the walk.
        Assert.True(_run.Hold(Key.S, 1.5).Length() > 1);
        _run.Wait(0.5);
        Assert.False(pad.UpgradeVisible.Value);
        Assert.True(_run.Hold(Key.S, 0.5).Length() < 0.05f);
        _run.Click(Pointed()!.SceneObject);
        _run.Wait(1.5);
        Assert.True(LevelsMapModel.Container.Resolve().Visible.Value);
    }

    /// <summary>
    /// Null when no pointer has a target, so callers that click the result at once also require a
    /// hand to be showing.
    /// </summary>
    private static UiRect? Pointed() => All<GuidePointer>().Select(pointer => pointer.Target).FirstOrDefault(target => target is not null);
}
