using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>
/// Rings and hats as they are made, and the towels of the showers: a raw form and the part each later stage adds. Each stands on
/// its origin with its length along x and takes its dye from its first material.
/// </summary>
public static class JewelleryModels
{
    private static readonly Color Metal = Color.Hex(0xc9c4d6);

    /// <summary>A plain band lying flat, its metal the dye.</summary>
    public static readonly Mesh RingRaw = MeshBuilder.Build(nameof(RingRaw), ring => ring
        .Lathe(default, 10, Paint.Tint(), (0.13f, 0), (0.17f, 0.03f), (0.17f, 0.08f), (0.13f, 0.1f), (0.12f, 0.05f), (0.13f, 0))
        .Lathe((0, 0.005f, 0), 10, Paint.Tint(shade: 0.8f), (0.12f, 0), (0, 0)));

    /// <summary>A claw setting with a cut stone.</summary>
    public static readonly Mesh RingStone = MeshBuilder.Build(nameof(RingStone), stone => stone
        .Lathe((0.15f, 0.08f, 0), 6, Metal, (0.04f, 0), (0.06f, 0.05f))
        .Lathe((0.15f, 0.12f, 0), 6, Teal.Darker(0.1f), (0.01f, -0.01f), (0.08f, 0.05f))
        .Lathe((0.15f, 0.17f, 0), 6, Teal.Lighter(0.45f), (0.08f, 0), (0.05f, 0.04f), (0, 0.04f)));

    /// <summary>Little sparkling studs round the band.</summary>
    public static readonly Mesh RingStuds = MeshBuilder.Build(nameof(RingStuds), studs =>
    {
        for (var stud = 0; stud < 6; stud++)
        {
            var angle = MathF.PI * (0.35f + stud * 0.26f);
            studs.Ball((MathF.Cos(angle) * 0.17f, 0.06f, MathF.Sin(angle) * 0.17f), 0.025f, Paper, segments: 5, rings: 2);
        }
    });

    /// <summary>A gold halo of small stones round the setting.</summary>
    public static readonly Mesh RingHalo = MeshBuilder.Build(nameof(RingHalo), halo =>
    {
        halo.Lathe((0.15f, 0.12f, 0), 10, Gold, (0.1f, 0), (0.11f, 0.03f), (0.085f, 0.04f));
        for (var stone = 0; stone < 8; stone++)
        {
            var angle = stone * MathF.PI / 4;
            halo.Ball((0.15f + MathF.Cos(angle) * 0.1f, 0.165f, MathF.Sin(angle) * 0.1f), 0.02f, Pink.Lighter(0.4f), segments: 4, rings: 2);
        }
    });

    /// <summary>
    /// A ring on a shopper's finger, large enough to read from above: its stone is painted by the first material, its band by the
    /// second.
    /// </summary>
    public static readonly Mesh RingWorn = MeshBuilder.Build(nameof(RingWorn), ring => ring
        .At((0, 0.18f, 0), band => band.Lathe(default, 8, Paint.Tint(1), (0.11f, 0), (0.17f, -0.05f), (0.17f, 0.05f), (0.11f, 0)),
            turn: (-62, 0, 0))
        .Lathe((0, 0.29f, 0.06f), 5, Paint.Tint(), (0.03f, 0), (0.13f, 0.1f), (0.07f, 0.17f), (0, 0.17f)));

    /// <summary>A felt crown on a soft brim, dyed.</summary>
    public static readonly Mesh HatRaw = MeshBuilder.Build(nameof(HatRaw), hat => hat
        .Lathe(default, 10, Paint.Tint(), (0.3f, 0.01f), (0.31f, 0.035f), (0.17f, 0.06f))
        .Lathe((0, 0.04f, 0), 8, Paint.Tint(shade: 0.94f), (0.17f, 0), (0.165f, 0.13f), (0.13f, 0.22f), (0, 0.24f)));

    /// <summary>A ribbon round the crown.</summary>
    public static readonly Mesh HatBand = MeshBuilder.Build(nameof(HatBand), band => band
        .Lathe((0, 0.06f, 0), 8, Paper, (0.178f, 0), (0.176f, 0.06f), (0.17f, 0.06f)));

    /// <summary>A feather tucked into the band.</summary>
    public static readonly Mesh HatFeather = MeshBuilder.Build(nameof(HatFeather), feather => feather
        .At((0.14f, 0.12f, 0.09f), plume => plume
            .Ball((0, 0.12f, 0), (0.035f, 0.14f, 0.012f), Pink, segments: 6, rings: 3)
            .Cylinder((0, -0.02f, 0), 0.008f, 0.26f, Paper, 4), turn: (0, 30, -28)));

    /// <summary>A gold buckle on the band.</summary>
    public static readonly Mesh HatBuckle = MeshBuilder.Build(nameof(HatBuckle), buckle => buckle
        .At((0, 0.09f, -0.18f), face => face.Spot(default, 0.09f, 0.07f, Gold, segments: 4).Spot((0, 0, -0.003f), 0.04f, 0.03f, Gold.Lighter(0.4f),
            segments: 4), turn: (0, 180, 0)));

    /// <summary>A hat as a shopper wears it: the felt is painted by the first material, the ribbon round the crown by the second.</summary>
    public static readonly Mesh HatWorn = MeshBuilder.Build(nameof(HatWorn), hat => hat
        .Lathe(default, 10, Paint.Tint(), (0.3f, 0.01f), (0.31f, 0.035f), (0.17f, 0.06f))
        .Lathe((0, 0.04f, 0), 8, Paint.Tint(shade: 0.94f), (0.17f, 0), (0.165f, 0.13f), (0.13f, 0.22f), (0, 0.24f))
        .Lathe((0, 0.06f, 0), 8, Paint.Tint(1), (0.178f, 0), (0.176f, 0.06f), (0.17f, 0.06f)));

    /// <summary>The mark on a box of rings: a ring and its stone.</summary>
    public static readonly Mesh BoxRingMark = MeshBuilder.Build(nameof(BoxRingMark), mark => mark
        .At((0.12f, 0.17f, 0.181f), ring => ring.Spot(default, 0.12f, 0.12f, Paper, segments: 8).Spot((0, 0, 0.002f), 0.07f, 0.07f, Paint.Tint(), segments: 8)
            .Spot((0, 0.07f, 0.003f), 0.05f, 0.05f, Paper, segments: 4)));

    /// <summary>The mark on a box of hats: a crown on a brim.</summary>
    public static readonly Mesh BoxHatMark = MeshBuilder.Build(nameof(BoxHatMark), mark => mark
        .At((0.12f, 0.16f, 0.181f), hat => hat.Spot((0, -0.03f, 0), 0.18f, 0.04f, Paper, segments: 6).Spot((0, 0.02f, 0), 0.1f, 0.09f, Paper, segments: 6)));

    /// <summary>A towel folded in three, with a woven stripe.</summary>
    public static readonly Mesh Towel = MeshBuilder.Build(nameof(Towel), towel => towel
        .Block((0, 0), (0.46f, 0.14f, 0.32f), Paint.Tint(), bevel: 0.05f)
        .Block((0, 0.045f, 0), (0.47f, 0.05f, 0.33f), Paint.Tint(shade: 0.9f), bevel: 0.02f)
        .Block((-0.15f, 0.1f, 0), (0.06f, 0.05f, 0.335f), Paper, bevel: 0.01f)
        .Block((0.15f, 0.1f, 0), (0.06f, 0.05f, 0.335f), Paper, bevel: 0.01f));

    /// <summary>A damp towel dropped in a heap.</summary>
    public static readonly Mesh UsedTowel = MeshBuilder.Build(nameof(UsedTowel), towel => towel
        .Ball((0, 0.09f, 0), (0.26f, 0.1f, 0.2f), Paint.Tint(), segments: 7, rings: 3)
        .Ball((0.08f, 0.16f, 0.04f), (0.13f, 0.07f, 0.12f), Paint.Tint(shade: 0.9f), segments: 6, rings: 3)
        .Ball((-0.12f, 0.19f, -0.05f), 0.035f, Blue.Lighter(0.5f), segments: 5, rings: 2)
        .Ball((0.16f, 0.22f, 0.08f), 0.03f, Blue.Lighter(0.5f), segments: 5, rings: 2));

    /// <summary>A towel wrapped round a bather's head after the shower.</summary>
    public static readonly Mesh TowelTurban = MeshBuilder.Build(nameof(TowelTurban), turban => turban
        .Lathe(default, 8, Paint.Tint(), (0.25f, 0), (0.27f, 0.12f), (0.2f, 0.24f), (0.08f, 0.3f), (0, 0.3f))
        .Ball((0.05f, 0.28f, -0.08f), (0.1f, 0.08f, 0.1f), Paint.Tint(shade: 0.9f), segments: 6, rings: 3));
}
