using Modules.Purchases;

namespace Modules.StoreOffers;

/// <summary>A product sold in a popup of its own design, with the reminder button that brings the popup back once it is closed.</summary>
public sealed class StoreOfferDefinition : DataAssetWithGuid
{
    /// <summary>Made on the offer's first showing in a level, and kept until its product is bought.</summary>
    public required Template<UiStoreOffersPopupModel> PopupModel;

    public required ProductDefinition ProductDefinition;

    /// <summary>Without one the offer never gets a reminder.</summary>
    public Template<StoreOfferButtonModel>? ButtonTemplate;
}
