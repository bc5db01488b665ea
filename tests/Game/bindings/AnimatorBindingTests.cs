/*
 * Checks the animator bindings on one small skeleton: parameters, controller swaps, hand and gaze
 * steering, and awaited states. The constructor hangs a two-bone arm and a head on a person with
 * an animator and puts it in the level. The tests add bindings to that person or give it another
 * controller, change the bound values, let time run and read the animator or the bones. Reach
 * supplies hand targets, while Holding and IdleAnd build the controllers.
 */
using Core.Bindings.Animators.AnimatorControllerSwap;
using Core.Bindings.Animators.AnimatorControllerSwap.Interfaces;
using Core.Bindings.Animators.InverseKinematics;
using Core.Bindings.Animators.ParamBindings;
using Modules.SceneUtilities;

namespace Shopfloor.Tests.Game;

public sealed class AnimatorBindingTests : ViewTest
{
    private static readonly Vector3 RestingHand = new(0, -2, 0);
    /// <summary>
    /// Raised turns the arm 90 degrees about z, which carries the hand from (0, -2, 0) to (2, 0,
    /// 0), so a remnant of the wrong pose shows in the hand's position.
    /// </summary>
    private static readonly AnimatorController Still = Holding(Vector3.Zero), Raised = Holding(new Vector3(0, 0, 90));

    private readonly SceneObject _person = new("Person");
    private readonly Transform _head;
    private readonly Transform _hand;
    private readonly Animator _animator;

    public AnimatorBindingTests()
    {
        static Transform Bone(string name, SceneObject parent, float y) =>
            parent.AddChild(new SceneObject(name) { Transform = { LocalPosition = new Vector3(0, y, 0) } }).Transform;
        var arm = Bone("Arm", _person, 0);
        var forearm = Bone("Forearm", arm.SceneObject, -1);
        (_hand, _head) = (Bone("Hand", forearm.SceneObject, -1), Bone("Head", _person, 0));
        var limbs = new Dictionary<IkGoal, IkLimb> { [IkGoal.RightHand] = new(arm, forearm, _hand, -Vector3.UnitZ) };
        _animator = _person.Add(new Animator { Controller = Still, Ik = new IkRig(_head, limbs) });
        Scenes.LevelRoot.AddChild(_person);
    }

    [Fact]
    public void Parameters_follow_their_values_and_come_back_when_the_object_does()
    {
        _person.Add(new BindAnimatorBool { reference = Flag.DataRef, parameter = "Idle", invert = true });
        _person.Add(new BindAnimatorFloat { reference = Share.DataRef, parameter = "Pace" });
        _person.Add(new BindAnimatorInteger { reference = Count.DataRef, parameter = "Mood" });
        _person.Add(new BindAnimatorTrigger { reference = Flag.FiredRef, parameter = "Wave" });
        // GetFloat reads all four kinds, a set bool or trigger counting as 1. Idle starts at 1
        // because its flag is false and inverted.
        float[] Parameters() => Array.ConvertAll(["Idle", "Pace", "Mood", "Wave"], name => _animator.GetFloat(Animator.Hash(name)));
        (Share.Data.Value, Count.Data.Value) = (0.5f, 3);
        Flag.Fired.Emit();
        Assert.Equal([1, 0.5f, 3, 1], Parameters());

        // Switching the object off and on must bring back the three bound values but not the
        // trigger, which marks a past event and reads 0.
        _person.IsActive = false;
        _person.IsActive = true;
        Assert.Equal([1, 0.5f, 3, 0], Parameters());
    }

    [Fact]
    public void A_swap_clamps_its_index_and_tells_the_reactions()
    {
        // The reaction is added before the binding so that it hears the first swap too. Index 7 is
        // cut to 1 and gives Raised; -2 is cut to 0 and gives Still.
        var reaction = _person.Add(new Reaction());
        Count.Data.Value = 7;
        _person.Add(new BindAnimatorControllerInt { reference = Count.DataRef, _controllers = [Still, Raised] });
        Count.Data.Value = -2;
        Assert.Equal([Raised, Still], reaction.Seen);
    }

    [Fact]
    public void The_hand_goes_to_the_best_target_at_a_steady_pace_and_then_back_to_its_pose()
    {
        // The highest priority wins. Between the two targets of priority 1 the one added first
        // wins, which shows once urgent is switched off.
        var (first, equal, urgent) = (Reach(new(0, 0, 1), 1), Reach(new(-1, 0, 0), 1), Reach(new(1, 0, 1), 2));
        Run.Wait(0.5);
        Approximately.Equal(new Vector3(1, 0, 1), _hand.Position);
        Approximately.Equal(new Vector3(0, 90, 0), _hand.Euler, 0.1f);

        urgent.Value = false;
        Pass(0.05);
        // From (1, 0, 1) to (0, 0, 1) is one unit, so half of it in 0.05 seconds means 10 units
        // per second.
        Approximately.Equal(new Vector3(0.5f, 0, 1), _hand.Position);

        (first.Value, equal.Value) = (false, false);
        var solver = _person.Get<IKSolver>()!.Goals[IkGoal.RightHand];
        Pass(0.05);
        Assert.Equal(0.5f, solver.weight, 3);
        Pass(0.06);
        Assert.Equal(0, solver.weight);
        Approximately.Equal(RestingHand, _hand.Position);

        first.Value = true;
        Pass(0.05);
        Assert.Equal(0.5f, Vector3.Distance(RestingHand, _hand.Position), 3);
    }

    [Theory]
    [InlineData(1, 0, 0, -0.866f)]
    [InlineData(0, 1, -0.866f, 0.5f)]
    public void The_elbow_points_back_or_drops_when_the_hand_reaches_straight_ahead(float x, float z, float elbowY, float elbowZ)
    {
        // The hand goes one unit away and both bones are one unit long, so the joints form an
        // equilateral triangle: the elbow lies 0.5 along the reach and 0.866 off it. It leans
        // towards -z, but a reach along z leaves that direction no sideways part, and the elbow
        // drops instead.
        Reach(new(x, 0, z), 0);
        Run.Wait(0.5);
        Approximately.Equal(new Vector3(x, 0, z), _hand.Position);
        Approximately.Equal(new Vector3(x / 2, elbowY, elbowZ), _hand.Parent!.Position);
    }

    [Fact]
    public void A_destroyed_target_holds_its_place_in_line_without_steering()
    {
        Reach(new(0, 0, 1), 1);
        var urgent = Reach(new(1, 0, 1), 2);
        // Index 1 is the urgent binding, the second one added. Its flag is still true, so it keeps
        // outranking the first target and the hand rests until that flag is cleared.
        _person.GetAll<BindAnimatorIKGoal>()[1].target.transform.SceneObject.DestroyNow();
        Run.Wait(0.5);
        Approximately.Equal(RestingHand, _hand.Position);
        urgent.Value = false;
        Run.Wait(0.5);
        Approximately.Equal(new Vector3(0, 0, 1), _hand.Position);
    }

    [Fact]
    public void Swapping_the_controller_in_the_middle_of_a_reach_leaves_no_trace_in_the_pose()
    {
        _animator.Controller = Raised;
        var isReaching = Reach(new(0, 0, 1), 0);
        Run.Wait(0.5);
        // Neither clip has a track for the forearm, so a bend left there by the solver would
        // survive the swap and show in the hand's final position.
        _animator.Controller = Still;
        isReaching.Value = false;
        Run.Wait(0.5);
        Approximately.Equal(RestingHand, _hand.Position);
    }

    [Fact]
    public void The_gaze_drifts_from_the_origin_and_lets_go_with_its_target()
    {
        var target = new Source<Transform?>(Marker(new Vector3(10, 0, 10)));
        _person.Add(new BindAnimatorIKLook { reference = target.DataRef });
        Run.Step(3, 0.1);
        // The look point starts at the origin, and 1.9 of 10 is two moves of a tenth of the
        // remaining way: 1, then 0.9. From the head that point lies at 45 degrees, of which 0.8 is
        // applied.
        Approximately.Equal(new Vector3(1.9f, 0, 1.9f), _animator.Ik!.LookAtPosition);
        Assert.Equal(45 * 0.8f, _head.Euler.Y, 0.1f);

        target.Data.Value!.SceneObject.DestroyNow();
        Run.Step();
        Assert.Equal(Quaternion.Identity, _head.LocalRotation);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_played_state_is_awaited_for_one_pass(bool loops)
    {
        _animator.Controller = IdleAnd(new AnimatorState("Wave", new AnimationClip("Wave", 1, loops)));
        var entries = 0;
        var playing = _animator.PlayAnimationAsync(Animator.Hash("Wave"), 0, () => entries++);
        Run.Wait(0.95);
        Assert.False(playing.IsCompleted);
        Run.Wait(0.1);
        Assert.Equal((true, 1), (playing.IsCompleted, entries));
    }

    [Fact]
    public void A_wait_for_a_state_begins_when_it_is_entered_and_ends_when_another_takes_over()
    {
        // The clip outlasts the test, so the wait has to end by leaving the state. The call does
        // not enter the state itself: there is no entry until Waving is set.
        _animator.Controller = IdleAnd(new AnimatorState("Wave", new AnimationClip("Wave", 9, false), When.True("Waving")));
        var entries = 0;
        var waiting = _animator.PlayAnimationBaseAsync(Animator.Hash("Wave"), 0, () => entries++);
        (int, bool) After(bool isWaving)
        {
            _animator.SetBool("Waving", isWaving);
            Run.Step(3);
            return (entries, waiting.IsCompleted);
        }

        Assert.Equal([(0, false), (1, false), (1, true)], [After(false), After(true), After(false)]);
    }

    private static AnimatorController Holding(Vector3 armAngles) =>
        new([new AnimatorState("Hold", new AnimationClip("Hold", 1, true, new BoneTrack("Arm", turn: _ => armAngles)))]);

    private static AnimatorController IdleAnd(AnimatorState state) => new([new AnimatorState("Idle", null), state]);

    private static Transform Marker(Vector3 position)
    {
        var marker = SceneObject.Create("Marker").Transform;
        marker.SetLocalPose(position, Rotations.Euler(0, 90, 0), Vector3.One);
        return marker;
    }

    /// <summary>Offers the hand a target, and returns its switch.</summary>
    private ObservableData<bool> Reach(Vector3 position, int priority)
    {
        var model = new Source<bool>(true);
        var target = new IKGoalTarget { transform = Marker(position), priority = priority };
        _person.Add(new BindAnimatorIKGoal { reference = model.DataRef, goal = IkGoal.RightHand, target = target });
        return model.Data;
    }

    private sealed class Reaction : Component, IBindAnimatorControllerReaction
    {
        public List<AnimatorController?> Seen { get; } = [];

        /// <summary>
        /// The controller is read during the call, so Seen also proves that the swap is done before
        /// the reactions run.
        /// </summary>
        public void React(Animator animator) => Seen.Add(animator.Controller);
    }
}
