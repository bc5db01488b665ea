namespace Modules.SceneUtilities;

/// <summary>Holds its object at the rotation it woke with, in its parent's space or in the world.</summary>
public sealed class ClampRotation : Component
{
    public bool _local = true;

    private Quaternion _defaultRotation;

    protected override void OnWake() => _defaultRotation = _local ? Transform.LocalRotation : Transform.Rotation;

    protected override void OnLateUpdate()
    {
        if (_local)
        {
            Transform.LocalRotation = _defaultRotation;
        }
        else
        {
            Transform.Rotation = _defaultRotation;
        }
    }
}
