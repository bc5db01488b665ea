using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>
/// The three looks of a fitting room: the store's classic booth, a striped cabana under a round awning, and the rare royal booth
/// with gold columns and a crown. Each stands on its origin and opens towards -z, as the room does.
/// </summary>
public static class FittingRoomLooks
{
    private const float HalfWidth = 0.92f, Height = 2.3f, CurtainZ = -0.72f;

    /// <summary>Walls of slats in two colours, a dome of an awning with a scalloped edge, and a round mirror. Materials: slats, awning.</summary>
    public static readonly Mesh Cabana = MeshBuilder.Build(nameof(Cabana), cabana =>
    {
        cabana.Tile((0, 0.02f, 0), 1.7f, 1.7f, Paper.Darker(0.04f));
        for (var slat = 0; slat < 5; slat++)
        {
            var paint = slat % 2 == 0 ? Paint.Tint() : Paper;
            var z = -0.68f + slat * 0.34f;
            cabana.Mirrored(side => side.Block((HalfWidth, 0, z), (0.14f, Height - 0.1f, 0.34f), paint, bevel: 0.04f));
        }

        cabana.Ball((0, Height - 0.1f, 0), (1.12f, 0.6f, 1.04f), Paint.Tint(1), segments: 10, rings: 3, coverage: 0.5f)
            .Ball((0, Height + 0.52f, 0), 0.14f, Paper);
        for (var scallop = 0; scallop < 7; scallop++)
        {
            cabana.Ball((-0.9f + scallop * 0.3f, Height - 0.14f, -0.98f), (0.16f, 0.12f, 0.08f), scallop % 2 == 0 ? Paint.Tint(1) : Paper, segments: 6, rings: 2);
        }

        cabana.Spot((0, 1.3f, 0.8f), 0.7f, 0.9f, Blue.Lighter(0.6f), segments: 10)
            .Box((0, 2.05f, CurtainZ), (1.8f, 0.08f, 0.08f), Paper.Darker(0.15f));
        for (var fold = 0; fold < 3; fold++)
        {
            cabana.Lathe((0.2f + fold * 0.24f, 0.3f, CurtainZ), 6, Paint.Tint(shade: fold % 2 == 0 ? 1 : 0.9f), (0.16f, 0), (0.12f, 1.72f), (0, 1.74f));
        }
    });

    /// <summary>Deep walls, gold columns with balls on top, a pediment with a crown, and a heavy curtain tied back. Material: velvet.</summary>
    public static readonly Mesh Royal = MeshBuilder.Build(nameof(Royal), royal =>
    {
        royal.Tile((0, 0.02f, 0), 1.7f, 1.7f, Lilac.Lighter(0.7f))
            .Mirrored(side => side
                .Block((HalfWidth, 0), (0.16f, Height, 1.7f), Paint.Tint(shade: 0.8f), bevel: 0.05f)
                .Cylinder((HalfWidth + 0.06f, 0, -0.86f), 0.13f, Height, Gold, segments: 8)
                .Cylinder((HalfWidth + 0.06f, 0, -0.86f), 0.2f, 0.16f, Gold.Darker(0.15f), segments: 8)
                .Ball((HalfWidth + 0.06f, Height + 0.1f, -0.86f), 0.17f, Gold)
                .Block((0.5f, Height + 0.02f, -0.1f), (0.9f, 0.22f, 1.6f), Gold.Lighter(0.2f), bevel: 0.06f))
            .Block((0, Height + 0.24f, -0.1f), (1.3f, 0.14f, 1.4f), Paint.Tint(shade: 0.75f), bevel: 0.05f)
            .Block((0, 0.4f, 0.78f), (1.0f, 1.7f, 0.06f), Gold)
            .Block((0, 0.48f, 0.76f), (0.84f, 1.54f, 0.06f), Blue.Lighter(0.65f))
            .At((0, Height + 0.38f, -0.1f), crown => crown
                .Cylinder(default, 0.34f, 0.2f, Gold, segments: 10)
                .Ball((0, 0.36f, 0), 0.1f, Pink)
                .Mirrored(side => side.At((0.26f, 0.18f, 0), spike => spike.Ball(default, (0.08f, 0.2f, 0.08f), Gold, segments: 6, rings: 3)))
                .Ball((0, 0.2f, -0.3f), (0.08f, 0.2f, 0.08f), Gold, segments: 6, rings: 3));
        for (var fold = 0; fold < 5; fold++)
        {
            royal.Lathe((-0.72f + fold * 0.2f, 0.12f, CurtainZ), 6, Paint.Tint(shade: fold % 2 == 0 ? 1 : 0.85f), (0.15f, 0), (0.1f, 1.1f), (0.14f, 2.05f), (0, 2.1f));
        }

        royal.Ball((-0.3f, 1.05f, CurtainZ - 0.12f), 0.1f, Gold).Ball((-0.3f, 0.9f, CurtainZ - 0.14f), (0.06f, 0.14f, 0.06f), Gold.Darker(0.1f));
    });

    public static readonly Sprite ClassicCard = Icons.Swatch(0xf52a, Pink, Paper);
    public static readonly Sprite CabanaCard = Icons.Swatch(0xf52a, Teal, Yellow);
    public static readonly Sprite RoyalCard = Icons.Swatch(0xf521, Lilac, Gold);

    /// <param name="trim">The store's colour, which the classic booth wears.</param>
    public static StationLook[] For(Color trim) =>
    [
        new(Texts.LookClassic, ClassicCard, () => World.Still(FurnitureModels.Booth, trim)),
        new(Texts.LookCabana, CabanaCard, () => World.Still(Cabana, Teal, Yellow)),
        new(Texts.LookRoyal, RoyalCard, () => World.Still(Royal, Lilac.Darker(0.2f))),
    ];
}
