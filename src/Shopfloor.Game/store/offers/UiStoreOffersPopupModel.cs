namespace Modules.StoreOffers;

/// <summary>The popup of one store offer: shown and hidden as often as asked, and gone once its product is bought.</summary>
public sealed class UiStoreOffersPopupModel : ModelBehaviour
{
    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<StoreOfferDefinition?> CurrentData { get; } = new(null);

    /// <summary>The buy button emits it.</summary>
    public ObservableCommand InitiatePurchase { get; } = new();

    /// <summary>The close button emits it.</summary>
    public ObservableCommand ClosePopup { get; } = new();

    /// <summary>The shown offer's product was bought: the popup hides and removes itself.</summary>
    public ObservableCommand PurchaseCompleted { get; } = new();

    protected override void OnWake()
    {
        StoreOffersUtil.PopupModels.Add(this);
        ClosePopup.AddListener(Hide);
        PurchaseCompleted.AddListener(HideForGood);
    }

    protected override void OnDestroy()
    {
        ClosePopup.RemoveListener(Hide);
        PurchaseCompleted.RemoveListener(HideForGood);
        StoreOffersUtil.PopupModels.Remove(this);
    }

    private void Hide() => Visible.Value = false;

    private void HideForGood()
    {
        Visible.Value = false;
        SceneObject.Destroy();
    }
}
