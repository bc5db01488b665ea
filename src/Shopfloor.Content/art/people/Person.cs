using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>Builds the animated body of a person, 1.65 tall, standing on its origin and facing +z.</summary>
public static class Person
{
    public const string Hips = nameof(Hips), Torso = nameof(Torso), Head = nameof(Head);
    public const string LeftArm = nameof(LeftArm), LeftForearm = nameof(LeftForearm), LeftLeg = nameof(LeftLeg);
    public const string RightArm = nameof(RightArm), RightForearm = nameof(RightForearm), RightLeg = nameof(RightLeg);

    /// <summary>How high the hips stand over the feet.</summary>
    public const float HipHeight = 0.48f;

    /// <summary>Where a bubble or a label clears the head.</summary>
    public const float OverheadHeight = 1.95f;

    /// <param name="canReach">Whether its hands can be sent to goals and its head turned to look.</param>
    /// <param name="canLook">Whether its head can be turned to look, when its hands cannot reach.</param>
    public static SceneObject Body(PersonLook look, AnimatorController controller, bool canReach = false, bool canLook = false)
    {
        var head = Part(Head, PersonModels.Head(look.HairStyle), look.Skin, look.Hair).At((0, 0.48f, 0));
        var (left, right) = (Arm(LeftArm, LeftForearm, -1, look), Arm(RightArm, RightForearm, 1, look));
        var rig = canReach
            ? new IkRig(head.Transform, new Dictionary<IkGoal, IkLimb> { [IkGoal.LeftHand] = Limb(left), [IkGoal.RightHand] = Limb(right) })
            : canLook ? new IkRig(head.Transform, new Dictionary<IkGoal, IkLimb>()) : null;
        return Group("Body",
            Group(Hips,
                // Soft, as the shirt on it is: what dresses or colours a body's clothes acts on a skinned renderer.
                Soft(PersonModels.Torso, look.Shirt, look.Trousers).Named(Torso).Holding(head, left, right),
                Part(LeftLeg, PersonModels.Leg, look.Trousers).At((-0.12f, 0)),
                Part(RightLeg, PersonModels.Leg, look.Trousers).At((0.12f, 0))).At((0, HipHeight, 0)))
            .With(new Animator { Controller = controller, Ik = rig });
    }

    private static SceneObject Arm(string upper, string lower, int side, PersonLook look) =>
        Part(upper, PersonModels.UpperArm, look.Shirt).At((0.27f * side, 0.38f, 0)).Turned((0, 0, 13 * side)).Holding(
            Part(lower, PersonModels.Forearm, look.Skin).At((0, -0.2f, 0)).Holding(Group("Hand").At((0, -0.2f, 0))));

    private static IkLimb Limb(SceneObject arm) =>
        new(arm.Transform, arm.Children[0].Transform, arm.Children[0].Children[0].Transform, bendTowards: new Vector3(0, -1, -1));

    private static SceneObject Part(string bone, Mesh mesh, params Color[] colors) => Moving(mesh, colors).Named(bone);
}
