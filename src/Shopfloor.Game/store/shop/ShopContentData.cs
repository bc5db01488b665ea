namespace Modules.Shop;

/// <summary>The cards that one source, the common tabs or a level, puts on one tab. Compared by identity.</summary>
public sealed class ShopContentData
{
    public ShopTab? _shopTab;
    public Template<ShopCardModel>[] _contents = [];

    public ShopContentData() { }

    /// <param name="models">The tab's own cards when none are given.</param>
    public ShopContentData(ShopTab? tab, IEnumerable<Template<ShopCardModel>>? models)
    {
        if (tab is null)
        {
            return;
        }

        _shopTab = tab;
        _contents = [.. models ?? tab.CardModels];
    }

    public ShopTab? ShopTab => _shopTab;

    public IReadOnlyList<Template<ShopCardModel>> Contents => _contents;
}

/// <summary>A card placed in the window, and the record it came from.</summary>
public sealed record ShopContentCell(ShopCardModel ShopCardModel, ShopContentData RootData);
