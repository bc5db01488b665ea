/*
 * Carries data between the popup's model, its view and the purchase service. A record set in the
 * model reaches the view through Refresh, and a click returns through Buy to the service. The
 * outcome arrives later as PurchaseCompleted, where hiding the model also ends a Show still being
 * awaited.
 */
using Modules.Purchases;

namespace Modules.PurchasePopup;

/// <summary>Fills the purchase popup's view from its record, starts the purchase from its buy button, and closes it once bought.</summary>
public sealed class UiPurchasesPopupPresenter : ModelBehaviour
{
    public required UiPurchasesPopup _model;
    public required UiPurchasesPopupView _view;

    protected override void OnWake()
    {
        _model.CurrentPurchaseData.AddListener(Refresh);
        _view.ButtonClicked.AddListener(Buy);
    }

    protected override void OnEnable()
    {
        // Copying the held record again picks up a price that changed since the last refresh.
        if (_model.CurrentPurchaseData.Value is { } data)
        {
            Refresh(data);
        }

        InAppPurchaseService.Container.Resolve().PurchaseCompleted.AddListener(OnPurchaseCompleted);
    }

    protected override void OnDestroy()
    {
        _model.CurrentPurchaseData.RemoveListener(Refresh);
        _view.ButtonClicked.RemoveListener(Buy);
        InAppPurchaseService.Container.Resolve().PurchaseCompleted.RemoveListener(OnPurchaseCompleted);
    }

    /// <summary>The price is the one of this moment; a later change shows at the next refresh.</summary>
    private void Refresh(PurchasePopupData? data)
    {
        // A null record leaves the previous contents in the view.
        if (data is null)
        {
            return;
        }

        _view.Icon.Value = data.Icon;
        (_view.PopupTitle.Value, _view.PurchaseTitle.Value, _view.PurchaseDescription.Value) =
            (data.PopupTitle, data.PurchaseTitle, data.PurchaseDescription);
        _view.ButtonCaption.Value = data.Definition.PriceString.Value;
    }

    private void Buy()
    {
        // Closing keeps the record, so only the visibility test stops a late click from starting a
        // purchase.
        if (_model.Visible.Value && _model.CurrentPurchaseData.Value is { } data)
        {
            InAppPurchaseService.Container.Resolve().InitiatePurchase(data.Definition);
        }
    }

    private void OnPurchaseCompleted(ProductDefinition definition)
    {
        // A bundle is announced as itself, so buying one that holds the shown product leaves the
        // popup open.
        if (_model.CurrentPurchaseData.Value is { } data && data.Definition == definition)
        {
            _model.Visible.Value = false;
        }
    }
}
