namespace Modules.Shop;

/// <summary>A header that announces a tab's cards, and hides once that tab has nothing left.</summary>
public sealed class ShopCardsSeparator : ShopCardModel, IShopElementVisible
{
    public required ShopTab _connectedTab;

    public override bool IsUnlocked() => OtherCards.Any(card => card.IsUnlocked());

    public override bool IsPerformed() => OtherCards.All(card => card.IsPerformed());

    public void UpdateVisible() => SceneObject.IsActive = IsUnlocked() && !IsPerformed();

    private IEnumerable<ShopCardModel> OtherCards =>
        _connectedTab.CardModels.Select(template => template.Prototype).Where(card => card is not ShopCardsSeparator);
}
