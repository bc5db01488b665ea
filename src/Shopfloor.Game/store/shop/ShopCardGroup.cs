namespace Modules.Shop;

/// <summary>Several cards in one block, which hides once none of them is left to offer.</summary>
public sealed class ShopCardGroup : ShopCardModel, IShopElementVisible
{
    /// <summary>Cards of the group's own tree, placed with it.</summary>
    public ShopCardModel[] _cards = [];

    public IReadOnlyList<ShopCardModel> Cards => _cards;

    public override bool IsUnlocked() => _cards.Any(card => card.IsUnlocked());

    public override bool IsPerformed() => _cards.All(card => card.IsPerformed());

    public void UpdateVisible() => SceneObject.IsActive = IsUnlocked() && !IsPerformed();
}
