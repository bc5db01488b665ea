namespace Shopfloor.Content;

/// <summary>Keeps its object at the place and turn in its parent that it was built with.</summary>
internal sealed class HoldLocalPose : Component
{
    private Vector3 _position;
    private Quaternion _rotation;

    protected override void OnWake() => (_position, _rotation) = (Transform.LocalPosition, Transform.LocalRotation);

    // A swoop of the camera writes the world pose, which a parent that is popping in, with no scale yet, garbles.
    protected override void OnLateUpdate() => (Transform.LocalPosition, Transform.LocalRotation) = (_position, _rotation);
}
