namespace Modules.LevelsMap;

/// <summary>A row of café spots on the map, shown once one of them is unlocked.</summary>
public sealed class LevelsMapFloorModel : ModelBehaviour
{
    /// <summary>In map order.</summary>
    public LevelMapPartModel[] _parts = [];

    public IReadOnlyList<LevelMapPartModel> PartModels => _parts;

    public Vector3 DefaultPosition { get; private set; }

    public bool IsAnyPartUnlocked => _parts.Any(part => part.IsUnlocked);

    public bool IsAllPartsUnlocked => _parts.All(part => part.IsUnlocked);

    public int UnlockedPartsCount => _parts.Count(part => part.IsUnlocked);

    public void Initialize()
    {
        DefaultPosition = Transform.Position;
        foreach (var part in _parts)
        {
            part.Initialize(this);
        }

        SceneObject.IsActive = IsAnyPartUnlocked;
    }
}
