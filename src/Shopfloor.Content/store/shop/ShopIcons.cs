/*
 * Draws the shop's pictures as named vector sprites on a square canvas whose middle is (32, 32). A
 * sprite's callback paints from back to front, so the order of its calls decides what covers what.
 * Gem and Coin are the painters that the exchange picture and the packs share. The sprites sit in
 * static members, so they are built once and then reused.
 */
using SkiaSharp;
using static Shopfloor.Content.Brush;
using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>The pictures of the shop: its cart, and the packs of gems and of each store's money, bigger for each dearer pack.</summary>
public static class ShopIcons
{
    /// <summary>
    /// The coordinates below are plain numbers for a 64-unit square, so changing this alone would
    /// not rescale the drawings.
    /// </summary>
    private const float Side = 64;
    private const float Rim = 3.5f;

    public static readonly Sprite Cart = new VectorSprite("ShopCart", new Vector2(Side), canvas => canvas
        .Outlined(Icons.Fitted(0xf07a, 50, up: 2), Orange.Lighter(0.6f), Orange, Ink, Rim));

    public static readonly Sprite Exchange = new VectorSprite("ShopExchange", new Vector2(Side), canvas =>
    {
        Gem(canvas, 20, 24, 0.5f);
        canvas.Line(Shape("M30 34l8 0M34 30l4 4l-4 4"), Ink, 4);
        Coin(canvas, 46, 40, 13);
    });

    /// <summary>The no-ads sign under a gold crown: no ads at all, and every ad's reward without one.</summary>
    public static readonly Sprite SuperNoAds = new VectorSprite("ShopSuperNoAds", new Vector2(Side), canvas =>
    {
        // The matrix shrinks the sign to 0.8 and keeps it centred across (32 * 0.8 + 6.4 = 32) but
        // lowers its middle to 37.6, which leaves room for the crown.
        var (sign, crown) = (SKMatrix.CreateScaleTranslation(0.8f, 0.8f, 6.4f, 12), Icons.Fitted(0xf521, 30, up: 20));
        canvas.Outlined(Icons.Fitted(0xf008, 30, up: -6), Blue.Lighter(0.5f), Blue, Ink, 2.5f);
        using (var ring = Circle(32, 32, 25))
        using (var slash = Shape("M15 15L49 49"))
        {
            ring.Transform(sign);
            slash.Transform(sign);
            // The matrix changed the paths, not the canvas, so these widths stay whole: 14 of ink
            // under 7 of pink shows a 3.5 rim on both sides.
            canvas.Line(ring, Ink, 7 + 2 * Rim).Line(ring, Pink, 7).Line(slash, Ink, 7 + 2 * Rim).Line(slash, Pink, 7);
        }

        canvas.Outlined(crown, Yellow.Lighter(0.4f), Gold, Ink, Rim);
    });

    /// <summary>One, three and six gems.</summary>
    public static IReadOnlyList<Sprite> GemPacks { get; } =
    [
        Drawn("GemPack0", canvas => Gem(canvas, 32, 33, 0.8f)),
        Drawn("GemPack1", canvas =>
        {
            Gem(canvas, 19, 38, 0.5f);
            Gem(canvas, 45, 38, 0.5f);
            Gem(canvas, 32, 26, 0.6f);
        }),
        Drawn("GemPack2", canvas =>
        {
            canvas.Outlined(RoundRect(6, 34, 58, 58, 8), Wood.Lighter(0.3f), Wood, Ink, Rim);
            Gem(canvas, 16, 28, 0.42f);
            Gem(canvas, 48, 28, 0.42f);
            Gem(canvas, 24, 18, 0.45f);
            Gem(canvas, 40, 18, 0.45f);
            Gem(canvas, 32, 30, 0.5f);
            // Painted last, since the middle gem's tip reaches down to 30 + 24 * 0.5 = 42, below
            // the plate's top at 40.
            canvas.Fill(RoundRect(27, 40, 37, 50, 3), Gold);
        }),
    ];

    /// <summary>By pack from the smallest, then by the store's number from 1: a bag in the store's colour and its coins.</summary>
    public static IReadOnlyList<IReadOnlyList<Sprite>> CoinPacks { get; } =
        [.. Enumerable.Range(0, 3).Select(tier => (IReadOnlyList<Sprite>)[.. StoreTheme.All.Select((theme, store) => CoinPack(tier, store, theme.Trim))])];

    /// <summary>
    /// The store counts from 0 here but from 1 in the sprite's name: CoinPacks[2][0] is
    /// CoinPack2Store1.
    /// </summary>
    private static Sprite CoinPack(int tier, int store, Color tint) => Drawn($"CoinPack{tier}Store{store + 1}", canvas =>
    {
        var bag = Icons.Fitted(0xf81d, 40 + tier * 4, up: 4);
        canvas.Outlined(bag, tint.Lighter(0.55f), tint, Ink, Rim);
        (float X, float Y)[] coins = [(14, 50), (50, 50), (22, 56), (42, 56), (32, 52), (8, 40)];
        // Tiers 0, 1 and 2 take the first 1, 3 and 5 places; a tier of 3 would ask for 7 and
        // throw.
        foreach (var (x, y) in coins[..(1 + 2 * tier)])
        {
            Coin(canvas, x, y, 9);
        }
    });

    private static void Coin(SKCanvas canvas, float x, float y, float radius) => canvas
        .Outlined(Circle(x, y, radius), Gold.Lighter(0.45f), Color.Hex(0xffa91f), Ink, 2.5f)
        .Fill(Circle(x, y, radius * 0.62f), Color.Hex(0xf59f1b), Gold.Lighter(0.1f));

    /// <summary>The gem of the counter, scaled about its middle and moved there.</summary>
    private static void Gem(SKCanvas canvas, float x, float y, float scale)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.Translate(-32, -32);
        // The canvas scales strokes too, so dividing by the scale keeps the rim at 2.8 for any
        // gem: at 0.5 it is 5.6 here, then halved.
        canvas.Outlined(Shape("M19 9h26l14 15l-27 32l-27-32z"), Lilac.Lighter(0.55f), Color.Hex(0x9b6bff), Ink, Rim / scale * 0.8f)
            .Fill(Shape("M19 9h26l-5 15H24z"), Lilac.Lighter(0.8f), Lilac.Lighter(0.35f))
            .Fill(Shape("M24 24h16l-8 32z"), Lilac.Lighter(0.45f), Lilac)
            .Fill(Shape("M22 13l5 0l-3 7z"), Paper);
        canvas.Restore();
    }

    private static VectorSprite Drawn(string name, Action<SKCanvas> draw) => new(name, new Vector2(Side), draw);
}
