using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>A shower cubicle and its parts: each stands on its origin and opens towards -z, where the bather steps in.</summary>
public static class ShowerModels
{
    internal static readonly Color Tile = Color.Hex(0xe4f6f6), Glass = Color.Hex(0xbfeff0), Chrome = Color.Hex(0xd9dbe8);

    /// <summary>A tiled tray, a tiled back wall and two frosted side screens: 1.9 wide and 1.7 deep.</summary>
    public static readonly Mesh Cubicle = MeshBuilder.Build(nameof(Cubicle), cubicle =>
    {
        cubicle.Block((0, 0), (1.9f, 0.08f, 1.7f), Paper, bevel: 0.04f)
            .Tile((0, 0.085f, 0), 1.6f, 1.4f, Tile)
            .Tile((0, 0.087f, 0.05f), 0.22f, 0.22f, Chrome.Darker(0.2f))
            .Block((0, 0, 0.8f), (1.9f, 2.4f, 0.12f), Paint.Tint(), bevel: 0.04f)
            .Mirrored(side => side.Block((0.9f, 0, 0.05f), (0.1f, 2.2f, 1.6f), Glass, bevel: 0.04f)
                .Block((0.9f, 2.2f, 0.05f), (0.14f, 0.08f, 1.64f), Chrome, bevel: 0.03f));
        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                var shade = (row + column) % 2 == 0 ? 1 : 0.92f;
                cubicle.At((-0.6f + column * 0.4f, 0.35f + row * 0.4f, 0.739f),
                    tile => tile.Spot(default, 0.34f, 0.34f, Paint.Tint(shade: shade * 0.85f), segments: 4), turn: (0, 180, 45));
            }
        }
    });

    /// <summary>The head on its pipe, reaching out over the tray from the back wall.</summary>
    public static readonly Mesh Head = MeshBuilder.Build(nameof(Head), head => head
        .Cylinder((0, 1.2f, 0.72f), 0.035f, 1.05f, Chrome, 6)
        .At((0, 2.25f, 0.72f), arm => arm.Cylinder(default, 0.035f, 0.45f, Chrome, 6), turn: (-90, 0, 0))
        .Lathe((0, 2.12f, 0.3f), 10, Chrome, (0.05f, 0.12f), (0.2f, 0.02f), (0.2f, 0), (0, 0))
        .Lathe((0, 1.05f, 0.74f), 8, Chrome.Darker(0.1f), (0.06f, 0), (0.08f, 0.03f), (0, 0.05f)));

    /// <summary>Drops falling from the head; shown while somebody showers.</summary>
    public static readonly Mesh Water = MeshBuilder.Build(nameof(Water), water =>
    {
        for (var drop = 0; drop < 14; drop++)
        {
            var (angle, reach) = (drop * 2.4f, 0.05f + drop % 4 * 0.05f);
            water.Ball((MathF.Cos(angle) * reach, 0.3f + drop % 5 * 0.32f, MathF.Sin(angle) * reach), (0.025f, 0.07f, 0.025f),
                Blue.Lighter(0.35f), segments: 5, rings: 2);
        }
    });

    /// <summary>A soft cloud of steam over the tray.</summary>
    public static readonly Mesh Steam = MeshBuilder.Build(nameof(Steam), steam => steam
        .Ball((0, 0, 0), (0.35f, 0.18f, 0.3f), Paper, segments: 7, rings: 3)
        .Ball((0.28f, 0.1f, 0.05f), (0.22f, 0.14f, 0.2f), Paper, segments: 6, rings: 3)
        .Ball((-0.25f, 0.12f, -0.05f), (0.2f, 0.13f, 0.18f), Paper, segments: 6, rings: 3));

    /// <summary>A wicker basket for used towels, open at the top.</summary>
    public static readonly Mesh Basket = MeshBuilder.Build(nameof(Basket), basket => basket
        .Lathe(default, 10, Paint.Tint(), (0.3f, 0), (0.38f, 0.5f), (0.4f, 0.52f), (0.35f, 0.52f), (0.33f, 0.48f))
        .Lathe((0, 0.02f, 0), 10, Paint.Tint(shade: 0.75f), (0.3f, 0), (0, 0))
        .Lathe((0, 0.18f, 0), 10, Paint.Tint(shade: 0.85f), (0.33f, 0), (0.345f, 0.06f), (0.335f, 0.06f)));

    /// <summary>Open shelves of towels, where bathers take theirs: 1.8 wide.</summary>
    public static readonly Mesh TowelShelf = MeshBuilder.Build(nameof(TowelShelf), shelf => shelf
        .Mirrored(side => side.Block((0.85f, 0, 0), (0.1f, 1.1f, 0.7f), Paint.Tint(shade: 0.85f), bevel: 0.03f))
        .Block((0, 0.05f, 0), (1.8f, 0.08f, 0.7f), Paint.Tint(), bevel: 0.03f)
        .Block((0, 0.62f, 0), (1.8f, 0.06f, 0.7f), Paint.Tint(), bevel: 0.03f)
        .Block((0, 1.1f, 0), (1.86f, 0.08f, 0.74f), Paint.Tint(shade: 0.92f), bevel: 0.03f)
        .Block((0, 0.05f, 0.33f), (1.8f, 1.1f, 0.05f), Paint.Tint(shade: 0.78f)));
}
