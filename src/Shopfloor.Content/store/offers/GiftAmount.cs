using Modules.HardCurrencyPopup;
using Modules.Loot;
using Modules.Player;

namespace Shopfloor.Content;

/// <summary>
/// The gems that the gift will land, for its label. The player's income multiplies them as it does every receipt, so the label
/// reads the multiplier as the popup opens; the popup holds the floor, so nothing raises the income before the claim.
/// </summary>
internal sealed class GiftAmount : ModelBehaviour
{
    public required VMHardCurrencyPopup Gift { get; init; }

    public ObservableData<int> Gems { get; } = new(0);

    protected override void OnEnable() => Gift.Visible.AddListener(Read);

    protected override void OnDisable() => Gift.Visible.RemoveListener(Read);

    private void Read(bool _)
    {
        var receipt = ModelPlayer.Container.Resolve(ignoreEmpty: true)?.SceneObject.Get<ComponentLootInventory>();
        Gems.Value = receipt?.Credited(Gift._amount) ?? Gift._amount;
    }
}
