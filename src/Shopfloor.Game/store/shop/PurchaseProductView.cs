namespace Modules.Shop;

/// <summary>What a product card shows: its price, and a buy button that can be greyed out.</summary>
public sealed class PurchaseProductView : ModelBehaviour
{
    public ObservableData<string?> Price { get; } = new("");

    public ObservableData<bool> ButtonActive { get; } = new(true);

    /// <summary>The buy button's binding emits it.</summary>
    public ObservableCommand PurchaseButton { get; } = new();

    /// <summary>A click of the buy button while the view is enabled and the button takes clicks.</summary>
    public ObservableCommand ButtonClicked { get; } = new();

    public void UpdatePrice(string price) => Price.Value = price;

    public void UpdateButtonActive(bool active) => ButtonActive.Value = active;

    public void Show() => SceneObject.IsActive = true;

    public void Hide() => SceneObject.IsActive = false;

    protected override void OnEnable() => PurchaseButton.AddListener(OnPurchaseButton);

    protected override void OnDisable() => PurchaseButton.RemoveListener(OnPurchaseButton);

    private void OnPurchaseButton()
    {
        if (ButtonActive.Value)
        {
            ButtonClicked.Emit();
        }
    }
}
