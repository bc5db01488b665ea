namespace Modules.Shop;

/// <summary>What the exchange card shows: the money it pays and the gems it costs, and its button.</summary>
public sealed class LootForLootCardView : ModelBehaviour
{
    public ObservableData<string?> RewardLabel { get; } = new("");

    public ObservableData<string?> CostLabel { get; } = new("");

    /// <summary>The button's binding emits it.</summary>
    public ObservableCommand Button { get; } = new();

    public ObservableCommand ButtonClicked { get; } = new();

    protected override void OnEnable() => Button.AddListener(ButtonClicked.Emit);

    protected override void OnDisable() => Button.RemoveListener(ButtonClicked.Emit);
}
