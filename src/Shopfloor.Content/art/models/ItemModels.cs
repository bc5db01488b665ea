using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>
/// Goods as they are made: a raw form, and a part that each of the four stages adds. Each stands on its origin with its length
/// along x, and takes its dye from its first material.
/// </summary>
public static class ItemModels
{
    private static readonly Color Raw = Color.Hex(0xf1ebe4);

    /// <summary>An undyed shoe on its sole, without laces.</summary>
    public static readonly Mesh SneakerRaw = MeshBuilder.Build(nameof(SneakerRaw), shoe => shoe
        .Block((0, 0), (0.58f, 0.07f, 0.27f), Raw.Darker(0.08f), bevel: 0.03f)
        .Ball((0.07f, 0.07f, 0), (0.22f, 0.15f, 0.13f), Paint.Tint(), segments: 8, rings: 2, coverage: 0.5f)
        .Lathe((-0.14f, 0.07f, 0), 6, Paint.Tint(), (0.155f, 0), (0.125f, 0.23f))
        .Lathe((-0.14f, 0.30f, 0), 6, Paper, (0.125f, 0), (0, 0.01f)));

    public static readonly Mesh SneakerLaces = MeshBuilder.Build(nameof(SneakerLaces), laces => laces
        .At((0.05f, 0.235f, 0), top => top
            .Tile((-0.04f, 0, 0), 0.03f, 0.16f, Paper).Tile((0.02f, 0, 0), 0.03f, 0.16f, Paper).Tile((0.08f, 0, 0), 0.03f, 0.16f, Paper),
            turn: (0, 0, -24))
        .Ball((-0.02f, 0.3f, 0.07f), 0.025f, Paper, segments: 5, rings: 2)
        .Ball((-0.02f, 0.3f, -0.07f), 0.025f, Paper, segments: 5, rings: 2));

    /// <summary>A stripe on each side.</summary>
    public static readonly Mesh SneakerStripe = MeshBuilder.Build(nameof(SneakerStripe), stripe => stripe
        .Mirrored(side => side.At((0.02f, 0.14f, 0.135f), mark => mark.Spot(default, 0.2f, 0.06f, Paper, segments: 8), turn: (0, 0, -12)))
        .At(default, mirror => mirror.At((0.02f, 0.14f, -0.135f), mark => mark.Spot(default, 0.2f, 0.06f, Paper, segments: 8), turn: (0, 180, 12))));

    /// <summary>A springy two-tone sole and a heel tab.</summary>
    public static readonly Mesh SneakerSole = MeshBuilder.Build(nameof(SneakerSole), sole => sole
        .Block((0, -0.005f, 0), (0.6f, 0.045f, 0.29f), Gold, bevel: 0.02f)
        .Block((-0.27f, 0.16f, 0), (0.05f, 0.16f, 0.08f), Pink, bevel: 0.02f));

    /// <summary>A flat bolt of undyed cloth.</summary>
    public static readonly Mesh ClothRaw = MeshBuilder.Build(nameof(ClothRaw), cloth => cloth
        .Block((0, 0), (0.38f, 0.1f, 0.52f), Paint.Tint(), bevel: 0.045f));

    /// <summary>Cut to a shirt: sleeves and a collar.</summary>
    public static readonly Mesh ClothCut = MeshBuilder.Build(nameof(ClothCut), shirt => shirt
        .Mirrored(side => side
            .At((0.21f, 0, 0.13f), sleeve => sleeve.Block(default, (0.22f, 0.08f, 0.18f), Paint.Tint(shade: 0.93f)), (0, 32, 0)))
        .At((0, 0.104f, 0.18f), collar => collar.Spot(default, 0.2f, 0.15f, Paper), turn: (-90, 0, 0)));

    /// <summary>A heart printed on the chest.</summary>
    public static readonly Mesh ClothPrint = MeshBuilder.Build(nameof(ClothPrint), print => print
        .At((0, 0.103f, -0.04f), heart => heart
            .Spot((-0.035f, 0.02f, 0), 0.09f, 0.09f, Paper, segments: 8)
            .Spot((0.035f, 0.02f, 0), 0.09f, 0.09f, Paper, segments: 8)
            .Spot((0, -0.03f, 0), 0.07f, 0.08f, Paper, segments: 4), turn: (-90, 0, 0)));

    /// <summary>Buttons and a gold tag.</summary>
    public static readonly Mesh ClothButtons = MeshBuilder.Build(nameof(ClothButtons), buttons => buttons
        .At((0, 0.104f, 0), row => row
            .Spot((0, 0.1f, 0), 0.035f, 0.035f, Ink).Spot((0, 0.17f, 0), 0.035f, 0.035f, Ink), turn: (-90, 0, 0))
        .Block((0.14f, 0.06f, -0.24f), (0.06f, 0.04f, 0.08f), Gold, bevel: 0.01f));

    /// <summary>The shirt folded square for a pile: the same four stages, smaller.</summary>
    public static readonly Mesh FoldedRaw = MeshBuilder.Build(nameof(FoldedRaw), cloth => cloth
        .Block((0, 0), (0.4f, 0.1f, 0.34f), Paint.Tint(), bevel: 0.04f)
        .Block((0, 0.06f, 0.1f), (0.38f, 0.05f, 0.08f), Paint.Tint(shade: 0.92f), bevel: 0.02f));

    public static readonly Mesh FoldedCut = MeshBuilder.Build(nameof(FoldedCut), cut => cut
        .At((0, 0.112f, 0.12f), collar => collar.Spot(default, 0.16f, 0.1f, Paper), turn: (-90, 0, 0)));

    public static readonly Mesh FoldedPrint = MeshBuilder.Build(nameof(FoldedPrint), print => print
        .At((0, 0.104f, -0.04f), heart => heart
            .Spot((-0.03f, 0.02f, 0), 0.075f, 0.075f, Paper, segments: 8)
            .Spot((0.03f, 0.02f, 0), 0.075f, 0.075f, Paper, segments: 8)
            .Spot((0, -0.02f, 0), 0.06f, 0.07f, Paper, segments: 4), turn: (-90, 0, 0)));

    public static readonly Mesh FoldedButtons = MeshBuilder.Build(nameof(FoldedButtons), buttons => buttons
        .Block((0.15f, 0.09f, -0.13f), (0.06f, 0.04f, 0.07f), Gold, bevel: 0.01f));

    /// <summary>A shoe box with a lid, banded in the dye of what it holds.</summary>
    public static readonly Mesh Box = MeshBuilder.Build(nameof(Box), box => box
        .Block((0, 0), (0.6f, 0.26f, 0.36f), Color.Hex(0xe9b98c), bevel: 0.02f)
        .Block((0, 0.24f, 0), (0.63f, 0.07f, 0.39f), Color.Hex(0xf3cba3), bevel: 0.025f)
        .Block((0, 0.245f, 0), (0.1f, 0.075f, 0.4f), Paint.Tint(), bevel: 0.01f)
        .Block((0, 0.1f, 0), (0.61f, 0.06f, 0.37f), Paint.Tint(shade: 0.95f)));

    /// <summary>The mark on a box of sneakers.</summary>
    public static readonly Mesh BoxShoeMark = MeshBuilder.Build(nameof(BoxShoeMark), mark => mark
        .At((0.12f, 0.18f, 0.181f), shoe => shoe.Spot(default, 0.16f, 0.06f, Paper, segments: 8).Spot((0.04f, 0.04f, 0), 0.08f, 0.07f, Paper)));

    /// <summary>The mark on a box of shirts.</summary>
    public static readonly Mesh BoxShirtMark = MeshBuilder.Build(nameof(BoxShirtMark), mark => mark
        .At((0.12f, 0.18f, 0.181f), shirt => shirt.Spot(default, 0.08f, 0.1f, Paper, segments: 4).Spot((0, 0.03f, 0), 0.15f, 0.04f, Paper)));

    /// <summary>A paper gift bag with rope handles, in the dye of what it holds.</summary>
    public static readonly Mesh GiftBag = MeshBuilder.Build(nameof(GiftBag), bag => bag
        .Block((0, 0), (0.4f, 0.36f, 0.26f), Paint.Tint(), bevel: 0.025f)
        .Block((0, 0.33f, 0), (0.41f, 0.04f, 0.27f), Paint.Tint(shade: 0.9f), bevel: 0.01f)
        .Mirrored(side => side.At((0.09f, 0.37f, 0), handle => handle
            .Block((0, 0), (0.025f, 0.1f, 0.025f), Paper).Block((-0.05f, 0.09f, 0), (0.12f, 0.025f, 0.025f), Paper))));

    /// <summary>A ribbon round the bag.</summary>
    public static readonly Mesh GiftRibbon = MeshBuilder.Build(nameof(GiftRibbon), ribbon => ribbon
        .Block((0, 0.16f, 0), (0.42f, 0.05f, 0.28f), Pink.Lighter(0.2f)));

    /// <summary>A bow on the ribbon's front.</summary>
    public static readonly Mesh GiftBow = MeshBuilder.Build(nameof(GiftBow), bow => bow
        .At((0, 0.185f, -0.14f), front => front
            .Spot((-0.05f, 0, 0), 0.09f, 0.07f, Pink, segments: 6).Spot((0.05f, 0, 0), 0.09f, 0.07f, Pink, segments: 6)
            .Spot((0, 0, -0.002f), 0.04f, 0.04f, Gold), turn: (0, 180, 0)));

    /// <summary>A gold seal on the bag's side.</summary>
    public static readonly Mesh GiftSeal = MeshBuilder.Build(nameof(GiftSeal), seal => seal
        .At((0.201f, 0.26f, 0), side => side.Spot(default, 0.07f, 0.07f, Gold, segments: 8), turn: (0, 90, 0)));

    /// <summary>A knotted rubbish bag.</summary>
    public static readonly Mesh Garbage = MeshBuilder.Build(nameof(Garbage), bag => bag
        .Ball((0, 0.17f, 0), (0.22f, 0.18f, 0.2f), Paint.Tint(), segments: 7, rings: 4)
        .Lathe((0, 0.33f, 0), 5, Paint.Tint(shade: 0.9f), (0.05f, 0), (0.02f, 0.05f), (0.07f, 0.09f), (0, 0.1f))
        .Ball((0.1f, 0.22f, 0.16f), 0.04f, Paper, segments: 5, rings: 2));

    /// <summary>A gold star stuck on goods in their premium look.</summary>
    public static readonly Mesh PremiumStar = MeshBuilder.Build(nameof(PremiumStar), star =>
    {
        for (var arm = 0; arm < 5; arm++)
        {
            star.At(default, point => point.Spot((0, 0.045f, 0), 0.035f, 0.09f, Gold, segments: 4), turn: (0, 0, arm * 72));
        }

        star.Spot(default, 0.06f, 0.06f, Gold.Lighter(0.3f));
    });

    /// <summary>A little price tag on a string, worn by goods that have been tuned up.</summary>
    public static readonly Mesh TunedTag = MeshBuilder.Build(nameof(TunedTag), tag => tag
        .Block((0, 0), (0.1f, 0.015f, 0.07f), Mint, bevel: 0.005f)
        .Ball((-0.035f, 0.016f, 0), 0.012f, Paper, segments: 5, rings: 2));
}
