namespace Shopfloor.Engine;

/// <summary>What the store says of one product.</summary>
/// <param name="Type">As the store numbers them: 0 consumable, 1 non-consumable, 2 subscription, 3 unknown.</param>
/// <param name="IsOwned">The store holds it as bought; it says so of non-consumables only.</param>
public sealed record StoreProduct(string Id, int Type, float Price, string PriceText, string CurrencyCode, bool IsOwned);

/// <summary>Why a purchase did not go through: a code that stays the same, and words for a log.</summary>
public sealed record PurchaseError(string Code, string Message);

/// <summary>
/// The store that sells the game's products for real money. Every answer comes by a notification on a later frame, and a
/// failing listener is logged without keeping the others from hearing it.
/// </summary>
public interface IPurchaseChannel
{
    event Action? Initialized;

    event Action? InitializationFailed;

    /// <summary>Once initialised, the products that the store knows of those asked for.</summary>
    event Action<IReadOnlyList<StoreProduct>>? ProductsRetrieved;

    /// <summary>The products that the store holds as bought, after a restore was asked for.</summary>
    event Action<IReadOnlyList<StoreProduct>>? PurchasesRestored;

    event Action<StoreProduct>? PurchaseInitiated;

    /// <summary>With a <see cref="PurchaseError"/>, passed on as it is.</summary>
    event Action<object, StoreProduct>? PurchaseFailed;

    event Action<StoreProduct>? PurchaseSucceeded;

    /// <summary>The end of every purchase, after it succeeded or failed.</summary>
    event Action<StoreProduct>? PurchaseFinished;

    bool IsInitialized { get; }

    /// <param name="productIds">The products to ask the store about.</param>
    void Initialize(IReadOnlyList<string> productIds);

    /// <summary>Asks the player to confirm, or fails. Does nothing before the store is initialised.</summary>
    void Purchase(string productId);

    void RestorePurchases();
}
