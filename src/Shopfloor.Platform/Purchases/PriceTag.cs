namespace Shopfloor.Platform;

/// <summary>A product on the simulated store's price table.</summary>
/// <param name="IsConsumable">Bought again and again, like a pack of coins; otherwise bought once and kept for good.</param>
public sealed record PriceTag(string Id, bool IsConsumable, decimal Dollars);
