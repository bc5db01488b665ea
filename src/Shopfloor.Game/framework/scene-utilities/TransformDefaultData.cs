namespace Modules.SceneUtilities;

/// <summary>A transform's local pose as it was when this was made, for putting it back later.</summary>
public sealed class TransformDefaultData(Transform transform)
{
    public Transform Transform { get; } = transform;

    public Vector3 LocalPosition { get; } = transform.LocalPosition;

    public Quaternion LocalRotation { get; } = transform.LocalRotation;
}
