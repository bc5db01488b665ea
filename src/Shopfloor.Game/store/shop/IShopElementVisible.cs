namespace Modules.Shop;

/// <summary>A shop element that shows itself only while it has something to offer.</summary>
public interface IShopElementVisible
{
    void UpdateVisible();
}
