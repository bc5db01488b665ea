namespace Modules.Purchases;

/// <summary>How a product is sold, as the store numbers it.</summary>
public enum ProductType
{
    /// <summary>Bought again and again, and never owned.</summary>
    Consumable = 0,

    /// <summary>Bought once and owned for good.</summary>
    NonConsumable = 1,
    Subscription = 2,
    Unknown = 3,
}
