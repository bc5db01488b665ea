/*
 * Places itself each frame at the target's position plus an offset taken on waking, as long as
 * Follow is true; the base class's Focus and Forget switch that through the hooks below.
 */
namespace Modules.Viewpoints;

/// <summary>A viewpoint that follows a target while focused, without turning with it. Its local position is the offset.</summary>
public sealed class DynamicViewpoint : Viewpoint
{
    public required Transform _dynamicTarget;

    private Vector3 _positionOffset;
    private Quaternion _defaultRotation;

    public Transform? Target { get; set; }

    public ObservableData<bool> Follow { get; } = new(false);

    protected override void OnWake()
    {
        (_positionOffset, _defaultRotation) = (Tf.LocalPosition, Tf.Rotation);
        // Must follow the reading of the offset, since without a parent the local position is the
        // world position.
        SceneObject.SetParent(null);
        Target = _dynamicTarget;
    }

    protected override void OnUpdate()
    {
        // Losing the target clears Follow, so a new Target is followed only once Follow is set
        // again, as focusing does.
        if (!Target.Exists())
        {
            Follow.Value = false;
        }
        else if (Follow.Value)
        {
            Tf.Position = Target.Position + _positionOffset;
            Tf.Rotation = _defaultRotation;
        }
    }

    protected override void OnFocus() => Follow.Value = true;

    protected override void OnForget() => Follow.Value = false;
}
