namespace Modules.PurchasePopup;

/// <summary>What the purchase popup's window shows: a picture, three lines and the price on its buy button.</summary>
public sealed class UiPurchasesPopupView : ModelBehaviour
{
    public ObservableData<Sprite?> Icon { get; } = new(null);

    public ObservableData<LocalizedString?> PopupTitle { get; } = new(null);

    public ObservableData<LocalizedString?> PurchaseTitle { get; } = new(null);

    public ObservableData<LocalizedString?> PurchaseDescription { get; } = new(null);

    public ObservableData<string?> ButtonCaption { get; } = new(null);

    /// <summary>The buy button emits it.</summary>
    public ObservableCommand BuyButton { get; } = new();

    /// <summary>A click of the buy button while the view is enabled.</summary>
    public ObservableCommand ButtonClicked { get; } = new();

    protected override void OnEnable() => BuyButton.AddListener(ButtonClicked.Emit);

    protected override void OnDisable() => BuyButton.RemoveListener(ButtonClicked.Emit);
}
