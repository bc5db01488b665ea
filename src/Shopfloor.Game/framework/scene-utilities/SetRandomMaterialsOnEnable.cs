using Modules.Collections;

namespace Modules.SceneUtilities;

/// <summary>Each time it is enabled, gives a renderer a random set of materials among those whose node is unlocked.</summary>
public sealed class SetRandomMaterialsOnEnable : Component
{
    public required NodeArrayPair<Material>[] _randomMaterialGroups;

    /// <summary>The one on its own object, unless set.</summary>
    public MeshRenderer? _renderer;

    protected override void OnEnable()
    {
        if (_randomMaterialGroups.GetRandomLookWhere(group => group.IsUnlocked) is { } chosen)
        {
            _renderer ??= SceneObject.Get<MeshRenderer>() ?? throw new InvalidOperationException($"'{Name}' has no renderer.");
            _renderer.Materials = chosen.Instances;
        }
    }
}
