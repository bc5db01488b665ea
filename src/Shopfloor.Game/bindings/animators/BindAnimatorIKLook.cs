namespace Core.Bindings.Animators.InverseKinematics;

/// <summary>Turns the head to the bound transform, by a gaze that drifts after it from the world's origin.</summary>
public sealed class BindAnimatorIKLook : ABindingData<Transform?>, IAnimatorIk
{
    public float lookWeight = 0.8f;

    private Transform? _lookTarget;
    private Vector3 _lookPos;

    public void OnAnimatorIk(IkRig rig)
    {
        if (_lookTarget.Exists())
        {
            (rig.LookAtPosition, rig.LookAtWeight) = (_lookPos, lookWeight);
        }
    }

    protected override void OnValue(Transform? value) => _lookTarget = value;

    protected override void OnLateUpdate()
    {
        if (_lookTarget.Exists())
        {
            _lookPos = Maths.Lerp(_lookPos, _lookTarget.Position, Time.Delta);
        }
    }
}
