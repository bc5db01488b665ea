/*
 * Checks the tween bindings by firing their events and reading the transform at chosen moments.
 * Besides the motion itself, the tests fix what happens when a tween is repeated, interrupted or
 * disabled halfway, which differs from binding to binding. Flattest is the scale 0.15 seconds into
 * the closing squash, which the bounce, the drop and the spin have in common.
 */
using Core.Bindings.Animation;

namespace Shopfloor.Tests.Game;

public sealed class TweenBindingTests : ViewTest
{
    private static readonly Vector3 Flattest = new(1.0833f, 0.875f, 1.0833f);

    [Fact]
    public void A_bounce_starts_over_for_its_own_number_only_and_ends_at_exactly_one()
    {
        var prop = TestRun.Spawn(new BindTweenBounceInt { reference = Count.SentRef, _condition = 2 }).Transform;
        prop.LocalScale = new Vector3(2);
        Count.Sent.Emit(2);
        Pass(0.1);
        Count.Sent.Emit(2);
        Pass(0.1);
        // The second 2 restarted the bounce 0.1 seconds ago. The 1 must be ignored, so that 0.05
        // later the squash is 0.15 seconds old and at its flattest.
        Count.Sent.Emit(1);
        Pass(0.05);
        Approximately.Equal(Flattest, prop.LocalScale);
        Pass(0.2);
        Assert.Equal(Vector3.One, prop.LocalScale);
    }

    [Fact]
    public void A_drop_pops_up_tilted_lands_fires_and_squashes()
    {
        var prop = TestRun.Spawn(new BindTweenDrop { reference = Flag.FiredRef, fx = Effect() }).Transform;
        prop.LocalPosition = Vector3.UnitX;
        Flag.Fired.Emit();
        Assert.Equal(new Vector3(1, 2, 0), prop.LocalPosition);
        Pass(0.15);
        // The fall starts two units above the prop's own place, and 1.9375 is 2 - 2 * 0.5^5.
        Approximately.Equal(new Vector3(1, 1.9375f, 0), prop.LocalPosition);
        Approximately.Equal(new Vector3(0, 0, 33.75f), prop.LocalEuler);
        Approximately.Equal(new Vector3(1.0877f), prop.LocalScale);
        Pass(0.225);
        Approximately.Equal(new Vector3(1, 0.5f, 0), prop.LocalPosition);
        Assert.Empty(EffectsInPlay);
        Pass(0.225);
        Approximately.Equal(Flattest, prop.LocalScale);
        // The effect appears at the landing place, without the height of the fall. The squash is
        // 0.15 seconds old here, which puts the landing at 0.45.
        Assert.Equal(Vector3.UnitX, Assert.Single(EffectsInPlay).Transform.Position);
    }

    [Fact]
    public void A_second_drop_during_the_first_still_lands_on_the_ground()
    {
        var prop = TestRun.Spawn(new BindTweenDrop { reference = Flag.FiredRef }).Transform;
        Flag.Fired.Emit();
        Run.Wait(0.2);
        // The prop is still in the air, so a drop that took its present height for the ground
        // would end too high. The identity matrix also rules out a leftover tilt or scale.
        Flag.Fired.Emit();
        Run.Wait(1);
        Assert.Equal(Matrix4x4.Identity, prop.WorldMatrix);
    }

    [Fact]
    public void A_spin_swells_through_one_turn()
    {
        var prop = TestRun.Spawn(new BindTweenBounceScaleRotate { reference = Flag.FiredRef, fx = Effect() }).Transform;
        prop.LocalEuler = new Vector3(0, 30, 0);
        Flag.Fired.Emit();
        Pass(0.25);
        // Halfway through the half-second turn 0.5^5 = 1/32 of it is done, and 360 / 32 = 11.25
        // degrees, turned backwards from the starting 30.
        Approximately.Equal(new Vector3(0, 30 - 11.25f, 0), prop.LocalEuler);
        Approximately.Equal(new Vector3(1.25f), prop.LocalScale);
        Pass(0.4);
        Approximately.Equal(new Vector3(0, 30, 0), prop.LocalEuler);
        Approximately.Equal(Flattest, prop.LocalScale);
        Assert.Single(EffectsInPlay);
    }

    [Fact]
    public void A_repeat_finishes_a_move_but_drops_a_scaling_where_it_stands()
    {
        var (x, y, z) = (Curve.Identity, Curve.Constant(2), Curve.Constant(3));
        var prop = TestRun.Spawn(
            new BindTweenTranslate { reference = Flag.FiredRef, duration = 1, xCurve = x, yCurve = y, zCurve = z },
            new BindTweenScale { reference = Flag.FiredRef, duration = 1, xCurve = x, yCurve = y, zCurve = z }).Transform;
        Flag.Fired.Emit();
        Pass(0.5);
        Flag.Fired.Emit();
        // The repeat sends the move to its end, x = 1, but leaves the scaling at 0.5. Both then
        // start again from the beginning of their curves, so x is 0.25 a quarter second later.
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(0.5f, 2, 3)), (prop.LocalPosition, prop.LocalScale));
        Pass(0.25);
        Assert.Equal((new Vector3(0.25f, 2, 3), new Vector3(0.25f, 2, 3)), (prop.LocalPosition, prop.LocalScale));
    }

    [Fact]
    public void A_pose_animation_jumps_to_its_end_when_disabled()
    {
        var view = TestRun.Spawn(
            new BindTweenTRS { reference = Flag.FiredRef, yPos = Curve.Identity, zRot = Curve.Linear((0, 0), (1, 40)) });
        view.Transform.SetLocalPose(Vector3.One, Quaternion.Identity, new Vector3(2));
        Flag.Fired.Emit();
        Pass(0.15);
        view.Enabled = false;
        // Disabling applies the end of the curves at once. Axes without a curve end at 0 for
        // position and 1 for scale, whatever the pose was before.
        Assert.Equal((Vector3.UnitY, Vector3.One), (view.Transform.LocalPosition, view.Transform.LocalScale));
        Approximately.Equal(new Vector3(0, 0, 40), view.Transform.LocalEuler);
    }

    [Fact]
    public void An_interrupted_swing_starts_from_its_old_target_and_an_interrupted_scale_from_where_it_is()
    {
        var prop = TestRun.Spawn(
            new BindTweenToggleAngle { reference = Flag.SentRef, onTrue = new(0, 50, 0), onFalse = new(0, -50, 0) },
            new BindTweenToggleScale { reference = Flag.DataRef, onTrue = new(3), onFalse = new(2) }).Transform;
        Flag.Sent.Emit(false);
        Pass(0.15);
        Flag.Sent.Emit(true);
        Flag.Data.Value = true;
        Approximately.Equal(new Vector3(0, -50, 0), prop.LocalEuler);
        Approximately.Equal(new Vector3(2.0877f), prop.LocalScale);
        Pass(0.15);
        // Halfway through, the easing has overshot to 1.0877. The swing starts at its old target:
        // -50 + 100 * 1.0877 = 58.77. The scale starts where it was: 2.0877 + 0.9123 * 1.0877 =
        // 3.08.
        Approximately.Equal(new Vector3(0, 58.77f, 0), prop.LocalEuler, 0.01f);
        Approximately.Equal(new Vector3(3.08f), prop.LocalScale);
    }

    [Fact]
    public void A_rotator_steps_by_the_frame_while_its_flag_is_set()
    {
        var prop = TestRun.Spawn(new BindToggleRotator { reference = Flag.DataRef, eulerStep = new(0, 2, 0) }).Transform;
        Flag.Data.Value = true;
        Run.Step(10, 0.09);
        Flag.Data.Value = false;
        Run.Step(10);
        // Ten frames of 2 degrees make 20 whatever their length, and the ten frames after the flag
        // is cleared add nothing.
        Approximately.Equal(new Vector3(0, 20, 0), prop.LocalEuler);
    }
}
