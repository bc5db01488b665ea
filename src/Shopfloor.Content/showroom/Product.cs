/*
 * Ties each kind of goods to its texts, its mesh for the furniture and its icon for wishes and
 * cards.
 */
namespace Shopfloor.Content;

/// <summary>A kind of goods on show.</summary>
internal sealed record Product(LocalizedString Name, LocalizedString Blurb, Mesh Mesh, Sprite Icon)
{
    /// <summary>
    /// ShowroomFloor picks from these with % 4, so fewer than four would index past the end, and a
    /// fifth would appear only in the goods window.
    /// </summary>
    public static Product[] All { get; } =
    [
        new(Texts.Sneakers, Texts.SneakersBlurb, GoodsModels.Sneaker, Icons.Sneaker),
        new(Texts.Shirts, Texts.ShirtsBlurb, GoodsModels.Shirt, Icons.Shirt),
        new(Texts.Hats, Texts.HatsBlurb, GoodsModels.Hat, Icons.Hat),
        new(Texts.Rings, Texts.RingsBlurb, GoodsModels.Ring, Icons.Ring),
    ];
}
