namespace Modules.PurchasePopup;

/// <summary>How the purchase popup decides, from a usage count, whether a caller's offer shows.</summary>
public enum ShowPopupChanceType
{
    Chance = 0,

    /// <summary>At odd counts.</summary>
    EverySecond = 1,
    EveryN = 2,
}
