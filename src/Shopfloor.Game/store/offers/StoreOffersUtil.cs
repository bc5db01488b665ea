using Modules.PurchasePopup;
using Modules.Purchases;

namespace Modules.StoreOffers;

/// <summary>What every caller of an offer shares: whether a product may still be offered, and the showing of store offers.</summary>
public static class StoreOffersUtil
{
    static StoreOffersUtil() => Statics.OnReset(() => ShowCount.Value = 0);

    /// <summary>Store offers shown since the game started; the start of a level may show only so many.</summary>
    public static ObservableData<int> ShowCount { get; } = new(0);

    public static EntitySet<UiStoreOffersPopupModel> PopupModels => OrvLocator.Set<UiStoreOffersPopupModel>();

    public static bool IsAvailable(ProductDefinition product) => product.CanBeShownInOffer();

    public static bool IsAvailable(PurchasePopupData data) => IsAvailable(data.Definition);

    public static bool IsAvailable(PurchasePopupDataContainer container) => IsAvailable(container.Data);

    public static bool IsAvailable(StoreOfferDefinition offer) => IsAvailable(offer.ProductDefinition);

    /// <summary>Shows the offer whether or not it may still be sold, and ends once its popup has closed.</summary>
    public static async Routine ShowOffer(StoreOfferDefinition definition)
    {
        var popup = GetOrCreatePopupModel(definition);
        popup.CurrentData.Value = definition;
        popup.Visible.Value = true;
        ShowCount.Value++;
        while (popup.Visible.Value && popup.IsAlive)
        {
            await popup.NextFrame();
        }
    }

    /// <summary>Shows the offer only while it may be sold, and says whether it did.</summary>
    /// <param name="shown">Ends once the popup has closed; already ended when nothing was shown.</param>
    public static bool TryShowOffer(StoreOfferDefinition definition, out Routine shown)
    {
        shown = IsAvailable(definition) ? ShowOffer(definition) : Routine.Completed;
        return shown != Routine.Completed;
    }

    public static UiStoreOffersPopupModel GetOrCreatePopupModel(StoreOfferDefinition definition)
    {
        foreach (var popup in PopupModels)
        {
            if (popup.CurrentData.Value == definition)
            {
                return popup;
            }
        }

        return definition.PopupModel.Instantiate();
    }
}
