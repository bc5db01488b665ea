/*
 * Tests quest steps, each tied to a progression node: a step shows when its node's parent is done,
 * raises the node when its goal is met, and then gives way to the next. Chain makes two linked
 * nodes, Step hangs a ProbeQuest with analytics on the level root, and Spawn starts ready-made
 * quest kinds. Goals are checked on the tick, so tests change a value, call _run.Step or Wait, and
 * then read node levels and visibility. Restart swaps the run for a new one on the same save.
 * Comparison modes are tested directly, without a scene.
 */
using Modules.Progression;
using Modules.Quests;
using Modules.Stacks;

namespace Shopfloor.Tests.Game;

public sealed class QuestTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Restart replaces it; Dispose then closes whichever run is current.
    /// </summary>
    private TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Finishing_a_step_shows_the_next_one_reports_both_a_tick_later_and_a_restart_shows_the_step_that_was_shown()
    {
        var (first, second) = Chain();
        // Created before the steps so that it hears their events from the first tick.
        var bus = new BusRecorder();
        var (a, b) = (Step(first), Step(second));
        _run.Step();
        Assert.Equal((true, false), (a.Visible.Value, b.Visible.Value));

        a.Goal = true;
        _run.Step();
        // One tick does the whole handover: the goal is seen, the first node goes to 1, and the
        // second step shows.
        Assert.Equal((false, true, 1, 0), (a.Visible.Value, b.Visible.Value, first.Progress.Value, second.Progress.Value));
        Assert.Equal((1, 1, 0), (a.Enters, a.Exits, b.Exits));
        _run.Step();
        Assert.Contains(new EventQuestCompleted(1, 1, "Quest first"), bus.Events);
        Assert.Contains(new EventQuestStarted(1, 2, "Quest second"), bus.Events);

        (first, second) = Restart();
        (a, b) = (Step(first), Step(second));
        _run.Step();
        Assert.Equal((false, true), (a.Visible.Value, b.Visible.Value));
        // After the restart the finished step counts an exit without an enter, so OnExit must cope
        // with a step that was never shown in this run.
        Assert.Equal((0, 1, 1, 0), (a.Enters, a.Exits, b.Enters, b.Exits));
    }

    [Fact]
    public void A_goal_met_on_showing_completes_at_once_but_a_node_raised_past_1_or_a_goal_met_while_hidden_changes_nothing()
    {
        var (first, second) = Chain();
        var (a, b) = (Step(first, goal: true), Step(second));
        _run.Step();
        Assert.Equal((1, true), (first.Progress.Value, b.Visible.Value));

        // Only level 1 counts as completion. A jump to 2 leaves the step on screen and does not
        // call OnExit.
        second.Progress.Value = 2;
        _run.Step(3);
        Assert.Equal((2, true, 0), (second.Progress.Value, b.Visible.Value, b.Exits));

        var gate = TestAssets.Node("quest.gate");
        var (grid, node) = (TestRun.Spawn(new VMStackableBatchMulti { allowed = [] }), TestAssets.Node("quest.appended", parent: gate));
        var appended = Spawn(new QuestStackableBatchMultiAppended { nodeStep = node, batch = grid });
        _run.Step();
        // The gate node is still at 0, so the step is hidden and this push must not be remembered.
        // Only the push after the gate opens raises the node.
        grid.OnPush.Emit();
        gate.Upgrade(rewarded: false);
        _run.Step(2);
        Assert.True(appended.Visible.Value);
        grid.OnPush.Emit();
        _run.Step();
        Assert.Equal(1, node.Progress.Value);
    }

    [Fact]
    public void A_count_shows_current_over_target_bounces_at_each_change_and_is_done_at_the_target()
    {
        var node = TestAssets.Node("quest.count");
        var counted = TestAssets.Node("quest.counted", initialStep: 1);
        var quest = Spawn(new QuestNodeLevelCount { nodeStep = node, node = counted, nodeLevelReq = 3 });
        var bounces = 0;
        quest.ProgressBounce.AddListener(() => bounces++);
        // The count starts at 1 of 3 and is raised once before the label reads 2/3. Two bounces
        // are expected by then, although only one upgrade took place.
        _run.Step(2);
        counted.Upgrade(rewarded: false);
        _run.Step(2);
        Assert.Equal(("2/3", 2, true), (quest.ProgressLabel.Value, bounces, quest.Visible.Value));

        counted.Upgrade(rewarded: false);
        _run.Step();
        Assert.Equal(("3/3", 1f, 1), (quest.ProgressLabel.Value, quest.Progress.Value, node.Progress.Value));
    }

    [Fact]
    public void The_upgrader_raises_its_node_exactly_once()
    {
        var (node, raised) = (TestAssets.Node("quest.upgrader"), TestAssets.Node("quest.raised"));
        Spawn(new QuestNodeUpgrader { nodeStep = node, node = raised });
        // More steps than needed, so that a quest raising its node on every tick would be caught
        // with a value above 1.
        _run.Step(5);
        Assert.Equal((1, 1), (node.Progress.Value, raised.Progress.Value));
    }

    /// <summary>
    /// The count is fixed at 3. Min passes 4 because 4 is at least 3, Max passes 2 because 2 is at
    /// most 3, and invert turns that last result round.
    /// </summary>
    [Theory]
    [InlineData(ComparsionMode.Exact, 3, false, true)]
    [InlineData(ComparsionMode.Exact, 4, false, false)]
    [InlineData(ComparsionMode.Min, 4, false, true)]
    [InlineData(ComparsionMode.Min, 2, false, false)]
    [InlineData(ComparsionMode.Max, 2, false, true)]
    [InlineData(ComparsionMode.Max, 2, true, false)]
    public void A_comparison_tests_the_value_against_the_count_by_its_mode(ComparsionMode mode, int value, bool invert, bool passes) =>
        Assert.Equal(passes, QuestComparison.Passes(mode, value, 3, invert));

    [Fact]
    public void A_mode_outside_the_three_is_an_inconsistent_state() =>
        Assert.Equal("Inconsistent state!", Assert.Throws<InvalidOperationException>(() => QuestComparison.Passes((ComparsionMode)7, 1, 1, false)).Message);

    [Fact]
    public void A_flag_counts_only_after_its_delay_and_a_pause_counts_game_seconds()
    {
        var (flagNode, pauseNode) = (TestAssets.Node("quest.flag"), TestAssets.Node("quest.pause"));
        var flag = TestRun.Spawn(new Flag());
        // The flag is already on, so its delay of 1 s runs from the start.
        Spawn(new QuestModelBool { nodeStep = flagNode, observable = flag.Ref(m => m.IsOn), delay = 1 });
        Spawn(new QuestDelay { nodeStep = pauseNode, delaySeconds = 2 });
        // The waits add up to 0.9, 1.1 and 2.1 s, one reading before each limit and one after: the
        // flag is due at 1 s, the pause at 2 s.
        _run.Wait(0.9);
        Assert.Equal((0, 0), (flagNode.Progress.Value, pauseNode.Progress.Value));
        _run.Wait(0.2);
        Assert.Equal((1, 0), (flagNode.Progress.Value, pauseNode.Progress.Value));
        _run.Wait(1);
        Assert.Equal(1, pauseNode.Progress.Value);
    }

    [Fact]
    public void A_destroyed_step_stops_listening_so_its_node_moves_on_without_it_and_later_listeners_still_hear()
    {
        var (first, _) = Chain();
        var step = Step(first);
        _run.Step();
        step.SceneObject.Destroy();
        _run.Step();
        var heard = -1;
        // Added after the step is destroyed, to show that the node still reports to others. The
        // start value of -1 cannot be mistaken for a level.
        first.Progress.AddListener(level => heard = level);
        first.Upgrade(rewarded: false);
        _run.Step();
        Assert.Equal((1, 0), (heard, step.Exits));
    }

    [Fact]
    public void A_step_without_a_node_removes_itself()
    {
        Spawn(new QuestDelay { nodeStep = null!, delaySeconds = 1 });
        _run.Step();
        // Single also requires that the missing node is logged as an error only once.
        Assert.Contains("Progression node missing. Quest destroyed", _run.TakeLog(LogLevel.Error).Single());
    }

    private (ProgressionNode First, ProgressionNode Second) Chain()
    {
        // The guids are fixed, so nodes made again after a restart find their saved levels. The
        // parent link is what keeps the second step hidden until the first is done.
        var first = TestAssets.Node("quest.first");
        var second = TestAssets.Node("quest.second", parent: first);
        return (first, second);
    }

    private (ProgressionNode First, ProgressionNode Second) Restart()
    {
        // The preferences are taken before the run is disposed and passed to the next one. Nodes
        // and steps from before belong to the old run, so callers must replace them with the
        // returned pair and new steps.
        var save = _run.Preferences;
        _run.Dispose();
        _run = new TestRun(save);
        return Chain();
    }

    private ProbeQuest Step(ProgressionNode node, bool goal = false)
    {
        var quest = new ProbeQuest { nodeStep = node, Goal = goal };
        var analytics = new ComponentQuestAnalytics { _sceneNumber = 1, _analyticsStep = node.guid.EndsWith("first") ? 1 : 2 };
        // Cuts the "quest." prefix, so "quest.first" becomes "Quest first", the name expected in
        // the analytics events.
        var holder = new SceneObject($"Quest {node.guid["quest.".Length..]}");
        holder.Add(quest);
        holder.Add(analytics);
        // Attached last, when the quest and its analytics are both on the object, so that they
        // enter the scene together.
        Scenes.LevelRoot.AddChild(holder);
        return quest;
    }

    private static T Spawn<T>(T quest) where T : AQuest => TestRun.Spawn(quest);

    private sealed class Flag : ModelBehaviour
    {
        public ObservableData<bool> IsOn { get; } = new(true);
    }

    /// <summary>A step whose goal the test sets, and which counts its enters and exits.</summary>
    private sealed class ProbeQuest : AQuest
    {
        public bool Goal { get; set; }

        public int Enters { get; private set; }

        public int Exits { get; private set; }

        public override bool Done() => Goal;

        protected override void OnEnter() => Enters++;

        protected override void OnExit() => Exits++;
    }
}
