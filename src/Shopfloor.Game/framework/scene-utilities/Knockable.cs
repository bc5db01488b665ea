namespace Modules.SceneUtilities;

/// <summary>A prop that flies off when a moving body touches its collider, and vanishes a while later.</summary>
public sealed class Knockable : Component, IContactListener
{
    /// <summary>In game seconds.</summary>
    public float destroyDelay = 5;

    // The removal waits for the frame's end, and a second body may touch before then.
    private bool _isKnocked;

    public void OnContact(Body other)
    {
        if (_isKnocked)
        {
            return;
        }

        _isKnocked = true;
        SceneObject.GetOrAddComponent<Body>().AddImpulse(other.Velocity + Vector3.UnitY);
        Remove();
        SceneObject.Destroy(destroyDelay);
    }
}
