/*
 * Tests three kinds of popup that open without the player asking: the announcement of unlocked
 * content, the end of the game, and windows that queue for their turn. The first two listen to
 * progression nodes, so a test raises a node and then reads the popup's visible value. The queue
 * works through a shared focus tag: whatever is open holds the tag, and a gate shows its popup
 * once the tag is free.
 */
using Modules.ContentPopups;
using Modules.FocusSystem;

namespace Shopfloor.Tests.Game;

public sealed class ContentPopupTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_node_that_unlocks_announces_its_content_until_the_popup_is_closed()
    {
        var popup = TestAssets.Enabled(new PopupNewContentDefinition { guid = "new", template = BootedGame.Service(() => new VMPopupNewContent()) });
        var parent = TestAssets.Node("parent");
        var rooms = TestAssets.Node("rooms", parent);
        var icon = TestWorld.Currency("icon").icon;
        TestRun.Spawn(new BindPopupNewContentInvoker
        {
            reference = rooms.Ref(m => m.OnUnlocked),
            popupContent = new() { icon = icon, label = "Fitting rooms" },
            popupDefinition = popup,
        });
        // Time alone must not open the popup; the node is still locked behind its parent at this
        // point.
        _run.Step(3);
        Assert.False(popup.Instance.Visible.Value);

        // Raising the parent opens its child, and it's the child's OnUnlocked that the invoker
        // listens to.
        parent.Upgrade(rewarded: false);
        _run.Step(2);
        Assert.Equal((true, icon, "Fitting rooms"), (popup.Instance.Visible.Value, popup.Instance.Icon.Value, popup.Instance.Label.Value));
        popup.Instance.BtnClose.Emit();
        Assert.False(popup.Instance.Visible.Value);
    }

    [Fact]
    public void The_game_end_shows_whenever_its_node_meets_the_condition_and_completes_its_step_when_closed()
    {
        var node = TestAssets.Node("lastPad", initialStep: 1);
        var popup = TestRun.Spawn(new GameEndPopup());
        var step = TestRun.Spawn(new QuestGameEnd
        {
            nodeStep = TestAssets.Node("end"),
            _popup = popup,
            _node = node,
            _comparisonMode = Core.Utils.ComparsionMode.Min,
            _condition = 1,
        });
        // The node already stands at 1 when the step is spawned, so the popup opens from the
        // current value, with no change to the node.
        Assert.True(popup.Visible.Value);

        // Hiding the popup this way isn't closing it: the step stays unfinished, and the next rise
        // of the node brings the popup back.
        popup.Visible.Value = false;
        node.Upgrade(rewarded: false);
        Assert.True(popup.Visible.Value);

        // Close does finish the step, raising its node to 1. That ends the listening, so the next
        // upgrade of the watched node shows nothing.
        popup.Close.Emit();
        _run.Step();
        Assert.Equal((false, 1), (popup.Visible.Value, step.nodeStep.Progress.Value));
        node.Upgrade(rewarded: false);
        Assert.False(popup.Visible.Value);
    }

    [Fact]
    public void A_game_end_step_that_goes_with_its_level_no_longer_listens_to_its_node()
    {
        var node = TestAssets.Node("lastPad");
        var popup = TestRun.Spawn(new GameEndPopup());
        var step = TestRun.Spawn(new QuestGameEnd { nodeStep = TestAssets.Node("end"), _popup = popup, _node = node, _condition = 1 });
        var heard = new List<int>();
        node.Progress.AddListener(heard.Add);
        // The destroyed step has to let go of the node, which outlives it; otherwise the upgrade
        // below would open a popup for a level that is gone.
        step.SceneObject.Destroy();
        _run.Step();

        node.Upgrade(rewarded: false);
        // The listener is called with the current 0 when it's added and with 1 after the upgrade.
        // This proves that the node did change and that the popup stayed shut for the right
        // reason.
        Assert.Equal([0, 1], heard);
        Assert.False(popup.Visible.Value);
    }

    [Fact]
    public void Popups_that_open_by_themselves_wait_behind_an_open_window_and_come_up_one_at_a_time_in_turn()
    {
        var tag = new FocusableTag { Name = "Popups" };
        var window = Held(tag, isOpen: true);
        var (first, second, dropped) = (Popup(tag), Popup(tag), Popup(tag));
        // Raised before the others, this one would come first if it kept its place. Its flag drops
        // while it waits, so it has to lose its turn.
        dropped.Flag.Data.Value = true;
        first.Flag.Data.Value = true;
        second.Flag.Data.Value = true;
        _run.Step(3);
        dropped.Flag.Data.Value = false;
        Assert.Equal((false, false), (first.Gate.Shown.Value, second.Gate.Shown.Value));

        window.Data.Value = false;
        _run.Step(3);
        Assert.Equal((true, false, false), (first.Gate.Shown.Value, second.Gate.Shown.Value, dropped.Gate.Shown.Value));

        // Lowering the flag hides the first popup and frees the tag, and within two frames the
        // second one takes it.
        first.Flag.Data.Value = false;
        _run.Step(2);
        Assert.Equal((false, true), (first.Gate.Shown.Value, second.Gate.Shown.Value));
    }

    /// <summary>
    /// Stands in for an ordinary window: the tag is held for as long as the returned source is
    /// true.
    /// </summary>
    private static Source<bool> Held(FocusableTag tag, bool isOpen)
    {
        var open = new Source<bool>(isOpen);
        TestRun.Spawn(new BindFocusable { reference = open.DataRef, _tags = [tag] });
        return open;
    }

    /// <summary>A popup's flag and its gate, whose window holds the tag while it shows.</summary>
    private static (Source<bool> Flag, BindVisibleInTurn Gate) Popup(FocusableTag tag)
    {
        var flag = new Source<bool>(false);
        var gate = TestRun.Spawn(new BindVisibleInTurn { reference = flag.DataRef, _tag = tag });
        // The popup holds the same tag that its gate waits for, which is what keeps the second
        // popup back while the first is up.
        gate.SceneObject.Add(new BindFocusable { reference = gate.Ref(m => m.Shown), _tags = [tag] });
        return (flag, gate);
    }
}
