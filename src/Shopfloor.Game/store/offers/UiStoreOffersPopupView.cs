namespace Modules.StoreOffers;

/// <summary>What a store offer's popup shows beyond its fixed design: the product's price as the store writes it.</summary>
public sealed class UiStoreOffersPopupView : ModelBehaviour
{
    public ObservableData<string?> _priceOutput { get; } = new(null);
}
