using Modules.Purchases;

namespace Modules.StoreOffers;

/// <summary>
/// Ties a store offer's popup to the purchase service: it shows the price, starts the purchase, hands a closed offer that is not
/// owned to the reminder row, and takes the offers of every product bought off that row.
/// </summary>
public sealed class UiStoreOffersPopupPresenter : ModelBehaviour
{
    public required UiStoreOffersPopupModel _model;
    public required UiStoreOffersPopupView _view;

    private StoreOfferDefinition? _currentDefinition;

    private static StoreOfferButtonsModel Row => StoreOfferButtonsModel.Container.Resolve();

    protected override void OnStart()
    {
        _model.CurrentData.AddListener(OnData);
        _model.InitiatePurchase.AddListener(Buy);
        _model.ClosePopup.AddListener(OnClosed);
        InAppPurchaseService.Container.Resolve().PurchaseCompleted.AddListener(OnPurchaseCompleted);
    }

    protected override void OnDestroy()
    {
        _model.CurrentData.RemoveListener(OnData);
        _model.InitiatePurchase.RemoveListener(Buy);
        _model.ClosePopup.RemoveListener(OnClosed);
        _currentDefinition?.ProductDefinition.PriceString.RemoveListener(ShowPrice);
        InAppPurchaseService.Container.Resolve(ignoreEmpty: true)?.PurchaseCompleted.RemoveListener(OnPurchaseCompleted);
    }

    private void OnData(StoreOfferDefinition? offer)
    {
        if (offer is null)
        {
            return;
        }

        _currentDefinition?.ProductDefinition.PriceString.RemoveListener(ShowPrice);
        _currentDefinition = offer;
        offer.ProductDefinition.PriceString.AddListener(ShowPrice);
    }

    private void ShowPrice(string price) => _view._priceOutput.Value = price;

    private void Buy()
    {
        if (_model.CurrentData.Value is { } offer)
        {
            InAppPurchaseService.Container.Resolve().InitiatePurchase(offer.ProductDefinition);
        }
    }

    private void OnClosed()
    {
        if (_model.CurrentData.Value is { } offer && !offer.ProductDefinition.Active.Value)
        {
            Row.Add(offer);
        }
    }

    private void OnPurchaseCompleted(ProductDefinition product)
    {
        if (_model.CurrentData.Value is { } shown && shown.ProductDefinition == product)
        {
            RemoveOffer(shown);
        }
        else
        {
            foreach (var listed in Row.ButtonsData.Value!.Offers.Where(offer => offer.ProductDefinition == product).ToList())
            {
                RemoveOffer(listed);
            }
        }

        Row.Validate();
    }

    // A consumable stays unowned, so the close below lists it again, at the end of the row.
    private void RemoveOffer(StoreOfferDefinition offer)
    {
        Row.Remove(offer);
        if (_model.Visible.Value)
        {
            _model.ClosePopup.Emit();
            _model.PurchaseCompleted.Emit();
        }
    }
}
