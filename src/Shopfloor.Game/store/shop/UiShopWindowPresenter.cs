/*
 * Drives the tab row from the window's state. Showing the window, or completing a purchase while
 * it shows, first settles the current tab and then rebuilds the buttons. A change of the records
 * rebuilds the buttons alone.
 */
using Modules.Purchases;

namespace Modules.Shop;

/// <summary>Picks the tab and rebuilds the tab row each time the shop is shown, and again after every purchase while it shows.</summary>
public sealed class UiShopWindowPresenter : Component
{
    public required UiShopWindow _model;
    public required UiShopWindowView _view;

    private InAppPurchaseService? _inAppPurchaseService;

    protected override void OnWake() => _inAppPurchaseService = InAppPurchaseService.Container.Resolve();

    protected override void OnEnable()
    {
        _inAppPurchaseService?.PurchaseCompleted.AddListener(OnPurchaseCompleted);
        _model.ContentDataChanged.AddListener(UpdateTabs);
        _model.Visible.AddListener(OnVisible);
    }

    protected override void OnStart() => UpdateTabs();

    protected override void OnDisable()
    {
        _inAppPurchaseService?.PurchaseCompleted.RemoveListener(OnPurchaseCompleted);
        _model.ContentDataChanged.RemoveListener(UpdateTabs);
        _model.Visible.RemoveListener(OnVisible);
    }

    private void OnPurchaseCompleted(ProductDefinition _) => OnVisible(_model.Visible.Value);

    private void OnVisible(bool visible)
    {
        if (!visible)
        {
            return;
        }

        // IsTabUnlocked returns false for null, so CurrentTab is set in this branch. SetTab with
        // the tab already current only emits TabSetInitiated, unless the window composes all cards
        // in one list; then it places them again.
        if (_model.IsTabUnlocked(_model.CurrentTab))
        {
            _model.SetTab(_model.CurrentTab!);
        }
        else
        {
            _model.SetDefaultTab();
        }

        UpdateTabs();
    }

    private void UpdateTabs() => _view.UpdateView(_model.AllContentData);
}
