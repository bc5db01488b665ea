/*
 * Tests the button that opens the level map and the holder that shows it. A tap is ignored while
 * the screen fades or while the player is on the pad of the next store, and the holder appears
 * when its node reaches a required level.
 */
using Modules.LevelsMap;
using Modules.ScreenFade;
using Modules.Upgrades;

namespace Shopfloor.Tests.Game;

public sealed class MapButtonTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_tap_during_a_fade_or_on_the_next_store_pad_opens_nothing_and_counts_nothing()
    {
        var fade = TestRun.Spawn(new ScreenFadeModel());
        var trigger = new ModelUpgradeTrigger { node = TestAssets.Node("next"), upgrades = [], hardCurrency = TestWorld.Currency("gems"), hardAmount = 1 };
        TestRun.Spawn(new TriggerPurchaseNewLevelProvider { _trigger = trigger });
        var button = TestRun.Spawn(new UiLevelsMapButtonModel { _node = TestAssets.Node("level"), _counter = TestAssets.Node("taps") });

        // The two taps separate the two conditions: the first meets a half-done fade with no pad
        // showing, the second a finished fade with the pad showing. The tap counter has to stay at
        // 0 through both.
        fade.Fade.Value = 0.5f;
        button.Clicked.Emit();
        (fade.Fade.Value, trigger.UpgradeVisible.Value) = (0, true);
        button.Clicked.Emit();
        Assert.Equal(0, button._counter!.Progress.Value);
    }

    [Fact]
    public void The_holder_shows_once_its_node_reaches_the_required_level()
    {
        var node = TestAssets.Node("level", initialStep: 1);
        var holder = TestRun.Spawn(new CanvasLevelsMapButton { _node = node, _requiredLevel = 2 });
        _run.Step();
        Assert.False(holder.SceneObject.IsActive);
        // The level goes from 1 to the required 2, and the holder reacts at once, with no step in
        // between.
        node.Upgrade(rewarded: false);
        Assert.True(holder.SceneObject.IsActive);
    }
}
