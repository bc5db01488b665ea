/*
 * Holds a bone's position, rotation and scale, blends two such poses, and lays a departure over a
 * rest pose.
 */
namespace Shopfloor.Engine;

/// <summary>A local pose, or a departure from one.</summary>
internal readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Of(Transform bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Rotations.LerpUnclamped(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));

    /// <summary>
    /// The departure's rotation stands on the right, so it turns about the bone's own axes at rest;
    /// scales multiply, so 2 at rest and 1.5 give 3.
    /// </summary>
    public void ApplyTo(Transform bone, in BonePose rest) =>
        bone.SetLocalPose(rest.Position + Position, rest.Rotation * Rotation, rest.Scale * Scale);
}
