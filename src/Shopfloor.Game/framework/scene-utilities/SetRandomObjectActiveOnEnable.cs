using Modules.Collections;

namespace Modules.SceneUtilities;

/// <summary>Each time it is enabled, shows one object at random among those whose node is unlocked, and hides the rest.</summary>
public sealed class SetRandomObjectActiveOnEnable : Component
{
    public required NodePair<SceneObject>[] _objects;

    protected override void OnEnable()
    {
        foreach (var pair in _objects)
        {
            pair.Instance.IsActive = false;
        }

        _objects.GetRandomLookWhere(pair => pair.IsUnlocked)?.Instance.IsActive = true;
    }
}
