namespace Modules.SceneUtilities;

/// <summary>When it wakes, puts a copy of a random template under its object and removes itself.</summary>
public sealed class InjectRandomTemplate : Component
{
    public required Template<Transform>[] variants;

    protected override void OnWake()
    {
        variants.GetRandomLook()?.Instantiate(SceneObject).SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        Remove();
    }
}
