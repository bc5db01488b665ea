namespace Modules.SceneUtilities;

/// <summary>Destroys its object at the first touch of a key or the pointer.</summary>
public sealed class DestroyOnAnyKey : Component
{
    protected override void OnUpdate()
    {
        if (Input.IsAnyHeld)
        {
            SceneObject.Destroy();
        }
    }
}
