namespace Modules.Shop;

/// <summary>One button of the shop's tab row, and the tab it stands for.</summary>
public sealed class UiShopTabModel : ModelBehaviour
{
    public ShopTab? ShopTab { get; private set; }

    public ObservableCommand Initialized { get; } = new();

    public void Initialize(ShopTab shopTab)
    {
        ShopTab = shopTab;
        Initialized.Emit();
    }
}
