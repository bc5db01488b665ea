/*
 * Ties one product card to the purchase service: clicks go out as purchase requests, and product
 * changes come back as price, button and visibility updates. OnWake subscribes and OnStart does
 * the first full refresh; later events call the narrower updates, or FullUpdate when product data
 * is installed. A visibility update also passes through the shop window, so that its headers and
 * groups decide again whether to show.
 */
using Modules.Purchases;

namespace Modules.Shop;

/// <summary>Follows a product card's product: its price, whether it can be bought, and whether the card shows at all.</summary>
public sealed class PurchaseProductPresenter : Component
{
    public required PurchaseProductCard _purchaseProductCard;
    public required PurchaseProductView _productView;

    private InAppPurchaseService? _inAppPurchaseService;
    private int _lastPurchaseFrame = -1;

    private ProductDefinition Product => _purchaseProductCard.Definition;

    protected override void OnWake()
    {
        _inAppPurchaseService = InAppPurchaseService.Container.Resolve();
        _inAppPurchaseService.PurchaseCompleted.AddListener(OnPurchaseCompleted);
        _productView.ButtonClicked.AddListener(Purchase);
        Product.DataInstalled.AddListener(FullUpdate);
        Product.Active.AddListener(OnActive);
        _purchaseProductCard.Node.Progress.AddListener(OnLevel);
        Product.DisableNode?.Progress.AddListener(OnLevel);
    }

    protected override void OnStart() => FullUpdate();

    protected override void OnDestroy()
    {
        _inAppPurchaseService?.PurchaseCompleted.RemoveListener(OnPurchaseCompleted);
        _productView.ButtonClicked.RemoveListener(Purchase);
        Product.DataInstalled.RemoveListener(FullUpdate);
        Product.Active.RemoveListener(OnActive);
        _purchaseProductCard.Node.Progress.RemoveListener(OnLevel);
        Product.DisableNode?.Progress.RemoveListener(OnLevel);
    }

    /// <summary>Once a frame, and only while the shop shows, so that a double click or a closing shop starts no second sale.</summary>
    private void Purchase()
    {
        if (_lastPurchaseFrame == Time.FrameCount || UiShopWindow.Container.Resolve(ignoreEmpty: true) is not { Visible.Value: true })
        {
            return;
        }

        _lastPurchaseFrame = Time.FrameCount;
        _inAppPurchaseService?.InitiatePurchase(Product);
    }

    /// <summary>
    /// Runs whichever product was completed, since visibility also depends on
    /// HasActiveDefinitionInBundle and not just on this product.
    /// </summary>
    private void OnPurchaseCompleted(ProductDefinition _) => UpdateVisible();

    private void OnActive(bool _)
    {
        UpdateButton();
        UpdateVisible();
    }

    /// <summary>
    /// The level counts in IsUnlocked but not in the price or the button state, so only visibility
    /// is redone.
    /// </summary>
    private void OnLevel(int _) => UpdateVisible();

    private void FullUpdate()
    {
        _productView.UpdatePrice(Product.PriceString.Value);
        UpdateButton();
        UpdateVisible();
    }

    private void UpdateButton()
    {
        // A consumable's button stays on even while Active is true; a non-consumable's goes off
        // once it or a definition in a bundle is active. Another product type leaves the button as
        // it was.
        switch (Product.ProductType.Value)
        {
            case ProductType.Consumable:
                _productView.UpdateButtonActive(true);
                break;
            case ProductType.NonConsumable:
                _productView.UpdateButtonActive(!Product.Active.Value && !Product.HasActiveDefinitionInBundle);
                break;
        }
    }

    private void UpdateVisible()
    {
        if (!_productView.Exists())
        {
            return;
        }

        // An active non-consumable is hidden, while an active consumable stays visible if it is
        // unlocked and has no active definition in a bundle.
        var hidden = !_purchaseProductCard.IsUnlocked() || Product.HasActiveDefinitionInBundle
            || (Product.Active.Value && Product.ProductType.Value == ProductType.NonConsumable);
        _purchaseProductCard.Visible.Value = !hidden;
        if (hidden)
        {
            _productView.Hide();
        }
        else
        {
            _productView.Show();
        }

        if (UiShopWindow.Container.Resolve(ignoreEmpty: true) is { } window)
        {
            // Only elements active in the hierarchy are asked, so this pass can hide a header or
            // group but does not show a hidden one again.
            foreach (var element in window.ContentParent.SceneObject.GetAllInChildren<IShopElementVisible>()
                .Where(element => ((Component)element).SceneObject.IsActiveInHierarchy))
            {
                element.UpdateVisible();
            }
        }
    }
}
