using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>
/// The three looks of a shower: the store's tiled cubicle, a driftwood hut with a lifebuoy on its back wall, and the rare pearl
/// cubicle with gold columns under a fan of a shell. Each stands on its origin and opens towards -z, as the shower does, 1.9 wide
/// and 1.7 deep.
/// </summary>
public static class ShowerLooks
{
    private const float HalfWidth = 0.9f, Height = 2.3f;

    /// <summary>A tray and a back wall of boards, and side screens of slats. Materials: wood, the buoy's stripes.</summary>
    public static readonly Mesh Driftwood = MeshBuilder.Build(nameof(Driftwood), hut =>
    {
        hut.Block((0, 0), (1.9f, 0.1f, 1.7f), Paint.Tint(shade: 0.75f), bevel: 0.03f);
        for (var board = 0; board < 5; board++)
        {
            hut.Block((-0.64f + board * 0.32f, 0.1f, 0.02f), (0.28f, 0.03f, 1.5f), Paint.Tint(shade: board % 2 == 0 ? 1 : 0.9f), bevel: 0.01f);
        }

        for (var plank = 0; plank < 6; plank++)
        {
            hut.Block((0, plank * 0.4f, 0.8f), (1.9f, 0.37f, 0.12f), Paint.Tint(shade: plank % 2 == 0 ? 0.95f : 0.82f), bevel: 0.04f);
        }

        for (var slat = 0; slat < 4; slat++)
        {
            var z = -0.66f + slat * 0.42f;
            hut.Mirrored(side => side.Block((HalfWidth, 0, z), (0.1f, Height - 0.1f, 0.3f), Paint.Tint(shade: 0.88f), bevel: 0.03f));
        }

        hut.Mirrored(side => side.Block((HalfWidth, Height - 0.1f, 0.05f), (0.16f, 0.1f, 1.66f), Paint.Tint(shade: 0.7f), bevel: 0.03f));

        // A lifebuoy hung on the back wall, in four stripes.
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var paint = quarter % 2 == 0 ? Paint.Tint(1) : Paper;
            hut.At((0.5f, 1.55f, 0.72f), buoy => buoy.At(default, piece => piece.Ball((0.2f, 0, 0), (0.08f, 0.08f, 0.12f), paint, segments: 6, rings: 3),
                turn: (0, quarter * 90 + 45, 0)), turn: (-90, 0, 0));
            hut.At((0.5f, 1.55f, 0.72f), buoy => buoy.At(default, piece => piece.Ball((0.2f, 0, 0), (0.08f, 0.08f, 0.12f), paint, segments: 6, rings: 3),
                turn: (0, quarter * 90, 0)), turn: (-90, 0, 0));
        }
    });

    /// <summary>Pearly tiles and glass, gold columns with balls on top, and a fan of a shell over the back wall. Material: pearl.</summary>
    public static readonly Mesh Pearl = MeshBuilder.Build(nameof(Pearl), pearl =>
    {
        pearl.Block((0, 0), (1.9f, 0.08f, 1.7f), Paper, bevel: 0.04f)
            .Tile((0, 0.085f, 0), 1.6f, 1.4f, Paint.Tint(shade: 0.96f))
            .Block((0, 0, 0.8f), (1.9f, 2.4f, 0.12f), Paint.Tint(), bevel: 0.04f)
            .Mirrored(side => side
                .Block((HalfWidth, 0, 0.05f), (0.1f, 2.2f, 1.6f), ShowerModels.Glass, bevel: 0.04f)
                .Block((HalfWidth, 2.2f, 0.05f), (0.14f, 0.08f, 1.64f), Gold, bevel: 0.03f)
                .Cylinder((HalfWidth + 0.04f, 0, -0.8f), 0.08f, Height, Gold, segments: 8)
                .Ball((HalfWidth + 0.04f, Height + 0.08f, -0.8f), 0.12f, Gold));
        for (var rib = 0; rib < 7; rib++)
        {
            pearl.At((0, 2.4f, 0.82f), shell => shell.Ball((0, 0.32f, 0), (0.08f, 0.34f, 0.05f), Paint.Tint(shade: rib % 2 == 0 ? 1 : 0.9f), segments: 6, rings: 3),
                turn: (0, 0, -60 + rib * 20));
        }

        pearl.Ball((0, 2.42f, 0.82f), (0.16f, 0.12f, 0.1f), Gold);
        for (var row = 0; row < 4; row++)
        {
            pearl.Spot((-0.45f + row % 2 * 0.9f, 0.6f + row * 0.42f, 0.739f), 0.14f, 0.14f, Gold.Lighter(0.3f), segments: 6);
        }
    });

    public static readonly Sprite TiledCard = Icons.Swatch(0xf2cc, Teal, Paper);
    public static readonly Sprite DriftwoodCard = Icons.Swatch(0xf2cc, Wood, Pink);
    public static readonly Sprite PearlCard = Icons.Swatch(0xf521, Pink, Gold);

    /// <param name="trim">The store's colour, which the tiled cubicle wears.</param>
    public static StationLook[] For(Color trim) =>
    [
        new(Texts.LookTiled, TiledCard, () => World.Still(ShowerModels.Cubicle, trim.Lighter(0.35f))),
        new(Texts.LookDriftwood, DriftwoodCard, () => World.Still(Driftwood, Wood.Lighter(0.2f), Pink)),
        new(Texts.LookPearl, PearlCard, () => World.Still(Pearl, Pink.Lighter(0.6f))),
    ];
}
