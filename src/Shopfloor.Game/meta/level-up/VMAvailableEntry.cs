using Modules.Experience;

namespace Modules.LevelUp;

/// <summary>A row of the level-up window: something that the new level makes available.</summary>
public sealed class VMAvailableEntry : ModelBehaviour
{
    public ObservableData<Sprite?> Icon { get; } = new(null);

    public ObservableData<string?> Label { get; } = new("");

    public void Init(LevelUpgrade upgrade) => (Icon.Value, Label.Value) = (upgrade.icon, upgrade.description.Text);
}
