/*
 * Holds the targets offered to one limb, and on each Process call writes a weight, position and
 * rotation to the rig for the best of them. With a target the weight is full at once; without one
 * it fades out. The three fields carry over between calls, so each limb needs its own instance.
 */
namespace Core.Bindings.Animators.InverseKinematics;

/// <summary>Steers one limb to the best of its targets.</summary>
public sealed class IKGoalSolver
{
    private const float UnitsPerSecond = 10;
    private const float WeightLostPerSecond = 10;

    public Quaternion rotation = Quaternion.Identity;
    public Vector3 position;
    public float weight;

    public List<IKGoalTarget> Targets { get; } = [];

    public void AddTarget(IKGoalTarget target) => Targets.Add(target);

    /// <summary>
    /// Takes out one entry, so a target added twice must be removed twice.
    /// </summary>
    public void RemoveTarget(IKGoalTarget target) => Targets.Remove(target);

    /// <summary>Among equal priorities, the one added first.</summary>
    public IKGoalTarget? FindMaxTarget()
    {
        IKGoalTarget? best = null;
        foreach (var target in Targets)
        {
            // The strict comparison keeps the earlier of equals: priorities 2, 5, 5 give the
            // second target.
            best = best is null || target.priority > best.priority ? target : best;
        }

        return best;
    }

    public void Process(IkGoal goal, IkRig rig)
    {
        var limb = rig[goal];
        if (FindMaxTarget() is not { } target)
        {
            // From 1, at 10 a second, the weight reaches 0 in a tenth of a second.
            limb.PositionWeight = limb.RotationWeight = weight = Maths.MoveTowards(weight, 0, WeightLostPerSecond * Time.Delta);

            // The next target is approached from where the animation has the limb.
            (position, rotation) = (limb.Position, limb.Rotation);
        }
        else if (target.transform.Exists())
        {
            limb.PositionWeight = limb.RotationWeight = weight = 1;
            limb.Position = position = Maths.MoveTowards(position, target.transform.Position, UnitsPerSecond * Time.Delta);
            // Only the position is limited in speed; the rotation is taken over whole.
            limb.Rotation = rotation = target.transform.Rotation;
        }
    }
}
