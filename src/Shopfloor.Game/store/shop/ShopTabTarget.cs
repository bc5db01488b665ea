namespace Modules.Shop;

/// <summary>A section or card of the shop that the window scrolls to when it is opened with one of its tags.</summary>
public sealed class ShopTabTarget : Component
{
    /// <summary>Added to the content's height when the window scrolls here.</summary>
    public float _offsetY;

    public ShopTabTag[] _tags = [];

    public float OffsetY => _offsetY;

    public IReadOnlyList<ShopTabTag> Tags => _tags;

    public UiRect Rect => (UiRect)Transform;
}
