namespace Modules.Shop;

/// <summary>The key of a section of the shop, which callers hold to open the shop at it. Compared by identity.</summary>
public sealed class ShopTabTag : Asset;
