/*
 * Tests the components that bind a data source to an object's activity, scale, pose, children or
 * parts. A test sets a value on one of the sources inherited from the base class, Count, Share or
 * Flag, and looks at the bound object. Plain bindings are checked straight after the change,
 * whereas animated ones need Pass to move the time on. The sources' starting values matter as
 * well, since a binding applies them when it is spawned.
 */
using Core.Bindings;
using Core.Bindings.ObjectActive;

namespace Shopfloor.Tests.Game;

public sealed class ActivityBindingTests : ViewTest
{
    [Theory]
    [InlineData(ComparsionMode.Exact, "-+-")]
    [InlineData(ComparsionMode.Min, "-++")]
    [InlineData(ComparsionMode.Max, "++-")]
    public void A_comparison_switches_the_object_off_and_on_again(ComparsionMode mode, string expected)
    {
        var view = TestRun.Spawn(new BindActiveInt { reference = Count.DataRef, mode = mode, condition = 3 });
        // The object is switched off by some values and on by later ones, so the binding has to go
        // on listening while its object is inactive.
        Assert.Equal(expected, ActivityOver(view, 2, 3, 4));
    }

    [Theory]
    [InlineData(false, "-++-")]
    [InlineData(true, "+--+")]
    public void A_range_includes_both_ends(bool invert, string expected)
    {
        var view = TestRun.Spawn(new BindActiveIntRange { reference = Count.DataRef, condition = new(2, 5, invert) });
        // 2 and 5 are the ends and 1 and 6 their nearest neighbours outside, so the four signs
        // show exactly where the range stops.
        Assert.Equal(expected, ActivityOver(view, 1, 2, 5, 6));
    }

    [Fact]
    public void Floats_match_to_the_last_bit_and_an_unknown_mode_changes_nothing()
    {
        var view = TestRun.Spawn(new BindActiveFloat { reference = Share.DataRef, condition = 0.5f });
        // The next float above 0.5 must already fail to match, so no tolerance is applied.
        Share.Data.Value = MathF.BitIncrement(0.5f);
        Assert.False(view.SceneObject.IsActive);
        Share.Data.Value = 0.5f;
        // An undefined enum value. The object is active at this point and has to stay so, with the
        // exception logged instead of reaching the code that set the value.
        view.mode = (ComparsionMode)7;
        Share.Data.Value = 9;
        Assert.True(view.SceneObject.IsActive);
        Assert.Contains(nameof(ArgumentOutOfRangeException), Assert.Single(Run.TakeLog(LogLevel.Error)));
    }

    [Fact]
    public void A_scale_animation_turns_round_from_where_it_stands_and_shows_at_exactly_one()
    {
        var view = new BindActiveScale { reference = Flag.DataRef, duration = 1, fxShow = Effect("Show"), fxHide = Effect("Hide") };
        // The pose is set before the binding is added, so hiding starts from a scale of 2 and its
        // effect appears at the shelf's position.
        var shelf = new SceneObject("Shelf") { Transform = { LocalScale = new Vector3(2), LocalPosition = Vector3.UnitX } };
        shelf.Add(view);
        Scenes.LevelRoot.AddChild(shelf);
        Assert.Equal(("Hide", Vector3.UnitX), EffectsInPlay.Select(fx => (fx.Name, fx.Transform.Position)).Single());
        Pass(0.75);
        // Shrinking from 2 to 0 within one second leaves a quarter of the scale after 0.75
        // seconds.
        Approximately.Equal(new Vector3(0.5f), view.Transform.LocalScale);

        Flag.Data.Value = true;
        Assert.Contains(EffectsInPlay, fx => fx.Name == "Show");
        Pass(0.5);
        // Growing starts at the 0.5 reached so far and takes a full second to 1, so half way it is
        // at 0.75. A restart from 0 would give 0.5.
        Approximately.Equal(new Vector3(0.75f), view.Transform.LocalScale);
        Pass(0.6);
        // The shown scale is exactly one, not the 2 the shelf began with.
        Assert.Equal((true, Vector3.One), (shelf.IsActive, view.Transform.LocalScale));

        Flag.Data.Value = false;
        Pass(1.1);
        Assert.Equal((false, Vector3.Zero), (shelf.IsActive, view.Transform.LocalScale));
    }

    [Fact]
    public void A_range_animation_waits_for_its_delay()
    {
        var view = TestRun.Spawn(new BindActiveScaleIntRange { reference = Count.DataRef, condition = new(1, 2), delay = 0.5f });
        Pass(0.49);
        Assert.Equal(Vector3.One, view.Transform.LocalScale);
        // 0.79 seconds in all, and the check after the next pass is at 0.81. With the delay of 0.5
        // that puts the default duration at about 0.3.
        Pass(0.3);
        Assert.True(view.SceneObject.IsActive);
        Pass(0.02);
        Assert.False(view.SceneObject.IsActive);
    }

    [Fact]
    public void An_object_already_shrunk_away_stays_off_while_its_value_stays_out_of_range()
    {
        var view = TestRun.Spawn(new BindActiveScaleIntRange { reference = Count.DataRef, condition = new(1, 2) }, new Enables());
        Pass(0.5);
        var enables = view.SceneObject.Get<Enables>()!;
        Assert.Equal((false, 1), (view.SceneObject.IsActive, enables.Count));

        // Both -1 and 0 are out of range. Starting another hiding animation would switch the
        // object on again, which the count of enables would reveal.
        Count.Data.Value = -1;
        Pass(0.1);
        Count.Data.Value = 0;
        Pass(0.5);
        Assert.Equal((false, 1), (view.SceneObject.IsActive, enables.Count));
        Count.Data.Value = 1;
        Pass(0.5);
        // Coming back into range enables the object a second time and restores its full scale.
        Assert.Equal((true, 2, Vector3.One), (view.SceneObject.IsActive, enables.Count, view.Transform.LocalScale));
    }

    [Fact]
    public void A_pose_animation_always_returns_to_the_pose_it_first_found()
    {
        var sign = new SceneObject("Sign");
        sign.Transform.SetLocalPose(new Vector3(1, 2, 3), Rotations.Euler(0, 30, 0), new Vector3(2));
        sign.Add(new BindActiveTRSIntRange
        {
            reference = Count.DataRef,
            condition = new(1, 9),
            offTranslation = -Vector3.UnitY,
            offRotation = new(0, 60, 0),
            curve = Curve.Linear((0, 0), (0.5f, 2), (1, 1)),
        });
        Scenes.LevelRoot.AddChild(sign);
        Pass(0.15);
        // A height of 1 is a single whole offset below the resting 2, not the two offsets that the
        // curve's peak would give.
        Approximately.Equal(new Vector3(1, 1, 3), sign.Transform.LocalPosition);
        Pass(0.2);
        // The resting turn of 30 plus the offset of 60.
        Approximately.Equal(new Vector3(0, 90, 0), sign.Transform.LocalEuler);
        Assert.Equal((false, Vector3.Zero), (sign.IsActive, sign.Transform.LocalScale));

        Count.Data.Value = 1;
        Pass(0.4);
        Assert.True(sign.IsActive);
        // Position and scale are compared exactly, so returning must restore the stored pose and
        // not merely add up steps that come close to it.
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(2)), (sign.Transform.LocalPosition, sign.Transform.LocalScale));
        Approximately.Equal(new Vector3(0, 30, 0), sign.Transform.LocalEuler);
    }

    [Fact]
    public void An_injector_keeps_only_the_latest_template_at_its_own_pose()
    {
        static Template<Transform> Model(string name) =>
            new(name, () => new SceneObject(name) { Transform = { LocalPosition = Vector3.One, LocalScale = new(3) } }.Transform);
        var skin = new Source<Template<Transform>?>(Model("First"));
        var holder = TestRun.Spawn(new BindTemplateInjector { reference = skin.DataRef }).SceneObject;
        // The second template arrives before a frame has run, so the copy of the first must not be
        // left beside it.
        skin.Data.Value = Model("Second");
        Run.Step();
        var copy = Assert.Single(holder.Children);
        // The template builds its object at position one and scale 3; the injected copy is reset
        // so that it sits exactly on its holder.
        Assert.Equal(("Second", Vector3.Zero, Vector3.One), (copy.Name, copy.Transform.LocalPosition, copy.Transform.LocalScale));

        skin.Data.Value = null;
        Run.Step();
        Assert.Empty(holder.Children);
    }

    [Fact]
    public void Flags_and_numbers_reach_the_parts_of_the_object_which_are_added_if_missing()
    {
        var collider = new BoxCollider();
        var element = Show(Element(
            collider,
            new BindColliderActive { reference = Flag.DataRef, _collider = collider, _invert = true },
            new BindLayoutElementExclude { reference = Flag.DataRef },
            new BindLayoutGroupEnabled { reference = Flag.DataRef },
            new BindCameraLayerMask { reference = Flag.DataRef, onTrue = 4, onFalse = 8 },
            new Bind2dRotationFloat { reference = Share.DataRef, offset = 10 }));
        (bool, bool, bool, int) State() => (collider.Enabled, element.Get<LayoutElement>()!.IgnoresLayout,
            element.Get<LayoutGroup>()!.Enabled, element.Get<Camera>()!.CullingMask);
        // The flag starts out false. The collider is on because its binding inverts the flag, and
        // the mask is the one given for false.
        Assert.Equal((true, false, false, 8), State());

        (Flag.Data.Value, Share.Data.Value) = (true, 0.25f);
        Assert.Equal((false, true, true, 4), State());
        // A quarter of a full turn is 90 degrees, and the offset adds 10.
        Approximately.Equal(new Vector3(0, 0, 100), element.Transform.LocalEuler);
    }

    [Fact]
    public void A_forwarder_emits_its_target_while_that_exists()
    {
        var (target, heard) = (TestRun.Spawn(new Source<int>(0)), 0);
        target.Fired.AddListener(() => heard++);
        TestRun.Spawn(new CommandForwarder { reference = Flag.FiredRef, target = target.FiredRef });
        Flag.Fired.Emit();
        // The listener stays attached to the target's event, so a second emission that still got
        // through would raise the count to 2.
        target.SceneObject.DestroyNow();
        Flag.Fired.Emit();
        Assert.Equal(1, heard);
    }

    /// <summary>
    /// Sets the values one after another and notes the activity after each, as + or -. No frame
    /// runs in between, so the binding has to react within the assignment itself.
    /// </summary>
    private string ActivityOver(Component view, params int[] values) => string.Concat(values.Select(value =>
    {
        Count.Data.Value = value;
        return view.SceneObject.IsActive ? '+' : '-';
    }));

    /// <summary>
    /// Counts how often its object is enabled, which reveals a brief switching on that a look at
    /// the final state would miss.
    /// </summary>
    private sealed class Enables : Component
    {
        public int Count { get; private set; }

        protected override void OnEnable() => Count++;
    }
}
