using Modules.Loot;

namespace Modules.LevelUp;

/// <summary>A row of the level-up window: one reward of the level.</summary>
public sealed class VMRewardEntry : ModelBehaviour
{
    public ObservableData<Sprite?> Icon { get; } = new(null);

    public ObservableData<string?> Label { get; } = new("");

    public void Init(LootEntry entry) =>
        (Icon.Value, Label.Value) = (entry.type.icon, entry.amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
