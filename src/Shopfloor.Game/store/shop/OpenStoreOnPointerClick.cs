namespace Modules.Shop;

/// <summary>Opens the shop at a tag's section when its element is clicked.</summary>
public sealed class OpenStoreOnPointerClick : Component, IPointerHandler
{
    public ShopTabTag? _tag;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_tag is not null)
        {
            UiShopWindow.Container.Resolve().Open(_tag);
        }
    }
}
