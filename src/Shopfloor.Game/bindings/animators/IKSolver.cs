namespace Core.Bindings.Animators.InverseKinematics;

/// <summary>Steers the limbs of the animator beside it. Call <see cref="Init"/> for a limb before giving it poses.</summary>
public sealed class IKSolver : Component, IAnimatorIk
{
    public Dictionary<IkGoal, IKGoalSolver> Goals { get; } = [];

    public void Init(IkGoal goal) => Goals.TryAdd(goal, new IKGoalSolver());

    public void AddPose(IkGoal goal, IKGoalTarget target) => Goals[goal].AddTarget(target);

    public void RemovePose(IkGoal goal, IKGoalTarget target) => Goals[goal].RemoveTarget(target);

    public void OnAnimatorIk(IkRig rig)
    {
        foreach (var (goal, solver) in Goals)
        {
            solver.Process(goal, rig);
        }
    }
}
