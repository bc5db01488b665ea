namespace Modules.StoreOffers;

/// <summary>Opens the button's offer when it is pressed, whether or not it may still be sold.</summary>
public sealed class StoreOfferButtonPresenter : ModelBehaviour
{
    public required StoreOfferButtonModel _model;

    protected override void OnWake() => _model.Clicked.AddListener(Open);

    protected override void OnDestroy() => _model.Clicked.RemoveListener(Open);

    private void Open()
    {
        if (_model.CurrentData.Value is { } offer)
        {
            _ = StoreOffersUtil.ShowOffer(offer);
        }
    }
}
