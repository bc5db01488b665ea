using System.Globalization;

namespace Modules.LevelsMap;

/// <summary>A label over a locked café that names the player level it needs.</summary>
public sealed class UiRequiredLevelDisplay : ModelBehaviour
{
    public string _prefix = "Level ";

    public ObservableData<string?> _displayOutput { get; } = new("");

    public UiRect Rect => (UiRect)Transform;

    public void UpdateDisplay(int requiredLevel) =>
        _displayOutput.Value = _prefix + requiredLevel.ToString(CultureInfo.InvariantCulture);
}
