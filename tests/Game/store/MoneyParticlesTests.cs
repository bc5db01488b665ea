/*
 * Plays MoneyParticlesAnimation on a small canvas and watches the particles as children of its
 * start point. Start builds the canvas, steps once and stores Time.Real in _started, from which
 * the tests measure their moments. The animation is started without being awaited, so a test can
 * step frames and look at it in flight.
 */
using Modules.FocusSystem;
using Modules.Purchases;

namespace Shopfloor.Tests.Game;

/// <summary>A burst of currency icons: spaced on game time, each burst and flight on real time, growing past five and ending small.</summary>
public sealed class MoneyParticlesTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// At scale 2, 0.21 s of real time is 0.42 s of game time, past the last departure at 0.37, so
    /// all four are out by the second reading.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { 1, 2, 3, 4 })]
    [InlineData(2f, new[] { 1, 4, 4, 4 })]
    public void Four_particles_leave_at_0_0_2_0_3_and_0_37_seconds_of_game_time(float timeScale, int[] countAtTenths)
    {
        var (animation, target) = Start();
        Time.Scale = timeScale;
        _ = animation.PerformParticlesAnimation(TestWorld.Currency("coins"), 4, target);

        // Read just after 0, 0.2, 0.3 and 0.37 s of real time.
        var seen = new List<int>();
        foreach (var until in (double[])[0.01, 0.21, 0.31, 0.38])
        {
            _run.WaitUntil(() => Time.Real - _started >= until, 1);
            seen.Add(animation._startPoint.SceneObject.Children.Count);
        }

        // Set back before the assertion, so a failure does not leave the changed scale behind.
        Time.Scale = 1;
        Assert.Equal(countAtTenths, seen);
    }

    [Fact]
    public void A_particle_peaks_near_five_and_a_half_rests_at_five_and_lands_on_the_target_at_its_own_size()
    {
        var (animation, target) = Start();
        _ = animation.PerformParticlesAnimation(TestWorld.Currency("coins"), 1, target);
        // Read before any step: the first particle is created within the call itself.
        var particle = animation._startPoint.SceneObject.Children.Single().Transform;
        var (peak, seenTarget) = (0f, false);
        for (var frame = 0; frame < 90; frame++)
        {
            _run.Step();
            // A landed particle is destroyed, so this must come before its scale and position are
            // read.
            if (!particle.IsAlive)
            {
                break;
            }

            peak = MathF.Max(peak, particle.LocalScale.X);
            // The rest at size five lies between the end of the growth and the start of the
            // flight.
            if (Time.Real - _started > 0.25 && Time.Real - _started < 0.75)
            {
                Assert.Equal(5, particle.LocalScale.X, 0.01f);
            }

            // Remembers a single matching frame, because the particle is gone soon after it
            // arrives.
            seenTarget |= Vector3.Distance(particle.Position, target.Position) < 1 && Math.Abs(particle.LocalScale.X - 1) < 0.05f;
        }

        Assert.InRange(peak, 5.4f, 5.6f);
        Assert.True(seenTarget);
        Assert.False(particle.IsAlive);
    }

    [Fact]
    public void Until_the_last_particle_has_landed_they_hold_their_tag_so_that_what_waits_behind_it_comes_up_after_them()
    {
        var tag = new FocusableTag { Name = "Popups" };
        var (animation, target) = Start(tag);
        _ = animation.PerformParticlesAnimation(TestWorld.Currency("coins"), 3, target);
        // The tag must be held from the first frame on, before there is any landing to wait for.
        _run.Step();
        Assert.True(tag.IsFocused());

        _run.WaitUntil(() => !tag.IsFocused(), 3);
        Assert.DoesNotContain(animation._startPoint.SceneObject.Children, particle => particle.IsAlive);
        Assert.True(Time.Real - _started > 1.4, "The tag was let go before the last particle could land.");
    }

    private double _started;

    private (MoneyParticlesAnimation, UiRect) Start(FocusableTag? holds = null)
    {
        var canvas = new SceneObject("Canvas", new UiRect());
        canvas.Add(new Canvas());
        var (start, target) = (new SceneObject("Start", new UiRect()), new SceneObject("Target", new UiRect()));
        canvas.AddChild(start);
        canvas.AddChild(target);
        // Sets the target well away from the start, so that being near it proves a flight.
        target.Transform.LocalPosition = new Vector3(300, 200, 0);
        var animation = canvas.Add(new MoneyParticlesAnimation
        {
            _startPoint = (UiRect)start.Transform,
            _holdsWhileFlying = holds is null ? [] : [holds],
        });
        Scenes.LevelRoot.AddChild(canvas);
        _run.Step();
        // Taken after the step, so the setup frame does not count towards the measured times.
        _started = Time.Real;
        return (animation, (UiRect)target.Transform);
    }
}
