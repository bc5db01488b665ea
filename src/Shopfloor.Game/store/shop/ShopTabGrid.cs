namespace Modules.Shop;

/// <summary>How a tab lays out its cards.</summary>
public enum ShopTabGrid
{
    /// <summary>One under another.</summary>
    Vertical = 0,

    /// <summary>In a grid of cells.</summary>
    Cell = 1,
}
