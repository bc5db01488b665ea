/*
 * Tests achievements from the counter node that measures them to the reward in the wallet. A goal
 * compares its node's progress with a required count; the window turns goals into cards and a
 * notification number, and a card's collect button pays out and saves the goal as collected. Tests
 * set the counter, show the window and step the run before they read the cards. The last test
 * covers the source of one such counter, the player's steps.
 */
using Modules.Achievements;
using Modules.Loot;
using Modules.Progression;

namespace Shopfloor.Tests.Game;

public sealed class AchievementTests : IDisposable
{
    private static readonly LocalizedString Text = new("Goal");

    /// <summary>
    /// Field initialisers run from top to bottom, so this run is up before the currency and the
    /// wallet below are created in it. The locale gives the shared text a {0}, which lets a test
    /// see the goal's number in the description.
    /// </summary>
    private readonly TestRun _run = new(() => TestRun.Setup(_ => { }, _ => { }) with
    {
        Locales = [new Locale("en", new Dictionary<string, string> { [Text.Key] = "Reach {0}" })],
    });
    private readonly LootableDefinition _gems = TestAssets.Enabled(TestWorld.Currency("gems"));
    private readonly ServiceInventory _wallet = TestRun.Spawn(new ServiceInventory());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_window_lists_ready_then_pending_goals_and_leaves_out_locked_counters_children_and_collected_ones()
    {
        var gate = TestAssets.Node("gate");
        var (open, locked) = (TestAssets.Node("open"), TestAssets.Node("locked", parent: gate));
        var pending = Goal("pending", open, 1000);
        var parent = Goal("parent", open, 10);
        var child = Goal("child", open, 20, parent);
        var shut = Goal("shut", locked, 1);
        var window = Window(pending, parent, child, shut);
        // 250 reaches the parent's 10 and the child's 20 but not the pending 1000. The child still
        // stays out until its parent is collected, so the notification number is 1 and not 2.
        open.SetProgress(250, rewarded: false);
        window.Visible.Value = true;
        _run.Step();

        Assert.Equal(["parent", "pending"], Cards(window).Select(card => card.Definition!.guid));
        Assert.Equal(1, window.NotificationAmount.Value);

        // Collecting closes the window and pays the 10 gems. The number stays at 1 because the
        // child, long since reached, takes its parent's place.
        parent.Collect();
        Assert.False(window.Visible.Value);
        Assert.Equal(10, _wallet.GetAmount(_gems));
        Assert.Equal(1, window.NotificationAmount.Value);
        window.Visible.Value = true;
        _run.Step();
        Assert.Equal(["child", "pending"], Cards(window).Select(card => card.Definition!.guid));
        Assert.Equal(1, window.NotificationAmount.Value);
    }

    [Fact]
    public void A_card_caps_its_count_at_the_goal_and_its_collect_pays_only_while_the_goal_is_ready()
    {
        var counter = TestAssets.Node("counter");
        var goal = Goal("goal", counter, 100, reward: 500);
        var window = Window(goal);
        counter.SetProgress(40, rewarded: false);
        window.Visible.Value = true;
        _run.Step(2);
        var card = Assert.Single(Cards(window));
        Assert.Equal(("40 / 100", 0.4f, false, "Reach 100"), (card.Counter.Value, card.Progress.Value, card.Ready.Value, card.Description.Value));

        // At 40 of 100 the button can still be emitted, so the refusal has to come from the
        // collect logic and not from the button being hidden.
        card.BtnCollect.Emit();
        Assert.Equal((0, false), (_wallet.GetAmount(_gems), goal.IsCompleted));

        counter.SetProgress(250, rewarded: false);
        _run.Step(2);
        card = Assert.Single(Cards(window));
        Assert.Equal(("100 / 100", 1f, true, 1), (card.Counter.Value, card.Progress.Value, card.Ready.Value, window.NotificationAmount.Value));
        card.BtnCollect.Emit();
        // The second press must not pay again: the wallet ends at 500, not 1000.
        card.BtnCollect.Emit();
        Assert.Equal((500, true), (_wallet.GetAmount(_gems), goal.IsCompleted));
        Assert.Equal(1, _run.Preferences.GetInt("Achievement_goal", 0));
    }

    [Fact]
    public void A_step_raises_an_open_step_counter_and_is_told_on_the_bus_also_while_the_counter_is_locked()
    {
        var bus = new BusRecorder();
        var gate = TestAssets.Node("gate");
        var steps = TestAssets.Node("steps", parent: gate);
        var counter = TestRun.Spawn(new StepCounter { node = steps });
        counter.EventStep();
        // A locked node stands at -1, and a step leaves it there instead of raising it to 0, which
        // would open it.
        Assert.Equal(-1, steps.Progress.Value);

        gate.Upgrade(rewarded: false);
        counter.EventStep();
        counter.EventStep();
        Assert.Equal(2, steps.Progress.Value);
        // The bus hears all three steps while the node counts two, so listeners on the bus don't
        // depend on the counter being unlocked.
        Assert.Equal(3, bus.Events.OfType<EventPlayerStep>().Count());
    }

    private AchievementDefinition Goal(string guid, ProgressionNode counter, int count, AchievementDefinition? parent = null, int reward = 10) =>
        TestAssets.Enabled(new AchievementDefinition
        {
            guid = guid,
            counter = counter,
            requiredProgress = count,
            description = Text,
            rewardCurrency = _gems,
            rewardAmount = reward,
            parent = parent,
        });

    /// <summary>
    /// The unlock node has no parent and is therefore open from the start, which keeps the window's
    /// own lock out of these tests.
    /// </summary>
    private static ServiceAchievementList Window(params AchievementDefinition[] goals) => TestRun.Spawn(new ServiceAchievementList
    {
        unlockNode = TestAssets.Node("always"),
        cardTemplate = TestWorld.Plain<AchievementCard>(),
        data = [.. goals],
    });

    /// <summary>
    /// Cards are read from the scene tree in child order, which is the order the tests check.
    /// Destroyed children are skipped.
    /// </summary>
    private static List<AchievementCard> Cards(ServiceAchievementList window) =>
        [.. window.SceneObject.Children.Where(child => child.IsAlive).Select(child => child.Get<AchievementCard>()!)];
}
