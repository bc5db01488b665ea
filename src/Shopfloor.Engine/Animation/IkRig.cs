namespace Shopfloor.Engine;

public enum IkGoal { LeftFoot, RightFoot, LeftHand, RightHand }

/// <summary>A component beside an animator that sets the rig's goals, once a frame after the pose.</summary>
public interface IAnimatorIk
{
    void OnAnimatorIk(IkRig rig);
}

/// <summary>The limbs of a body that can reach for a point, and its head. All weights are 0 again at the start of each pass.</summary>
public sealed class IkRig(Transform head, IReadOnlyDictionary<IkGoal, IkLimb> limbs)
{
    private const float MaxHeadTurnDegrees = 70;

    private readonly IkLimb[] _limbs = [.. limbs.Values];
    private Quaternion? _posedHead;

    public Vector3 LookAtPosition { get; set; }

    public float LookAtWeight { get; set; }

    public IkLimb this[IkGoal goal] => limbs[goal];

    /// <summary>Undoes the last pass, for the bones that no clip will set.</summary>
    internal void Relax()
    {
        foreach (var limb in _limbs)
        {
            limb.Relax();
        }

        if (_posedHead is { } posed)
        {
            (head.LocalRotation, _posedHead) = (posed, null);
        }

        LookAtWeight = 0;
    }

    internal void Solve(Animator animator)
    {
        var components = animator.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IAnimatorIk driver and Component { IsRunning: true })
            {
                driver.OnAnimatorIk(this);
            }
        }

        foreach (var limb in _limbs)
        {
            limb.Solve();
        }

        if (LookAtWeight > 0)
        {
            _posedHead = head.LocalRotation;
            var aimed = Rotations.RotateTowards(head.Rotation, Rotations.Look(LookAtPosition - head.Position), MaxHeadTurnDegrees);
            head.Rotation = Rotations.Slerp(head.Rotation, aimed, LookAtWeight);
        }
    }
}
