/*
 * Drives an Animator through its parameters and reads the result from the position of a single
 * bone. Each clip holds that bone at its own constant shift, so the number that Pose gives tells
 * which state is playing, and a fraction means a fade. The fixture spawns the animator with a
 * listener for clip events, and each test then sets parameters and lets time pass.
 */
namespace Shopfloor.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Shifts: Idle 1, Walk 2, Hit 3 and Carry 4. The second list is a layer above the first, and
    /// its Free state has no clip, so the lower layer shows through.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        [
            new AnimatorState("Idle", Holding(1)),
            new AnimatorState("Walk", Holding(2, (0.5f, nameof(Listener.OnStep))), When.AtLeast("Speed", 0.1f))
                { SpeedParameter = "Speed" },
            new AnimatorState("Hit", new AnimationClip("Hit", 0.5f, loops: false, Track(3)), When.Triggered("Hit")),
        ],
        [new AnimatorState("Free", null), new AnimatorState("Carry", Holding(4), When.True("IsHolding"))]);

    private readonly TestRun _run = new();
    private readonly Animator _animator = new() { Controller = Controller };
    private readonly Listener _listener = new();
    private readonly Transform _bone;

    public AnimatorTests()
    {
        _bone = TestRun.Spawn(_animator, _listener).SceneObject.AddChild(new SceneObject("Bone")).Transform;
        _bone.LocalPosition = new Vector3(10, 0, 0);
    }

    /// <summary>
    /// The bone rests at 10 rather than 0, so a track that replaced the rest position instead of
    /// shifting it would show up.
    /// </summary>
    private float Pose => _bone.LocalPosition.X - 10;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Parameters_choose_a_state_which_fades_in_and_a_higher_layer_overrides_it()
    {
        _animator.SetFloat("Speed", 1);
        _run.Step(4);
        // Four frames in, the fade from 1 to 2 is still under way.
        Assert.InRange(Pose, 1.1f, 1.9f);
        Assert.Equal(2, PoseAfter(0.3));

        _animator.SetBool("IsHolding", true);
        Assert.Equal(4, PoseAfter(0.3));
        _animator.SetBool("IsHolding", false);
        Assert.Equal(2, PoseAfter(0.3));
    }

    [Fact]
    public void A_triggered_state_plays_to_its_end_once()
    {
        _animator.SetTrigger("Hit");
        _animator.SetFloat("Speed", 1);

        // Both conditions hold, and Hit wins. Its clip lasts 0.5 seconds, so at 0.45 it still
        // shows in full.
        Assert.Equal(3, PoseAfter(0.45));
        Assert.Equal(2, PoseAfter(0.3));
    }

    [Fact]
    public void A_loop_runs_at_its_speed_past_a_time_of_1_and_raises_its_event_each_round()
    {
        _animator.SetFloat("Speed", 2);
        _run.Wait(1.5);

        // 1.5 seconds at speed 2 make three rounds of the one-second clip. The event at 0.5 is
        // passed in each of them, hence three steps.
        Assert.Equal(3, _animator.CurrentState().NormalizedTime, 2);
        Assert.Equal(3, _listener.Steps);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_swap_or_a_disable_resets_the_parameters_without_shifting_the_rest_pose(bool swaps)
    {
        _animator.SetFloat("Speed", 1);
        _run.Wait(0.3);
        if (swaps)
        {
            // Assigning the very same controller still counts as a swap.
            _animator.Controller = Controller;
        }
        else
        {
            _animator.Enabled = false;
            _animator.Enabled = true;
        }

        // Speed is back at 0, so Idle plays. Had the walking pose been taken for the rest pose,
        // this would read 3, which is 2 + 1.
        Assert.Equal(1, PoseAfter(0.3));
    }

    private static BoneTrack Track(float x) => new("Bone", shift: _ => new Vector3(x, 0, 0));

    private static AnimationClip Holding(float x, params (float, string)[] events) =>
        new("Clip", 1, loops: true, Track(x)) { Events = events };

    private float PoseAfter(double seconds)
    {
        _run.Wait(seconds);
        return MathF.Round(Pose, 3);
    }

    private sealed class Listener : Component
    {
        public int Steps { get; private set; }

        /// <summary>
        /// Reached through the name given in Walk's event.
        /// </summary>
        public void OnStep() => Steps++;
    }
}
