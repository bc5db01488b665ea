/*
 * Links the button's view and model to the shared purchase popup: a click shows the popup with the
 * configured offer, and the popup's visibility is written inverted to the model.
 */
using Modules.PurchasePopup;

namespace Modules.Ads;

/// <summary>Opens the no-ads offer from its button, and hides the button while the purchase popup is open.</summary>
public sealed class UiNoAdsButtonPresenter : ModelBehaviour
{
    public required PurchasePopupDataContainer _dataContainer;
    public required UiNoAdsButtonModel _buttonModel;
    public required UiNoAdsButtonView _buttonView;

    protected override void OnStart()
    {
        UiPurchasesPopup.Container.Resolve().Visible.AddListener(OnPopupVisible);
        _buttonView.Clicked.AddListener(Open);
    }

    protected override void OnDestroy()
    {
        // The popup may already be gone from its container at teardown; the lookup then gives null
        // and this unsubscription is skipped.
        UiPurchasesPopup.Container.Resolve(ignoreEmpty: true)?.Visible.RemoveListener(OnPopupVisible);
        _buttonView.Clicked.RemoveListener(Open);
    }

    private void OnPopupVisible(bool isOpen) => _buttonModel.Visible.Value = !isOpen;

    private void Open() => _ = UiPurchasesPopup.Container.Resolve().Show(_dataContainer.Data);
}
