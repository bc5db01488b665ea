/*
 * Builds the refill visitor's cart as one shared static mesh, whose two tints take the colours
 * Replenishers.Visitor passes with it.
 */
namespace Shopfloor.Content;

/// <summary>A flatbed cart stacked with boxes, handle at the back (-z): about 1.1 long.</summary>
public static class CartModels
{
    public static readonly Mesh Cart = MeshBuilder.Build(nameof(Cart), cart =>
    {
        // Each y is a block's underside, so heights chain: 0.16 + 0.07 puts the boxes at 0.23, and
        // 0.23 + 0.32 puts the top one at 0.55.
        cart.Block((0, 0.16f, 0.05f), (0.62f, 0.07f, 1.0f), Paint.Tint(), bevel: 0.03f)
            .Block((0, 0.23f, 0.2f), (0.5f, 0.32f, 0.5f), Paint.Tint(1), bevel: 0.05f)
            .Block((0.02f, 0.55f, 0.22f), (0.4f, 0.24f, 0.4f), Paint.Tint(1, shade: 0.88f), bevel: 0.05f)
            .Block((0, 0.23f, -0.22f), (0.44f, 0.22f, 0.3f), Palette.Paper, bevel: 0.04f);
        // Wheel centres sit one radius, 0.08, above the floor; the posts reach 0.16 + 0.78 = 0.94,
        // inside the crossbar.
        cart.Mirrored(side => side
            .Cylinder((0.28f, 0.16f, -0.44f), 0.025f, 0.78f, Palette.SoftInk)
            .Ball((0.25f, 0.08f, 0.4f), 0.08f, Palette.Ink.Lighter(0.3f), segments: 6, rings: 3)
            .Ball((0.25f, 0.08f, -0.32f), 0.08f, Palette.Ink.Lighter(0.3f), segments: 6, rings: 3));
        cart.Box((0, 0.95f, -0.44f), (0.62f, 0.06f, 0.06f), Palette.SoftInk, bevel: 0.02f);
    });
}
