namespace Shopfloor.Platform;

/// <summary>The simulated store's sheet on which the player confirms or cancels a purchase, for whoever draws it.</summary>
public sealed class PurchaseSheet(StoreProduct product, bool isOwned)
{
    public StoreProduct Product { get; } = product;

    /// <summary>A non-consumable that the store already holds as bought: confirming gives it back and charges nothing.</summary>
    public bool IsOwned { get; } = isOwned;
}
