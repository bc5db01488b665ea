/*
 * Checks haptics and visual effects, triggered directly, through bindings or from an animator
 * event. Both have a cool-down, and effects also depend on the camera, so the constructor sets up
 * a rig for each test. Haptics are read from the debug log, effects from the VMFeedback objects
 * that are showing.
 */
using Modules.Feedback;
using static Shopfloor.Tests.Engine.NavigationScene;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class FeedbackTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly FeedbackDefinition _feedback = Feedback();

    public FeedbackTests() => Rig();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Haptics_obey_the_setting_and_drop_what_comes_within_the_cool_down()
    {
        var (setting, model) = (TestAssets.Switch("haptics", isOn: false), new Source<int>(0));
        var haptics = TestRun.Spawn(new ServiceOrvHaptic { hapticEnabled = setting });
        TestRun.Spawn(new BindHaptic { reference = model.FiredRef, hapticActive = setting, pattern = HapticPattern.Success });
        // Dropped because the setting is off, and it starts no cool-down: Light plays right after
        // the setting is turned on.
        haptics.Pattern(HapticPattern.Heavy);
        setting.Value = true;
        haptics.Pattern(HapticPattern.Light);
        _run.Step(1, 0.02);
        haptics.Pattern(HapticPattern.Medium);
        // Now 0.04 seconds after Light, which is enough. Medium, dropped at 0.02, did not start
        // the cool-down anew.
        _run.Step(1, 0.02);
        model.Fired.Emit();
        Assert.Equal(["Haptics: Light", "Haptics: Success"], _run.TakeLog(LogLevel.Debug).Where(line => line.StartsWith("Haptics")));

        // Lets the cool-down pass, so that the unknown pattern is judged and not just dropped.
        _run.Wait(0.1);
        Assert.Throws<ArgumentOutOfRangeException>("pattern", () => haptics.Pattern((HapticPattern)7));
    }

    [Fact]
    public void An_effect_plays_only_on_screen_and_once_per_cool_down()
    {
        var (model, far) = (new Source<int>(0), Point(100, 0, 0));
        TestRun.Spawn(new BindFeedback { reference = model.FiredRef, feedback = _feedback });
        _feedback.Emit(far);
        Assert.Empty(Showing<VMFeedback>());

        // The model stands in view, unlike the far point; its second signal, five frames later,
        // falls within the cool-down.
        model.Fired.Emit();
        _run.Step(5);
        model.Fired.Emit();
        Assert.Single(Showing<VMFeedback>());

        _run.Step(2);
        // A UI effect skips the test for being on screen, so the far point now shows one.
        _feedback.isUIFeedback = true;
        _feedback.Emit(far);
        Assert.Equal(2, Showing<VMFeedback>().Count);
    }

    [Fact]
    public void An_effect_follows_its_anchor_outlives_it_and_is_reused_at_the_next()
    {
        var parent = Point(0, 0, 0);
        var anchor = parent.SceneObject.AddChild(new SceneObject("Anchor")).Transform.At(0, 0, 1);
        _feedback.Emit(anchor);
        var effect = Showing<VMFeedback>()[0];
        // The anchor's offset of (0, 0, 1) is doubled, turned by 90 degrees to (2, 0, 0) and
        // raised by 1, which gives the (2, 1, 0) expected below.
        parent.SetLocalPose(Vector3.UnitY, Rotations.Euler(0, 90, 0), new Vector3(2));
        _run.Step();
        parent.SceneObject.DestroyNow();
        // With game time stopped the effect still ends after about a second, so it runs on real
        // time.
        Time.Scale = 0;
        _run.Wait(0.9);
        Assert.True(effect.IsRunning);
        AssertNear(new Vector3(2, 1, 0), effect.Tf.Position);
        AssertNear(Vector3.UnitX, effect.Tf.Forward);
        AssertNear(new Vector3(2), effect.Tf.LocalScale);
        _run.Wait(0.2);
        Assert.False(effect.IsRunning);

        var playedAt = new List<Vector3>();
        // Listens on the old effect object, so a call proves that it is reused, and that it is
        // moved before it plays.
        effect.CmdPlay.AddListener(() => playedAt.Add(effect.Tf.Position));
        TestRun.Spawn(new AnimatorFeedback { feedbackDefinition3 = _feedback }).At(-3, 0, 0).OnEvent3();
        Assert.Equal([new Vector3(-3, 0, 0)], playedAt);
        _run.LoadScene(1);
        // Loading a level must leave no effect scheduled.
        Assert.Empty(Scheduler.Owners);
    }
}
