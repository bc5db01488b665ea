/*
 * Starts each step from the current pose, so a fixed share closes the same fraction of whatever
 * gap remains: at 0.1, 90% is left after one call and 81% after two. The share counts per call,
 * not per second.
 */
namespace Modules.SceneUtilities;

/// <summary>Moves a transform a share of the way to a pose. Called every frame, it approaches fast at first and then slowly.</summary>
public static class TransformExtensions
{
    public static void LerpLocalPosition(this Transform transform, Vector3 end, float moment) =>
        transform.LocalPosition = Maths.Lerp(transform.LocalPosition, end, moment);

    /// <summary>
    /// The flag decides whether the end is read in the parent's space or the world's, so it must
    /// match how the end was measured.
    /// </summary>
    public static void LerpPosition(this Transform transform, Vector3 end, float moment, bool isLocal = false)
    {
        if (isLocal)
        {
            transform.LerpLocalPosition(end, moment);
        }
        else
        {
            transform.Position = Maths.Lerp(transform.Position, end, moment);
        }
    }

    public static void LerpLocalRotation(this Transform transform, Quaternion end, float moment) =>
        transform.LocalRotation = Rotations.Lerp(transform.LocalRotation, end, moment);

    public static void LerpRotation(this Transform transform, Quaternion end, float moment, bool isLocal = false)
    {
        if (isLocal)
        {
            transform.LerpLocalRotation(end, moment);
        }
        else
        {
            transform.Rotation = Rotations.Lerp(transform.Rotation, end, moment);
        }
    }
}
