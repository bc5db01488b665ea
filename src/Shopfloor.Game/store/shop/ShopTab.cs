namespace Modules.Shop;

/// <summary>A tab of the shop: its button's title and picture, and the card templates it shows, in order.</summary>
public sealed class ShopTab : Asset
{
    public ShopTabGrid _grid = ShopTabGrid.Vertical;
    public required LocalizedString _title;
    public Sprite? _sprite;
    public Template<ShopCardModel>[] _cardModels = [];

    public ShopTabGrid Grid => _grid;

    public LocalizedString Title => _title;

    public Sprite? Sprite => _sprite;

    public IReadOnlyList<Template<ShopCardModel>> CardModels => _cardModels;

    /// <summary>The tab is the window's current one.</summary>
    public ObservableData<bool> IsFocused { get; } = new(false);

    /// <summary>Whether the shop has something on this tab that the player can take now.</summary>
    public bool IsUnlocked() => UiShopWindow.Container.Resolve().IsTabUnlocked(this);
}
