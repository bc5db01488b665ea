using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>
/// What the shopkeeper wears: hats on the head, with their joint where the head's is, in two materials, main and trim; and outfits
/// on the front of the torso, in one material with their trim painted on, since the torso wears whichever is on as one piece.
/// </summary>
public static class SkinModels
{
    private static readonly Paint Main = Paint.Tint(0);
    private static readonly Paint Trim = Paint.Tint(1);

    /// <summary>The middle of the head above its joint.</summary>
    private static readonly Xyz Crown = (0, 0.29f, 0);

    public static readonly Mesh Cap = MeshBuilder.Build(nameof(Cap), cap => cap.At(Crown, top => top
        .At((0, 0.02f, -0.01f), dome => dome.Ball(default, (0.395f, 0.375f, 0.395f), Main, 10, 3, 0.52f), turn: (-34, 0, 0))
        .At((0, 0.24f, 0.3f), peak => peak.Ball(default, (0.27f, 0.05f, 0.21f), Trim, rings: 2), turn: (-32, 0, 0))
        .Ball((0, 0.385f, -0.08f), 0.06f, Trim, segments: 5, rings: 3)));

    public static readonly Mesh SunHat = MeshBuilder.Build(nameof(SunHat), hat => hat.At(Crown, top => top
        .At((0, 0.2f, 0.02f), brim => brim.Cylinder(default, 0.64f, 0.035f, Main, segments: 14), turn: (-8, 0, 0))
        .At((0, 0.2f, 0.02f), crown => crown
            .Lathe(default, 10, Main, (0.34f, 0), (0.31f, 0.2f), (0.2f, 0.27f), (0, 0.29f))
            .Cylinder((0, 0.03f, 0), 0.345f, 0.07f, Trim, segments: 10), turn: (-8, 0, 0))));

    public static readonly Mesh Beanie = MeshBuilder.Build(nameof(Beanie), hat => hat.At(Crown, top => top
        .At((0, 0.02f, -0.01f), dome => dome.Ball(default, (0.4f, 0.4f, 0.4f), Main, 10, 3, 0.55f), turn: (-26, 0, 0))
        .At((0, 0.1f, -0.02f), rim => rim.Lathe(default, 10, Trim, (0.405f, -0.05f), (0.41f, 0.06f), (0.38f, 0.1f)), turn: (-26, 0, 0))
        .Ball((0, 0.47f, -0.2f), 0.1f, Trim, segments: 6, rings: 4)));

    public static readonly Mesh PartyCrown = MeshBuilder.Build(nameof(PartyCrown), crown => crown.At(Crown, top => top
        .At((0, 0.28f, -0.03f), band => band
            .Lathe(default, 10, Main, (0.25f, 0), (0.27f, 0.13f), (0.24f, 0.13f), (0.22f, 0.02f))
            .Mirrored(side => side
                .At(default, spike => spike.Lathe((0.26f, 0.12f, 0), 4, Main, (0.05f, 0), (0, 0.13f)), turn: (0, 36, 0))
                .At(default, spike => spike.Lathe((0.26f, 0.12f, 0), 4, Main, (0.05f, 0), (0, 0.13f)), turn: (0, 108, 0)))
            .Lathe((0, 0.12f, 0.26f), 4, Main, (0.05f, 0), (0, 0.15f))
            .Ball((0, 0.07f, 0.27f), 0.045f, Trim, segments: 5, rings: 3), turn: (-14, 0, 0))));

    public static readonly Mesh ChefHat = MeshBuilder.Build(nameof(ChefHat), hat => hat.At(Crown, top => top
        .At((0, 0.2f, -0.04f), puff => puff
            .Lathe(default, 10, Trim, (0.33f, 0), (0.34f, 0.14f))
            .Ball((0, 0.3f, 0), (0.37f, 0.24f, 0.37f), Main, segments: 10, rings: 4)
            .Ball((0.14f, 0.36f, 0.1f), 0.16f, Main, segments: 6, rings: 3)
            .Ball((-0.15f, 0.35f, -0.08f), 0.16f, Main, segments: 6, rings: 3), turn: (-12, 0, 0))));

    /// <summary>A bib apron with its neck strap and a pocket, tied at the waist.</summary>
    public static readonly Mesh MintApron = Apron(nameof(MintApron), Paper);

    public static readonly Mesh DenimApron = Apron(nameof(DenimApron), Orange);

    /// <summary>An apron with three stripes across it.</summary>
    public static readonly Mesh StripedApron = MeshBuilder.Build(nameof(StripedApron), apron => Bib(apron)
        .Box((0, 0.16f, 0.243f), (0.345f, 0.035f, 0.012f), Blue)
        .Box((0, 0.06f, 0.243f), (0.345f, 0.035f, 0.012f), Blue)
        .Box((0, -0.04f, 0.243f), (0.345f, 0.035f, 0.012f), Blue)
        .Mirrored(side => side.At((0.09f, 0.42f, 0.1f), strap => strap.Box(default, (0.03f, 0.035f, 0.24f), Blue), turn: (-30, 0, 0))));

    /// <summary>An apron with a big star on its bib.</summary>
    public static readonly Mesh StarApron = MeshBuilder.Build(nameof(StarApron), apron => Tied(Bib(apron), Yellow)
        .Spot((0, 0.29f, 0.218f), 0.12f, 0.12f, Yellow, segments: 5));

    /// <summary>A waistcoat open at the front, with two buttons a side.</summary>
    public static readonly Mesh GoldVest = MeshBuilder.Build(nameof(GoldVest), vest => vest.Mirrored(side => side
        .At((0.13f, 0.18f, 0.2f), panel => panel.Box(default, (0.16f, 0.38f, 0.05f), Main, bevel: 0.015f), turn: (0, -18, 0))
        .Ball((0.07f, 0.24f, 0.245f), 0.022f, Paper, segments: 5, rings: 2)
        .Ball((0.07f, 0.12f, 0.245f), 0.022f, Paper, segments: 5, rings: 2)
        .Box((0.25f, 0.18f, 0), (0.05f, 0.34f, 0.32f), Main, bevel: 0.015f)));

    /// <summary>The shopkeeper's own colours, which the default cap wears.</summary>
    public static readonly (Color Main, Color Trim) ShopColours = (Color.Hex(0xff4f6d), Yellow);

    public static Color Straw => Color.Hex(0xf6dc9a);

    public static Color Denim => Color.Hex(0x6f93d6);

    private static Mesh Apron(string name, Color trim) => MeshBuilder.Build(name, apron => Tied(Bib(apron), trim)
        .Box((0, 0.04f, 0.245f), (0.16f, 0.09f, 0.014f), trim));

    /// <summary>An apron's cloth, up to the chest.</summary>
    private static MeshBuilder Bib(MeshBuilder apron) => apron
        .Box((0, 0.08f, 0.226f), (0.34f, 0.3f, 0.03f), Main, bevel: 0.01f)
        .Box((0, 0.3f, 0.2f), (0.22f, 0.16f, 0.03f), Main, bevel: 0.01f);

    /// <summary>The band round the waist and the straps over the shoulders.</summary>
    private static MeshBuilder Tied(MeshBuilder apron, Color trim) => apron
        .Box((0, 0.2f, 0.05f), (0.5f, 0.035f, 0.37f), trim)
        .Mirrored(side => side.At((0.09f, 0.42f, 0.1f), strap => strap.Box(default, (0.03f, 0.035f, 0.24f), trim), turn: (-30, 0, 0)));
}
