namespace Modules.LevelsMap;

/// <summary>The pin that flies onto a café just revealed, with the café's name and prestige level.</summary>
public sealed class LevelMapMarker : ModelBehaviour
{
    public UiRect Rect => (UiRect)Transform;

    /// <summary>The café's prestige level.</summary>
    public ObservableData<int> Level { get; } = new(0);

    public ObservableData<string?> Title { get; } = new("");

    public void Setup(CafeData cafe)
    {
        Level.Value = cafe.PrestigeNode.Progress.Value;
        Title.Value = cafe.Name;
    }
}
