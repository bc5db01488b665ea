/*
 * Checks the tree of progression nodes: raising, unlocking children, saving, and the tables,
 * conditions and bindings that read or drive the levels. A raise changes and saves the levels and
 * reports to the bus within the call, while OnProgress and OnUnlocked listeners hear of it on the
 * next step. A locked node stands at level -1 and becomes 0 or its initialStep once its parent is
 * high enough. The tests mostly compare nodes through States.
 */
using Modules.Progression;

namespace Shopfloor.Tests.Game;

public sealed class ProgressionNodeTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_raise_saves_and_unlocks_at_once_then_tells_the_bus_and_a_frame_later_the_views()
    {
        var root = TestAssets.Node("root");
        // initialStep 1 means the child starts at 1 when unlocked, which in turn is enough to
        // unlock the grandchild in the same call.
        var child = TestAssets.Node("child", root, initialStep: 1);
        var grandchild = TestAssets.Node("grandchild", child);
        var (bus, views) = (new BusRecorder(), new List<string>());
        root.OnProgress.AddListener(() => views.Add("root raised"));
        child.OnProgress.AddListener(() => views.Add("child raised"));
        child.OnUnlocked.AddListener(() => views.Add("child unlocked"));
        _run.Step();
        Assert.Equal([(true, 0), (false, -1), (false, -1)], States(root, child, grandchild));

        root.Upgrade(rewarded: true);
        Assert.Equal([(true, 1), (true, 1), (true, 0)], States(root, child, grandchild));
        Assert.Equal(1, _run.Preferences.GetInt("node_child"));
        // Only the raised node is reported; the child's jump from -1 to 1 is an unlock, not an
        // upgrade.
        Assert.Equal([new EventNodeUpgraded("root", 1, true)], bus.Events);
        Assert.Empty(views);
        _run.Step();
        // The unlock is heard before the raise that caused it, and the child does not announce its
        // initial level as progress.
        Assert.Equal(["child unlocked", "root raised"], views);
    }

    [Fact]
    public void Setting_only_raises_adding_takes_any_amount_and_a_locked_or_undefined_node_ignores_both()
    {
        var (node, undefined) = (TestAssets.Node("node"), TestAssets.Node("undefined"));
        var (locked, bus) = (TestAssets.Node("locked", undefined), new BusRecorder());
        undefined.isUndefined = true;
        // On the open node, setting 2 after 5 is ignored, so adding -2 gives 3, and adding
        // int.MaxValue stops at the largest int instead of wrapping. The other two nodes report
        // nothing.
        foreach (var target in new[] { locked, undefined, node })
        {
            Array.ForEach([5, 5, 2], step => target.SetProgress(step, rewarded: false));
            Array.ForEach([0, -2, int.MaxValue], amount => target.AddProgress(amount, rewarded: false));
        }

        Assert.Equal([5, 5, 3, int.MaxValue], bus.Events.Cast<EventNodeUpgraded>().Select(raise => raise.Level));
        Assert.Equal([(false, -1), (true, 0)], States(locked, undefined));
    }

    /// <summary>
    /// A child saved at 3 proves that its parent once reached 1, so a parent saved at 0 is lifted
    /// to 1 and one at 2 is left alone. A child saved at -1 was never unlocked and repairs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, true)]
    [InlineData(2, 3, 2, true)]
    [InlineData(0, -1, 0, false)]
    public void Saved_levels_decide_the_unlocking_in_any_order_and_repair_a_parent_that_lags(
        int savedParent, int savedChild, int parentLevel, bool isUnlocked)
    {
        // Levels are saved before the nodes are enabled, because that is when they are read. The
        // child is created before its parent, so loading cannot count on the parent coming first.
        _run.Preferences.SetInt("node_parent", savedParent);
        _run.Preferences.SetInt("node_child", savedChild);
        var (child, bus) = (new ProgressionNode { guid = "child", analyticsName = "child" }, new BusRecorder());
        child.parent = new ProgressionNode { guid = "parent", analyticsName = "parent" };
        Assets.EnableNew();
        _run.Step();
        Assert.Equal([(true, parentLevel), (isUnlocked, savedChild)], States(child.parent, child));
        // Repairing the parent is not an upgrade, so the bus stays silent.
        Assert.Empty(bus.Events);
    }

    [Theory]
    [InlineData(-1, "aaa", false)]
    [InlineData(0, "aab", true)]
    [InlineData(1, "abc", true)]
    [InlineData(2, "bcc", false)]
    [InlineData(int.MaxValue, "ccc", false)]
    public void A_table_clamps_the_level(int level, string entries, bool hasUpgrade)
    {
        var node = TestAssets.Node("node", level < 0 ? TestAssets.Node("parent") : null);
        // For -1 the node gets a parent at level 0 and stays locked, ignoring the call; the table
        // then gives its first entry three times and offers no upgrade.
        node.SetProgress(level, rewarded: false);
        var table = new ProgressionTable<char>(node, 'a', 'b', 'c');
        Assert.Equal((entries, hasUpgrade), ($"{table.Prev}{table.Current}{table.Next}", table.HasUpgrade()));
    }

    [Fact]
    public void A_table_without_a_node_reads_its_first_entry_as_a_fixed_value()
    {
        var fixedTable = new ProgressionTable<int>(null, 60, 70);
        Assert.Equal((60, 60, 60), (fixedTable.Prev, fixedTable.Value, fixedTable.Next));
        Assert.Null(fixedTable.NodeProgress);
        // With neither a node nor entries, the result is the type's default instead of an index
        // error.
        Assert.Equal(default, new ProgressionTable<int>(null).Value);
    }

    [Fact]
    public void Conditions_and_sums_read_the_levels()
    {
        var (low, high) = (TestAssets.Node("low"), TestAssets.Node("high", initialStep: 3));
        var sum = new MultiNodeTable { entries = [new() { node = low, addition = 1 }, new() { node = high, minLevel = 3, addition = 10 }] };
        var condition = new NodeCondition { node = low, range = new(1, 2) };
        // At level 0 the low node adds nothing and lies outside the range from 1 to 2; high meets
        // its minLevel of 3 and adds 10. One upgrade of low makes it 11 and satisfies the
        // condition.
        Assert.Equal((10, false), (sum.Value, condition.Ok));
        low.Upgrade(rewarded: false);
        Assert.Equal((11, true), (sum.Value, condition.Ok));
        Assert.False(new NodeCondition().Ok);
    }

    [Fact]
    public void Bindings_and_early_unlocks_raise_one_level_at_a_time_and_give_up_on_a_locked_node()
    {
        var (model, root) = (new Source<int>(1), TestAssets.Node("root"));
        // With parentStep 5 the skin stays locked until root reaches 5.
        var skin = TestAssets.Enabled(new ProgressionNode { guid = "skin", analyticsName = "skin", parent = root, parentStep = 5 });
        var bus = new BusRecorder();
        TestRun.Spawn(
            new BindNodeUpgrade { reference = model.FiredRef, targetNode = root },
            new BindSetNodeLevelInt { reference = model.DataRef, conditionLevel = 2, targetNode = root, targetLevel = 3 },
            new BindSetNodeLevelInt { reference = model.DataRef, conditionLevel = 2, targetNode = skin, targetLevel = 3 });
        model.Fired.Emit();
        Assert.Equal(1, root.Progress.Value);
        model.Data.Value = 2;
        // The binding takes root from 1 to 3, while the same change cannot move the locked skin.
        Assert.Equal([(true, 3), (false, -1)], States(root, skin));
        skin.UnlockNode();
        // UnlockNode raises the parent as far as parentStep demands, which opens the skin at level
        // 0.
        Assert.Equal([(true, 5), (true, 0)], States(root, skin));
        // One raise from the signal, two from 1 to 3 and two from 3 to 5: each level is reported
        // separately, and the unlock is not.
        Assert.Equal(5, bus.Events.Count);
    }

    /// <summary>
    /// Pairs unlocking with level so that a locked node at -1 cannot be confused with an open one
    /// at 0.
    /// </summary>
    private static (bool IsUnlocked, int Level)[] States(params ProgressionNode[] nodes) =>
        Array.ConvertAll(nodes, node => (node.Unlocked.Value, node.Progress.Value));
}
