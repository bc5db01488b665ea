/*
 * Tests queues of timed steps that belong to a scene object or an asset and advance once a frame
 * in real time. A test chains steps on a queue, moves time on by single frames of chosen length,
 * and compares the calls noted in each. An entry is a step's name and its linear progress, so
 * "a:0.25" is a quarter of the way. Reading a frame also empties the notes, so each result covers
 * that frame alone. The other tests deal with how a queue ends: cleared, forwarded, failed, or
 * with its owner gone.
 */
using Twirla.Commons;

namespace Shopfloor.Tests.Game;

public sealed class TweenQueueTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly WexQueue _queue = Wex.Spawn(SceneObject.Create("Owner"));
    private readonly List<string> _calls = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Steps_keep_their_schedule_on_real_time_and_catch_up_after_a_stall()
    {
        // Stops game time, so any progress below must come from real time.
        Time.Scale = 0;
        _queue.Call(Note("first")).Tween(2, Note("a")).Tween(1, Note("b")).Delay(1).Tween(1, Note("c"));
        Assert.Empty(_calls);
        // The steps end at 0, 2, 3, 4 and 5 s. At 2.25 s a is done and b is a quarter through; the
        // ten-second frame then finishes b and c together, each with a final 1. Once empty, the
        // queue leaves the scheduler.
        Assert.Equal(["first:1 a:0.25", "a:1 b:0.25", "b:1 c:1", ""], [After(0.5), After(1.75), After(10), After(1)]);
        Assert.Empty(Scheduler.Owners);
    }

    [Fact]
    public void A_call_runs_once_even_if_the_step_before_it_ends_within_a_rounding_error_of_the_frame()
    {
        _queue.Delay(0.5f).Call(Note("pay"));
        // The first frame ends a billionth of a second before the delay does. Joining both frames
        // accepts the call in either, but not twice.
        Assert.Equal("pay:1", After(0.5 - 1e-9) + After(0.1));
    }

    [Fact]
    public void A_loop_repeats_what_follows_it_and_a_wait_restarts_the_clock()
    {
        var isOpen = false;
        _queue.Call(Note("once")).Loop().Wait(() => isOpen).Tween(4, Note("a"));
        Assert.Equal("once:1", After(9));
        isOpen = true;
        // The wait opens in this frame and the clock starts again from here, so the nine seconds
        // don't count towards the tween. A second later it stands at 1 / 4.
        Assert.Equal("", After(9));
        isOpen = false;
        // The long frame finishes the tween and loops back to the wait, which is closed again, so
        // nothing follows. "once" stands before the loop and isn't repeated.
        Assert.Equal(["a:0.25", "a:1", ""], [After(1), After(9), After(9)]);
        isOpen = true;
        Assert.Equal(["", "a:0.5"], [After(1), After(2)]);
    }

    [Fact]
    public void A_loop_that_takes_no_time_runs_once_a_frame()
    {
        _queue.Loop().Call(Note("a"));
        // Repeating without any time passing would never leave the frame, so the loop goes round
        // once and resumes in the next.
        Assert.Equal(["a:1", "a:1"], [After(1), After(1)]);
    }

    [Fact]
    public void A_cleared_queue_starts_afresh_with_one_runner_also_from_inside_a_step()
    {
        _queue.Tween(1, Note("old"));
        _queue.Clear();
        _queue.Tween(2, Note("a")).Call(step =>
        {
            // Clearing from within a step drops the call queued behind it, and the new tween
            // starts its clock in this frame: one second later it is at 1 / 4. A leftover runner
            // would show up as doubled entries.
            step.Queue.Clear();
            step.Queue.Tween(4, Note("b"));
        }).Call(Note("dropped"));
        Assert.Equal(["a:0.5", "a:1", "b:0.25"], [After(1), After(2), After(1)]);
    }

    [Fact]
    public void Forward_ends_every_step_at_once()
    {
        _queue.Loop().Tween(1, Note("a")).Wait(() => true).Call(Note("b")).Forward();
        Assert.Equal(["a:1", "b:1"], _calls);
        // Forward ran outside a frame, so its two notes are still in the list. Getting just those
        // back shows that nothing ran in the five seconds, not even the loop.
        Assert.Equal("a:1 b:1", After(5));
    }

    [Fact]
    public void A_failing_step_ends_only_its_own_queue_with_a_warning()
    {
        _queue.Call(_ => throw new InvalidOperationException("Boom")).Call(Note("dropped"));
        Wex.Spawn(Scenes.LevelRoot).Call(Note("other"));
        // The failing queue never reaches its second call, while the other queue runs in the same
        // frame and only once.
        Assert.Equal("other:1", After(1) + After(1));
        Assert.StartsWith("Wex interrupted. System.InvalidOperationException: Boom", Assert.Single(_run.TakeLog(LogLevel.Warning)));
    }

    [Fact]
    public void A_tween_ends_quietly_with_its_destroyed_object()
    {
        // Without the check on its owner, the tween would go on writing to the transform of a
        // destroyed object.
        var owner = SceneObject.Create("Pill");
        Wex.Spawn(owner).Tween(1, _ => owner.Transform.LocalScale = Vector3.One).Call(Note("dropped"));
        After(0.5);
        owner.Destroy();
        Assert.Equal("", After(0) + After(1) + After(1));
        Assert.Empty(_run.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void A_levels_tween_is_dropped_silently_at_unload_while_an_assets_goes_on()
    {
        var asset = TestAssets.Switch("asset", isOn: true);
        _queue.Delay(1).Call(Note("level"));
        Wex.Spawn(asset).Delay(1).Call(Note("asset"));
        _run.LoadScene(1);
        // The unload has removed the level's queue at once; the one owned by the asset outlives
        // the scene and finishes below.
        Assert.Equal([asset], Scheduler.Owners);
        Assert.Equal("asset:1", After(2));
        Assert.Empty(_run.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void The_easings_have_their_shapes()
    {
        var step = new WexData(_queue, 0.25f, 0);
        float[] eased = [step.QuadIn, step.QuadOut, step.QuadInOut, step.QuadOutIn, step.QuintOut, step.BackIn, step.BackOut, step.Bounce];
        // At a quarter of the way, QuadIn is 0.25² = 0.0625, QuadOut 1 - 0.75² = 0.4375 and
        // QuintOut 1 - 0.75⁵ ≈ 0.7627. BackIn dips below 0.
        Assert.Equal([0.0625f, 0.4375f, 0.15625f, 0.0625f, 0.7627f, -0.0641f, 0.8174f, 0.1875f], eased, (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void A_looping_object_turns_once_in_its_duration_while_enabled()
    {
        var loop = TestRun.Spawn(new WexLoop { duration = 2, rotY = Curve.Identity });
        After(2.5);
        loop.Enabled = false;
        After(0.5);
        // After 2.5 s of a two-second turn the object is a quarter into its second round, at 90
        // degrees. The half second spent disabled would have taken it to 180.
        Approximately.Equal(new Vector3(0, 90, 0), loop.Transform.LocalEuler);
    }

    private Action<WexData> Note(string name) => step => _calls.Add($"{name}:{step.Linear}");

    /// <summary>Runs one frame of this length, and takes the calls noted so far.</summary>
    private string After(double seconds)
    {
        _run.Step(1, seconds);
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }
}
