using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>The little town of the levels map: its cafés, the lots they are built on, and its streets. Each stands on its origin.</summary>
public static class TownModels
{
    private static readonly Color Glass = Color.Hex(0xcdeeff);

    /// <summary>A café, 8 wide and 6 deep, its door and striped awning towards -z, tinted with its trim, roof and walls.</summary>
    public static readonly Mesh Cafe = MeshBuilder.Build(nameof(Cafe), cafe =>
    {
        cafe.Block((0, 0), (8, 0.3f, 6.4f), Paper, bevel: 0.1f)
            .Block((0, 0.3f, 0.2f), (7.6f, 3.4f, 5.6f), Paint.Tint(slot: 2), bevel: 0.14f)
            .Block((0, 3.6f, 0.2f), (8, 0.4f, 6), Paper, bevel: 0.12f)
            .Block((0, 3.95f, 0.2f), (7.2f, 1.1f, 5.2f), Paint.Tint(slot: 1), bevel: 0.45f)
            .Block((0, 0.3f, -2.62f), (1.5f, 2.2f, 0.12f), Wood, bevel: 0.04f)
            .Block((0, 2.55f, -2.7f), (3.6f, 0.75f, 0.12f), Paper, bevel: 0.08f)
            .Mirrored(side => side
                .Block((2.5f, 0.75f, -2.64f), (2.2f, 1.6f, 0.1f), Glass, bevel: 0.05f)
                .Block((2.5f, 0.55f, -2.8f), (2.3f, 0.25f, 0.35f), Paint.Tint(), bevel: 0.06f)
                .Ball((3.55f, 0.7f, -3.3f), 0.45f, Leaf, segments: 6, rings: 3));
        for (var stripe = 0; stripe < 10; stripe++)
        {
            var paint = stripe % 2 == 0 ? Paint.Tint() : Paper;
            cafe.At((stripe * 0.8f - 3.6f, 2.3f, -3.2f), awning => awning.Box(default, (0.8f, 0.08f, 1.3f), paint), turn: (-24, 0, 0));
        }

        cafe.Lathe((2.6f, 5, 1.2f), 7, Paper, (0.35f, 0), (0.35f, 0.9f), (0.5f, 0.9f), (0.5f, 1.05f), (0, 1.05f));
    });

    /// <summary>An empty lot with sand and a low fence round it, where a café has yet to be bought.</summary>
    public static readonly Mesh Lot = MeshBuilder.Build(nameof(Lot), lot =>
    {
        lot.Tile((0, 0.03f, 0), 8, 6, Color.Hex(0xf1dcb4))
            .Ball((-1.6f, 0, 1), (1.4f, 0.5f, 1.1f), Color.Hex(0xe6c994), segments: 7, rings: 3, coverage: 0.5f)
            .Block((1.8f, 0, 0.8f), (0.8f, 0.8f, 0.8f), Wood, bevel: 0.08f)
            .Block((2.5f, 0, 1.6f), (0.6f, 0.6f, 0.6f), Wood.Lighter(0.2f), bevel: 0.06f);
        foreach (var (from, to) in new (Vector2, Vector2)[] { (new(-4, -3), new(-0.9f, -3)), (new(0.9f, -3), new(4, -3)), (new(-4, 3), new(4, 3)), (new(-4, -3), new(-4, 3)), (new(4, -3), new(4, 3)) })
        {
            Fence(lot, from, to);
        }
    });

    /// <summary>A board on two posts that says the lot is for sale, its face towards -z.</summary>
    public static readonly Mesh SaleBoard = MeshBuilder.Build(nameof(SaleBoard), board => board
        .Mirrored(side => side.Block((0.7f, 0), (0.14f, 1.8f, 0.14f), Wood))
        .Block((0, 1.2f, 0), (1.9f, 1.05f, 0.12f), Paint.Tint(), bevel: 0.06f)
        .Block((0, 1.4f, -0.07f), (1.2f, 0.22f, 0.02f), Paper)
        .Block((0, 1.05f, -0.07f), (0.8f, 0.22f, 0.02f), Paper));

    /// <summary>A round pond with a fountain, 5 across.</summary>
    public static readonly Mesh Fountain = MeshBuilder.Build(nameof(Fountain), fountain => fountain
        .Lathe(default, 12, Color.Hex(0xe9e1ef), (2.5f, 0), (2.5f, 0.45f), (2.2f, 0.45f), (2.2f, 0.2f))
        .Lathe((0, 0.18f, 0), 12, Blue.Lighter(0.35f), (2.2f, 0), (0, 0.02f))
        .Lathe((0, 0.2f, 0), 8, Color.Hex(0xe9e1ef), (0.35f, 0), (0.25f, 1.2f), (0.9f, 1.35f), (0.9f, 1.5f), (0, 1.5f))
        .Ball((0, 1.7f, 0), (0.45f, 0.5f, 0.45f), Blue.Lighter(0.55f), segments: 7, rings: 3));

    /// <summary>A bunch of balloons on strings that rises over a café when it opens.</summary>
    public static readonly Mesh Balloons = MeshBuilder.Build(nameof(Balloons), balloons =>
    {
        var colors = new[] { Pink, Yellow, Blue, Mint, Lilac };
        for (var index = 0; index < colors.Length; index++)
        {
            var (sin, cos) = MathF.SinCos(index * 1.3f);
            var top = new Vector3(sin * 0.9f, 2.2f + index % 2 * 0.5f, cos * 0.6f);
            balloons.Ball(top, (0.42f, 0.52f, 0.42f), colors[index], segments: 7, rings: 4)
                .Block(top * 0.5f - new Vector3(0, top.Y * 0.5f, 0), (0.03f, top.Y - 0.5f, 0.03f), Paper);
        }
    });

    private static void Fence(MeshBuilder lot, Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        var middle = (from + to) / 2;
        var turn = MathF.Atan2(to.Y - from.Y, to.X - from.X) * -180 / MathF.PI;
        lot.At((middle.X, 0, middle.Y), rail => rail
            .Block((0, 0.35f, 0), (length, 0.12f, 0.1f), Paper, bevel: 0.03f)
            .Block((0, 0.7f, 0), (length, 0.12f, 0.1f), Paper, bevel: 0.03f), turn: (0, turn, 0));
        for (var post = 0; post <= (int)length; post++)
        {
            var at = Vector2.Lerp(from, to, post / MathF.Max(1, (int)length));
            lot.Block((at.X, 0, at.Y), (0.16f, 0.95f, 0.16f), Wood, bevel: 0.04f);
        }
    }
}
