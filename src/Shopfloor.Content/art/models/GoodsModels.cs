using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>The four products, each standing on its origin, about half a unit across and painted by its first material.</summary>
public static class GoodsModels
{
    public static readonly Mesh Sneaker = MeshBuilder.Build(nameof(Sneaker), shoe => shoe
        .Block((0, 0), (0.58f, 0.08f, 0.27f), Paper, bevel: 0.03f)
        .Ball((0.07f, 0.07f, 0), (0.22f, 0.15f, 0.13f), Paint.Tint(), segments: 8, rings: 2, coverage: 0.5f)
        .Lathe((-0.14f, 0.07f, 0), 6, Paint.Tint(), (0.155f, 0), (0.125f, 0.23f))
        .Lathe((-0.14f, 0.30f, 0), 6, Paper, (0.125f, 0), (0, 0.01f))
        .At((0.05f, 0.235f, 0), laces => laces.Tile(default, 0.17f, 0.1f, Paper), turn: (0, 0, -24)));

    /// <summary>
    /// A sneaker as a shopper wears it, over the foot of a leg and pointing along +z: the upper is painted by the first material,
    /// the toe cap and the collar round the ankle by the second.
    /// </summary>
    public static readonly Mesh SneakerWorn = MeshBuilder.Build(nameof(SneakerWorn), shoe => shoe
        .At((0, 0, 0.015f), sole => sole.Lathe(default, 10, Paper, (0.88f, 0), (1, 0.5f), (0.9f, 1), (0, 1)), scale: (0.144f, 0.05f, 0.23f))
        .Ball((0, 0.035f, 0), (0.138f, 0.15f, 0.21f), Paint.Tint(), segments: 10, rings: 2, coverage: 0.5f)
        .Ball((0, 0.035f, 0.1f), (0.143f, 0.09f, 0.128f), Paint.Tint(1), segments: 10, rings: 2, coverage: 0.5f)
        .Lathe((0, 0.13f, -0.04f), 7, Paint.Tint(1), (0.118f, 0), (0.11f, 0.055f))
        .At((0, 0.179f, 0.07f), laces => laces.Tile(default, 0.08f, 0.1f, Paper), turn: (17, 0, 0)));

    public static readonly Mesh Shirt = MeshBuilder.Build(nameof(Shirt), shirt => shirt
        .Block((0, 0), (0.38f, 0.12f, 0.52f), Paint.Tint(), bevel: 0.045f)
        .Mirrored(side => side
            .At((0.21f, 0, 0.13f), sleeve => sleeve.Block(default, (0.22f, 0.09f, 0.18f), Paint.Tint(shade: 0.93f)), (0, 32, 0)))
        .At((0, 0.124f, 0.18f), collar => collar.Spot(default, 0.2f, 0.15f, Paper), turn: (-90, 0, 0)));

    public static readonly Mesh Hat = MeshBuilder.Build(nameof(Hat), hat => hat
        .Lathe(default, 10, Paint.Tint(), (0.3f, 0.02f), (0.16f, 0.06f))
        .Lathe(default, 8, Paper, (0.18f, 0.04f), (0.175f, 0.12f))
        .Lathe(default, 8, Paint.Tint(), (0.175f, 0.12f), (0.14f, 0.24f), (0, 0.27f)));

    public static readonly Mesh Ring = MeshBuilder.Build(nameof(Ring), ring => ring
        .At((0, 0.18f, 0), band => band.Lathe(default, 8, Gold, (0.11f, 0), (0.17f, -0.05f), (0.17f, 0.05f), (0.11f, 0)), turn: (-62, 0, 0))
        .Lathe((0, 0.29f, 0.06f), 5, Paint.Tint(), (0.03f, 0), (0.13f, 0.1f), (0.07f, 0.17f), (0, 0.17f)));

    public static readonly Mesh Coin = MeshBuilder.Build(nameof(Coin), coin => coin
        .Lathe(default, 8, Gold.Darker(0.08f), (0, 0), (0.24f, 0), (0.24f, 0.09f))
        .Lathe(default, 8, Gold.Lighter(0.2f), (0.24f, 0.09f), (0, 0.1f)));

    /// <summary>A cut stone that stands on its point.</summary>
    public static readonly Mesh Gem = MeshBuilder.Build(nameof(Gem), gem => gem
        .Lathe(default, 6, Lilac.Darker(0.12f), (0, 0), (0.25f, 0.2f))
        .Lathe(default, 6, Lilac.Lighter(0.25f), (0.25f, 0.2f), (0.17f, 0.3f), (0, 0.3f)));

    /// <summary>A low wooden pallet, 2 by 1.1.</summary>
    public static readonly Mesh Pallet = MeshBuilder.Build(nameof(Pallet), pallet =>
    {
        for (var board = -2; board <= 2; board++)
        {
            pallet.Block((board * 0.4f, 0.08f, 0), (0.32f, 0.05f, 1.1f), Paint.Tint(), bevel: 0.01f);
        }

        pallet.Block((0, 0, -0.4f), (2, 0.08f, 0.14f), Paint.Tint(shade: 0.8f)).Block((0, 0, 0.4f), (2, 0.08f, 0.14f), Paint.Tint(shade: 0.8f));
    });

    private static readonly Dictionary<(float Width, float Depth), Mesh> ZoneMarks = [];

    /// <summary>A rounded outline on the floor where goods change hands. Marks of one size share a mesh, and so are drawn together.</summary>
    public static Mesh ZoneMark(float width, float depth) =>
        ZoneMarks.TryGetValue((width, depth), out var mesh) ? mesh : ZoneMarks[(width, depth)] = BuildZoneMark(width, depth);

    private static Mesh BuildZoneMark(float width, float depth) => MeshBuilder.Build(nameof(ZoneMark), mark =>
    {
        const float Line = 0.08f;
        mark.Tile((0, 0, depth / 2), width, Line, Paint.Tint()).Tile((0, 0, -depth / 2), width, Line, Paint.Tint())
            .Tile((width / 2, 0, 0), Line, depth, Paint.Tint()).Tile((-width / 2, 0, 0), Line, depth, Paint.Tint());
        for (var arrow = -1; arrow <= 1; arrow += 2)
        {
            mark.Tile((arrow * width / 4, 0, 0), 0.16f, 0.16f, Paint.Tint(shade: 0.9f));
        }
    });
}
