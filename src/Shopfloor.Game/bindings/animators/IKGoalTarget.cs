namespace Core.Bindings.Animators.InverseKinematics;

/// <summary>A pose that a limb may reach for. Of several, the highest priority wins.</summary>
public sealed class IKGoalTarget
{
    public required Transform transform;
    public int priority;
}
