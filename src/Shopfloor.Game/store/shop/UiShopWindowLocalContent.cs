namespace Modules.Shop;

/// <summary>The cards that a level adds to the shop while it is loaded.</summary>
public sealed class UiShopWindowLocalContent : Component
{
    public ShopContentData[] _localShopContent = [];

    private UiShopWindow? _window;

    protected override void OnStart()
    {
        _window = UiShopWindow.Container.Resolve();
        _window.AddLocalContentData(_localShopContent);
    }

    protected override void OnDestroy()
    {
        if (_window.Exists())
        {
            _window.RemoveLocalContentData();
        }
    }
}
