/*
 * Plays the path from earned experience to a settled level-up reward. Added experience flies to
 * the bar as stars; when the last has landed and the level is complete, the window opens, and
 * dismissing it or finishing its ad pays the gems and closes it. The constructor wires the
 * experience service to the window service, hooks up the closings counter and then prewarms. Tests
 * share the wallet, the recorded ads and that counter, which together show whether a reward was
 * paid once.
 */
using Modules.Experience;
using Modules.LevelUp;
using Modules.Loot;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class ExperienceTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly LootableDefinition _gems = Currency("gems");
    private readonly ServiceInventory _wallet = TestRun.Spawn(new ServiceInventory());
    private readonly RecordedAds _ads = RecordedAds.Spawn();
    private readonly ServiceExperience _experience;
    private readonly ServiceLevelUpWindow _levelUp;
    private int _closings;

    public ExperienceTests()
    {
        _levelUp = TestAssets.Enabled(new ServiceLevelUpWindow
        {
            guid = "levelUp",
            hotOfferUnlockLevel = new() { fallbackValue = 2 },
            template = new("LevelUpWindow", Window),
        });
        var (total, level) = (TestAssets.Node("experience"), TestAssets.Node("level", initialStep: 1));
        // The level node starts at 1, so the first entry covers the way from level 1 to 2: 20
        // experience for 7 gems. Totals are cumulative, so the second is reached at 50 in all, not
        // at 20 + 50.
        _experience = TestAssets.Enabled(new ServiceExperience
        {
            guid = "experience",
            levelUpWindow = _levelUp,
            nodeExperience = total,
            nodeLevel = level,
            levels = [Level(20, 7), Level(50, 120)],
            template = new("Bar", Bar),
        });
        _levelUp.CmdWindowClosed.AddListener(() => _closings++);
        _experience.Prewarm();
    }

    /// <summary>
    /// Looked up at each use, because loading a scene does away with the bar and a later one takes
    /// its place.
    /// </summary>
    private VMExperienceBar TheBar => _experience.Instance;

    private VMLevelUpWindow TheWindow => _levelUp.Instance;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Stars_fill_the_bar_one_by_one_and_the_window_opens_once_the_last_has_landed_even_if_more_is_earned_meanwhile()
    {
        _experience.AddExperience(15);
        // The counter follows the stars that have landed, not the amount earned, so it still reads
        // 0 here.
        Assert.Equal("0/20", Counter());
        _run.Wait(2.5);
        Assert.Equal(("15/20", "1"), (Counter(), TheBar.LevelLabel.Value));

        // 15 + 10 = 25 completes the level, but the window has to wait until the stars are in.
        _experience.AddExperience(10);
        _run.Wait(0.5);
        Assert.False(TheWindow.Visible.Value);
        _run.Wait(1.5);
        // The window opens with the old level and takes the bar's place; the label turns to 2 only
        // later in its sequence.
        Assert.Equal((true, false, "1"), (TheWindow.Visible.Value, TheBar.Visible.Value, TheWindow.LabelLevel.Value));
        // Earned while the window is open: it must neither disturb the window's steps nor get
        // lost, as the final 28 shows.
        _experience.AddExperience(3);
        _run.Wait(3.2);
        Assert.Equal(("2", false), (TheWindow.LabelLevel.Value, TheWindow.ContentVisible.Value));
        _run.Wait(3);
        Assert.Equal((true, false), (TheWindow.ContentVisible.Value, TheWindow.DismissVisible.Value));
        _run.Wait(3.5);
        Assert.True(TheWindow.DismissVisible.Value);

        TheWindow.BtnDismiss.Emit();
        _run.Wait(2);
        Assert.Equal((2, 7, 1), (_experience.nodeLevel.Progress.Value, _wallet.GetAmount(_gems), _closings));
        // 15 + 10 + 3 = 28. The count is not reset by the new level; only the target moves from 20
        // to 50.
        Assert.Equal(("28/50", true, false), (Counter(), TheBar.Visible.Value, TheWindow.Visible.Value));
    }

    [Fact]
    public void A_showing_is_settled_once_by_whichever_of_dismiss_and_its_ad_comes_first()
    {
        ReachLevelTwo();
        TheWindow.BtnAccept.Emit();
        _run.Step(2);
        var (reward, placement) = _ads.Requests.Single();
        Assert.Equal("level_up_multiplier", placement);
        // The dismiss comes before the ad's callback and settles the showing with the plain 7
        // gems. The late callback and the second dismiss must then pay nothing and close nothing.
        TheWindow.BtnDismiss.Emit();
        reward!("impression");
        TheWindow.BtnDismiss.Emit();
        Assert.Equal((7, 1, false), (_wallet.GetAmount(_gems), _closings, _levelUp.LastBonusCollected.Value));

        // The next level's window offers the sweep, and a reward stopped at x5 pays five times.
        _experience.AddExperience(30);
        _run.WaitUntil(() => TheWindow.Visible.Value);
        Assert.True(TheWindow.HotMode.Value);
        // The multiplier changes as the sweep runs, so the test accepts in a frame where it stands
        // at 5.
        _run.WaitUntil(() => TheWindow.HotMultiplier.Value == 5);
        TheWindow.BtnAccept.Emit();
        _run.Step(2);
        _ads.Requests[^1].Callback!("impression");
        // 120 * 5 = 600 on top of the 7 from the first level.
        Assert.Equal((7 + 600, 2, true), (_wallet.GetAmount(_gems), _closings, _levelUp.LastBonusCollected.Value));
    }

    [Fact]
    public void A_dismiss_in_the_frame_of_accept_settles_the_showing_and_asks_for_no_ad()
    {
        ReachLevelTwo();
        TheWindow.BtnAccept.Emit();
        // No frame passes between the two signals. The ad is requested only in a later frame, so
        // the dismiss can still call it off.
        TheWindow.BtnDismiss.Emit();
        _run.Step(2);
        Assert.Empty(_ads.Requests);
        Assert.Equal((7, 1, false), (_wallet.GetAmount(_gems), _closings, TheWindow.Visible.Value));
    }

    [Fact]
    public void A_node_change_in_a_level_without_a_bar_makes_one_that_shows_the_new_counts()
    {
        _run.LoadScene(1);
        Assert.False(_experience.instance.Value.Exists());

        // The node is changed directly, not through AddExperience, so no stars fly and the new bar
        // shows the full 12 at once.
        _experience.nodeExperience.AddProgress(12, rewarded: false);
        Assert.True(_experience.instance.Value.Exists());
        Assert.Equal(("12/20", "1"), (Counter(), TheBar.LevelLabel.Value));

        _run.LoadScene(0);
        _experience.nodeLevel.SetProgress(2, rewarded: false);
        Assert.True(_experience.instance.Value.Exists());
        // The level was set by hand, so the experience stays at 12 while the target becomes that
        // of level 2.
        Assert.Equal(("12/50", "2"), (Counter(), TheBar.LevelLabel.Value));
    }

    [Fact]
    public void A_new_showing_restarts_the_steps_and_past_the_last_level_the_bar_is_full_without_a_window()
    {
        ReachLevelTwo();
        _run.Wait(7);
        // Shown again 7 seconds in. Had the old steps gone on, the dismiss button would be there
        // after 7 more; instead it takes between 7 and 10 seconds from this call.
        TheWindow.Show(2, _experience.levels[0], hotMode: false);
        _run.Wait(7);
        Assert.False(TheWindow.DismissVisible.Value);
        _run.Wait(3);
        Assert.True(TheWindow.DismissVisible.Value);
        TheWindow.BtnDismiss.Emit();

        // 20 + 40 = 60 passes the last total of 50. The 5 added later find no further level, so
        // the bar reads MAX and no window opens.
        _experience.AddExperience(40);
        _run.WaitUntil(() => TheWindow.Visible.Value);
        TheWindow.BtnDismiss.Emit();
        _run.Wait(2);
        _experience.AddExperience(5);
        _run.Wait(2);
        Assert.Equal((3, "MAX", "3"), (_experience.nodeLevel.Progress.Value, Counter(), TheBar.LevelLabel.Value));
        Assert.InRange(TheBar.BarValue.Value, 0.999f, 1.001f);
        Assert.False(TheWindow.Visible.Value);
    }

    private ExperienceLevel Level(int total, int gems) => new() { requiredExperience = total, rewards = [new(_gems, gems)] };

    private static VMExperienceBar Bar()
    {
        var root = new SceneObject("Bar", new UiRect());
        var (stars, target) = (root.AddChild(new SceneObject("Stars", new UiRect())), root.AddChild(new SceneObject("Target", new UiRect())));
        return root.Add(new VMExperienceBar
        {
            starParticleTemplate = new("Star", () => (UiRect)new SceneObject("Star", new UiRect()).Transform),
            starParticleContainer = stars,
            starTarget = target.Transform,
        });
    }

    private static VMLevelUpWindow Window()
    {
        var root = new SceneObject("Window");
        SceneObject Part(string name) => root.AddChild(new SceneObject(name));
        return root.Add(new VMLevelUpWindow
        {
            starObject = Part("Star").Transform,
            starBar = Part("Bar").Transform,
            starCenter = Part("Center").Transform,
            starUp = Part("Up").Transform,
            availableTemplate = Plain<VMAvailableEntry>(),
            availableGroup = Part("Available"),
            rewardTemplate = Plain<VMRewardEntry>(),
            rewardGroup = Part("Rewards"),
        });
    }

    /// <summary>
    /// Earns exactly the 20 needed, then waits for the window, which opens only after the stars
    /// have landed.
    /// </summary>
    private void ReachLevelTwo()
    {
        _experience.AddExperience(20);
        _run.WaitUntil(() => TheWindow.Visible.Value);
    }

    private string? Counter()
    {
        // One frame lets the label catch up with the node, so reading the counter also moves time
        // on a little.
        _run.Step();
        return TheBar.CounterLabel.Value;
    }
}
