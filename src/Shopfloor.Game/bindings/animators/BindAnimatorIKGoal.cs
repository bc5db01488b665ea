namespace Core.Bindings.Animators.InverseKinematics;

/// <summary>Offers a hand or foot a target while a flag is set.</summary>
public sealed class BindAnimatorIKGoal : ABindingData<bool>
{
    public required IkGoal goal;
    public required IKGoalTarget target;

    private IKSolver Solver => ResolveOrAdd<IKSolver>();

    protected override void OnWake()
    {
        Solver.Init(goal);
        base.OnWake();
    }

    protected override void OnValue(bool value)
    {
        if (value)
        {
            Solver.AddPose(goal, target);
        }
        else
        {
            Solver.RemovePose(goal, target);
        }
    }
}
