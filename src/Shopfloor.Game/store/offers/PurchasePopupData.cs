using Modules.Purchases;

namespace Modules.PurchasePopup;

/// <summary>What the purchase popup shows of the one product it offers.</summary>
public sealed class PurchasePopupData
{
    public required ProductDefinition Definition;
    public required Sprite Icon;
    public required LocalizedString PopupTitle;
    public required LocalizedString PurchaseTitle;
    public required LocalizedString PurchaseDescription;

    /// <summary>Its own every-Nth rule replaces the popup's mode in <see cref="UiPurchasesPopup.TryShow"/>.</summary>
    public bool OverrideShowCondition;

    /// <summary>N of its own rule, at least 1.</summary>
    public int CountToShowPopup = 3;
}

/// <summary>An offer of one product in the purchase popup, for those who pick one to show.</summary>
public sealed class PurchasePopupDataContainer : Asset
{
    public required PurchasePopupData Data;
}
