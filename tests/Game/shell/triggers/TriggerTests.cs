/*
 * Exercises the trigger zones, toggle areas and tilting plants that react to where an object
 * stands. The zones made by Zone report to one VMTriggerBubble, whose command the constructor
 * records in _signals, so tests compare whole sequences of signals. StepTo moves the shared walker
 * and runs one frame, as visits are noticed during a step and not when something is moved. The
 * walker starts at x 9, outside the zones at the origin.
 */
using Modules.Triggers;
using static Shopfloor.Tests.Engine.NavigationScene;

namespace Shopfloor.Tests.Game;

public sealed class TriggerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the run has to stay above the objects
    /// spawned into it.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly TriggerInvoker _walker = TestRun.Spawn(new TriggerInvoker { layer = new TriggerLayer() }).At(9, 0, 0);
    private readonly VMTriggerBubble _model = TestRun.Spawn(new VMTriggerBubble());
    private readonly List<SignalTrigger> _signals = [];

    public TriggerTests() => _model.CommandTrigger.AddListener(_signals.Add);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_zone_reports_a_visit_by_the_box_around_its_collider()
    {
        var zone = Zone();
        // Turned by 45 degrees, the collider of size 2 has a surrounding box that reaches 1.414
        // along x and z but still 1 along y. So 1.5 and a height of 1.1 are outside.
        zone.Tf.Euler = new Vector3(0, 45, 0);
        StepTo(1.5f, 0, 0);
        StepTo(0, 1.1f, 0);
        Assert.Empty(_signals);

        // This corner is inside the surrounding box but outside the turned collider itself, where
        // x and z together may reach only 1.414.
        StepTo(1.4f, 0, 1.4f);
        _run.Step();
        Assert.True(_model.BubbleVisible.Value);
        // The box now ends at x 0.414, which leaves the walker outside. The second of the two
        // frames must not repeat the exit.
        zone.At(-1, 0, 0);
        _run.Step(2);
        Assert.False(_model.BubbleVisible.Value);
        Assert.Equal([TriggerState.Enter, TriggerState.Stay, TriggerState.Exit], _signals.Select(signal => signal.State));
    }

    [Fact]
    public void A_zone_with_layers_notices_only_their_invokers()
    {
        var stranger = TestRun.Spawn(new TriggerInvoker { layer = new TriggerLayer() });
        var (picky, open) = (Zone(new TriggerLayer(), _walker.layer!), Zone());
        StepTo(0, 0, 0);
        // The order matters: the invoker spawned first comes first, and for it the zone spawned
        // last. A zone with no layers listed accepts both invokers.
        Assert.Equal(
            [(open, _walker), (picky, _walker), (open, stranger)],
            _signals.Select(signal => (signal.Trigger, signal.Invoker)));
    }

    [Fact]
    public void Zones_that_vanish_together_are_left_one_a_frame_and_one_that_loses_its_collider_at_once()
    {
        TriggerArea[] zones = [Zone(), Zone(), Zone(), Zone()];
        StepTo(0, 0, 0);
        zones[0].Enabled = false;
        zones[1].SceneObject.IsActive = false;
        zones[2].SceneObject.DestroyNow();
        zones[3].Hitbox!.Enabled = false;

        // The first frame has two exits, one for the lost collider and one of the three vanished
        // zones; the other two follow in a frame each.
        foreach (var exits in (int[])[2, 1, 1, 0])
        {
            _signals.Clear();
            _run.Step();
            Assert.Equal(Enumerable.Repeat(TriggerState.Exit, exits), _signals.Select(signal => signal.State));
        }
    }

    [Fact]
    public void The_stand_still_zone_fires_once_a_visit_after_a_step_on_the_ground()
    {
        var (model, fired) = (new Source<int>(0), 0);
        model.Fired.AddListener(() => fired++);
        TestRun.Spawn(new TriggerAreaCommand { reference = model.FiredRef }, new BoxCollider { Size = new(2) });

        (float X, float Y, int Fired)[] frames =
        [
            (0.9f, 0, 0), (0.9f, 0, 0), (0.9f, 0.5f, 0), (0.9f, 0.5f, 0),
            (0.5f, 0, 0), (0.4f, 0, 0), (0.4f, 0.5f, 1), (0.4f, 0.5f, 1), (0.2f, 0, 1), (0.2f, 0, 1),
            (5, 0, 1), (0.9f, 0, 1), (0.2f, 0, 1), (0.2f, 0, 2),
        ];
        // Standing at 0.9 after entering does not fire, and neither does rising there, since
        // height is no step. Moving to 0.4 and stopping fires once. The later stop at 0.2 belongs
        // to the same visit, so a second firing needs the walker to leave to 5, return, step and
        // stop.
        Assert.All(frames, frame =>
        {
            StepTo(frame.X, frame.Y, 0);
            Assert.Equal(frame.Fired, fired);
        });
    }

    [Fact]
    public void A_toggle_hitbox_sets_its_flag_on_the_models_inside_until_it_is_disabled()
    {
        var model = TestRun.Spawn(new Source<bool>(false), new BindToggleOnHitbox());
        var hitbox = TestRun.Spawn(new ToggleHitbox { propertyName = "Data" }, new BoxCollider());
        TestRun.Spawn(new ToggleHitbox { propertyName = "Missing" }, new BoxCollider());
        _run.Step();
        Assert.True(model.Data.Value);
        Assert.Equal(Layers.IgnoreRaycast, hitbox.SceneObject.Layer);

        model.At(2, 0, 0);
        _run.Step();
        Assert.False(model.Data.Value);

        model.At(0, 0, 0);
        _run.Step();
        Assert.True(model.Data.Value);
        // Disabling clears the flag at once, with no frame in between.
        hitbox.Enabled = false;
        Assert.False(model.Data.Value);
        // The model entered twice, yet the unknown property is reported by a single warning.
        Assert.Contains("Missing", Assert.Single(_run.TakeLog(LogLevel.Warning)));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(4, false)]
    [InlineData(6, false)]
    public void An_interactor_writes_whether_it_stands_in_any_area_of_its_type(float x, bool expected)
    {
        // The model starts at the opposite value, so the case passes only if the interactor
        // writes. At 4 it stands in an area, but of another type.
        var (model, type) = (new Source<bool>(!expected), new ToggleAreaType());
        TestRun.Spawn(new ToggleArea { type = type }, new BoxCollider());
        TestRun.Spawn(new ToggleArea { type = type }, new BoxCollider()).At(2, 0, 0);
        TestRun.Spawn(new ToggleArea { type = new ToggleAreaType() }, new BoxCollider()).At(4, 0, 0);
        TestRun.Spawn(new BindToggleAreaInteractor { reference = model.DataRef, type = type }).At(x, 0, 0);
        _run.Step();
        Assert.Equal(expected, model.Data.Value);
    }

    [Fact]
    public void A_tiltable_leans_away_from_an_effector_and_then_comes_wholly_to_rest()
    {
        var plant = TestRun.Spawn(new TiltableObject()).At(0.5f, 0, 0).Tf;
        var effector = TestRun.Spawn(new TiltEffector());
        _run.Step();
        AssertNear(new Vector3(0, 0, -0.25f), plant.Euler, 1e-4f);
        // Sixty frames at the 0.25 of the first one make the 15 degrees.
        _run.Step(59);
        AssertNear(new Vector3(0, 0, -15), plant.Euler);

        effector.At(2, 0, 0);
        _run.Step();
        AssertNear(new Vector3(0, 0, -12.5f), plant.Euler);
        _run.Wait(1);
        var version = plant.PoseVersion;
        _run.Step();
        // An unchanged pose version shows that a plant at rest is no longer written to, and the
        // rotation must be exactly the identity, not merely near it.
        Assert.Equal((Quaternion.Identity, version), (plant.LocalRotation, plant.PoseVersion));
    }

    private TriggerArea Zone(params TriggerLayer[] allowed) => TestRun.Spawn(
        new TriggerArea { reference = _model.Ref(m => m.CommandTrigger), allowed = allowed },
        new BoxCollider { Size = new(2) });

    private void StepTo(float x, float y, float z)
    {
        _walker.At(x, y, z);
        _run.Step();
    }
}
