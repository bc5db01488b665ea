/*
 * Checks the bindings that run, restart, colour or spawn particle effects. A looping emitter that
 * gives a single burst of five serves the first three tests, so its particle count tells how often
 * it has started. The last test watches the separate effects that one-shots put into the scene.
 */
using Core.Bindings.Particles;

namespace Shopfloor.Tests.Game;

public sealed class ParticleBindingTests : ViewTest
{
    /// <summary>
    /// The cycle of 9 seconds outlasts the tests, so a further burst can come only from a restart,
    /// and particles die after one second.
    /// </summary>
    private readonly ParticleEmitter _emitter = new() { Loops = true, PlaysOnWake = true, Burst = 5, Duration = 9, Lifetime = (1, 1) };

    [Fact]
    public void A_comparison_runs_the_effect_without_restarting_it_and_its_particles_outlive_a_stop()
    {
        TestRun.Spawn(new BindParticleActiveInt { reference = Count.DataRef, mode = ComparsionMode.Min, condition = 3 }, _emitter);
        (bool, int) At(int value)
        {
            Count.Data.Value = value;
            Run.Step();
            return (_emitter.IsPlaying, _emitter.Particles.Length);
        }

        // At 2 the binding holds back an emitter that would play on wake. Going from 3 to 5 must
        // not add a second burst, and at 1 the emission stops while the five particles live on.
        Assert.Equal([(false, 0), (true, 5), (true, 5), (false, 5)], [At(2), At(3), At(5), At(1)]);
        Run.Wait(1);
        Assert.Equal(0, _emitter.Particles.Length);
    }

    [Fact]
    public void A_flag_reaches_the_emitters_below_too()
    {
        var child = new SceneObject("Smoke").Add(new ParticleEmitter { Loops = true, PerSecond = 20, Lifetime = (9, 9) });
        TestRun.Spawn(_emitter, new BindParticleActive { reference = Flag.DataRef }).SceneObject.AddChild(child.SceneObject);
        Flag.Data.Value = true;
        // The extra 0.02 lets the twentieth particle of the first second appear. An emitter that
        // missed the stop would reach about forty.
        Run.Wait(1.02);
        Flag.Data.Value = false;
        Run.Wait(1);
        Assert.Equal(20, child.Particles.Length);
    }

    [Fact]
    public void A_command_restarts_the_effect_and_only_new_particles_take_a_new_colour()
    {
        TestRun.Spawn(
            _emitter,
            new BindParticleActiveCommand { reference = Flag.FiredRef },
            new BindParticleGradient { reference = Share.DataRef, colorRange = RedToBlue });
        Run.Step();
        Share.Data.Value = 1;
        Flag.Fired.Emit();
        Run.Step();
        // The first burst keeps the red it was born with, and the restart adds five blue ones
        // without clearing it.
        Assert.Equal([.. Enumerable.Repeat(Red, 5), .. Enumerable.Repeat(Blue, 5)], _emitter.Particles.ToArray().Select(p => p.Color));
    }

    [Fact]
    public void One_shots_fire_for_each_matching_value_at_the_objects_world_pose()
    {
        Flag.Data.Value = true;
        var view = TestRun.Spawn(
            new BindParticleBoolOneShot { reference = Flag.DataRef, fx = Effect(), condition = true },
            new BindParticleIntOneShot { reference = Count.DataRef, fx = Effect(), mode = ComparsionMode.Min, condition = 2 },
            new BindParticleOneShot { reference = Flag.FiredRef, fx = Effect("Commanded") });
        (Flag.Data.Value, Count.Data.Value) = (false, 1);
        // The flag was already true at the spawn, and that first value fired one effect. False and
        // 1 match neither condition, so nothing is added.
        Assert.Single(EffectsInPlay);
        (Flag.Data.Value, Count.Data.Value) = (true, 2);
        Assert.Equal(3, EffectsInPlay.Count);

        view.Transform.SetLocalPose(Vector3.UnitX, Rotations.Euler(0, 90, 0), new Vector3(2));
        Flag.Fired.Emit();
        Assert.Equal(view.Transform.WorldMatrix, EffectsInPlay.Single(fx => fx.Name == "Commanded").Transform.WorldMatrix);
    }
}
