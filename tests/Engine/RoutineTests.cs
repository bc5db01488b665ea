/*
 * Exercises async routines that wait on a scene object's delays, frames and other routines, and
 * what becomes of them when time is scaled, a scene is loaded, an owner is destroyed or a routine
 * throws. Most tests start routines without awaiting them, move the clock with the test run's
 * Step, Wait or LoadScene, then compare the entries in the shared call list, whose order matters.
 * After records that a wait completed normally, while Holding records in its finally block whether
 * its owner was still alive when it was released.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Shopfloor.Content;

namespace Shopfloor.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_warm_up_speeds_game_delays_but_not_real_ones()
    {
        var owner = SceneObject.Create("owner");
        Time.Scale = 15;
        // At a scale of 15, 29 game seconds last 1.93 real ones: not over after 1.9, but over
        // after 2.0.
        _ = After(owner.Delay(29), "game");
        _ = After(owner.RealDelay(2.5f), "real");

        _run.Wait(1.9);
        Assert.Empty(_calls);
        _run.Wait(0.1);
        Assert.Equal(["game"], _calls);
        // 0.25 is 15 sixtieths of a second, one scaled frame of the test clock.
        Assert.Equal(0.25, Time.Delta, 4);
        _run.Wait(0.6);
        Assert.Equal(["game", "real"], _calls);
    }

    [Fact]
    public void A_long_frame_is_capped_before_it_is_scaled_while_real_time_keeps_all_of_it()
    {
        Time.Scale = 15;
        _run.Step(frameSeconds: 10);

        // The frame counts as 0.1 seconds and is then scaled by 15 to 1.5. Capping after scaling
        // would give a different delta.
        Assert.Equal((1.5f, 10f, 10d), (Time.Delta, Time.UnscaledDelta, Time.Real));
    }

    [Fact]
    public void An_unload_drops_the_levels_routines_through_their_finally_blocks_and_spares_the_rest()
    {
        var (level, kept) = (SceneObject.Create("level"), SceneObject.Create("kept"));
        kept.KeepAcrossLoads();
        var fade = After(kept.RealDelay(1), "fade");
        // This routine belongs to the level but awaits one that is kept, so dropping it must leave
        // the fade running.
        _ = Holding(level, level.Await(fade));
        _ = Holding(level, level.Delay(1));

        _run.LoadScene(1);
        _run.Wait(2);

        // Both releases come before the fade, and both find the level still alive, so finally
        // blocks run before its objects are destroyed.
        Assert.Equal(["released, level whole", "released, level whole", "fade"], _calls);
        Assert.Empty(Scheduler.Owners);
        Assert.Empty(_run.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void A_kept_routine_goes_on_when_the_level_routine_it_awaits_is_dropped_but_the_levels_own_do_not()
    {
        var level = SceneObject.Create("level");
        var inner = Holding(level, level.Delay(9));
        _ = After(level.Await(inner), "level went on");
        // The awaited routine belongs to the level in both cases. Only the owner of the waiting
        // side decides whether it goes on after the drop.
        _ = After(Scenes.KeptRoot.Await(inner), "kept went on");

        _run.LoadScene(1);

        Assert.Equal(["released, level whole", "kept went on"], _calls);
    }

    [Fact]
    public void A_failure_in_a_dropped_routine_is_logged_once_and_one_that_refuses_to_end_cannot_hang_the_load()
    {
        var level = SceneObject.Create("level");
        var refusals = 0;
        // The drop surfaces as an OperationCanceledException at the await. This routine answers it
        // by throwing an error of its own, which must be logged although its awaiter is dropped as
        // well.
        _ = After(level.Await(Refuse(() => throw new InvalidOperationException("broken"))), "unreachable");
        // This one swallows the cancellation and waits again each time. The assertion inside it
        // breaks the loop at 1000 refusals, should the scheduler keep trying for ever.
        _ = Refuse(() => Assert.True(++refusals < 1000));

        _run.LoadScene(1);

        Assert.Collection(
            _run.TakeLog(LogLevel.Error), line => Assert.Contains("abandoned", line), line => Assert.Contains("broken", line));
        // At least one refusal proves that the routine was asked to end, and the upper bound that
        // the scheduler gives up after a limited number of tries.
        Assert.InRange(refusals, 1, 100);
        Assert.Empty(Scheduler.Owners);

        async Routine Refuse(Action onDropped)
        {
            while (true)
            {
                try
                {
                    await level.Delay(9);
                }
                catch (OperationCanceledException)
                {
                    onDropped();
                }
            }
        }
    }

    [Fact]
    public void Of_two_loads_in_one_frame_the_later_stands_and_both_complete()
    {
        // Both loads are requested before a frame runs, so they are settled in the same step.
        var (first, second) = (Scenes.Load(1), Scenes.Load(0));
        _run.Step();

        Assert.True(first.IsCompleted && second.IsCompleted && Scenes.LevelRoot.IsActiveInHierarchy);
        Assert.Equal(0, Scenes.ActiveIndex);
    }

    [Fact]
    public void A_routine_outlives_its_owner_and_ends_with_a_warning_if_it_touches_it()
    {
        var owner = SceneObject.Create("owner");
        _ = Run();
        // The routine is already waiting for the next frame here. Destroying its owner does not
        // cancel it, so it resumes and fails only at the write to the transform.
        owner.DestroyNow();
        _run.Step(2);

        Assert.Equal(["resumed"], _calls);
        Assert.Contains("'owner' has been destroyed", Assert.Single(_run.TakeLog(LogLevel.Warning)));

        async Routine Run()
        {
            await owner.NextFrame();
            _calls.Add("resumed");
            owner.Transform.Position = Vector3.One;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failure_reaches_whoever_awaits_it_and_is_logged_once_at_the_top(bool failsAtOnce)
    {
        var owner = SceneObject.Create("owner");
        _ = After(owner.Await(Fail()), "unreachable");
        _run.Step(2);

        Assert.Empty(_calls);
        Assert.Contains("broken", Assert.Single(_run.TakeLog(LogLevel.Error)));

        async Routine Fail()
        {
            // Without the wait the exception is thrown before anyone awaits the routine; with it,
            // while the awaiter is already suspended. Both paths must end in a single log line.
            if (!failsAtOnce)
            {
                await owner.NextFrame();
            }

            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void While_minimised_no_frame_runs_but_real_time_goes_on()
    {
        var owner = SceneObject.Create("owner");
        _ = After(owner.RealDelay(5), "real");
        _ = After(owner.Delay(5), "game");

        _run.Run.IsMinimised = true;
        _run.Wait(10);
        Assert.Equal(0, Time.FrameCount);
        _run.Run.IsMinimised = false;
        _run.Step();

        // Ten real seconds have passed, so the real delay is due in the first frame after
        // restoring. The game delay is not, as the minimised time did not count towards it.
        Assert.Equal(["real"], _calls);
    }

    [Fact]
    public void Every_async_method_of_the_simulation_is_a_routine()
    {
        // An async void method would end the process when its level is unloaded, and no analyser here forbids one.
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        // One type stands for each assembly to be searched. DeclaredOnly keeps inherited methods
        // from being listed again under derived types.
        var others = new[] { typeof(Run), typeof(Wex), typeof(Catalogue) }
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMethods(all | BindingFlags.DeclaredOnly))
            .Where(method => method.IsDefined(typeof(AsyncStateMachineAttribute)) && method.ReturnType != typeof(Routine));

        Assert.Empty(others);
    }

    private async Routine After(Wait wait, string call)
    {
        // An exception from the wait leaves the method here, so the list is untouched and the
        // failure passes to whoever awaits this routine.
        await wait;
        _calls.Add(call);
    }

    private async Routine Holding(SceneObject owner, Wait wait)
    {
        try
        {
            await wait;
            // Reached only if the wait completes, which the tests using this method do not expect,
            // so the entry would spoil their list.
            _calls.Add("resumed in a dead level");
        }
        finally
        {
            _calls.Add(owner.IsAlive ? "released, level whole" : "released too late");
        }
    }
}
