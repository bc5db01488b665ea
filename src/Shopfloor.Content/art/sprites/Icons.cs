/*
 * Holds icons as vector sprites on a square of Side units. Most come from Glyph, which fits one
 * outline of the icon font into the square and paints it with a gradient and an ink rim; the rest
 * are composed from Brush's strokes, painted from back to front. Both routes end in Drawn, which
 * receives the field's name through CallerMemberName, so renaming a field renames its sprite.
 * Static fields are set in the order written, so Silver must stay above the icons that use it.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using static Shopfloor.Content.Brush;
using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>Square pictures with a gradient and an outline of ink.</summary>
public static class Icons
{
    /// <summary>
    /// The coordinates written out in the drawings assume this size, with 32 as the middle, so it
    /// cannot be changed alone.
    /// </summary>
    private const float Side = 64;
    /// <summary>
    /// The width of ink that shows outside a shape. A plain Line beneath a fill needs twice this,
    /// as the fill covers its inner half.
    /// </summary>
    private const float Rim = 3.5f;

    private static readonly Color Silver = Color.Hex(0xdcd7f2);

    public static readonly Sprite Settings = Glyph(0xf013, Silver);
    public static readonly Sprite More = Glyph(0xf009, Silver);
    public static readonly Sprite Sound = Glyph(0xf028, Blue);
    public static readonly Sprite Music = Glyph(0xf001, Pink);
    public static readonly Sprite Vibration = Glyph(0xf3cd, Mint);
    public static readonly Sprite Close = Glyph(0xf00d, Silver);
    public static readonly Sprite Play = Glyph(0xf04b, Silver);
    public static readonly Sprite Film = Glyph(0xf008, Blue);
    public static readonly Sprite Gift = Glyph(0xf06b, Pink);
    public static readonly Sprite Book = Glyph(0xf518, Silver);
    public static readonly Sprite Bug = Glyph(0xf188, Silver);
    public static readonly Sprite Warning = Glyph(0xf071, Yellow);
    public static readonly Sprite Store = Glyph(0xf54e, Pink);
    public static readonly Sprite Hand = Glyph(0xf25a, Cream);
    public static readonly Sprite Heart = Glyph(0xf004, Pink);
    public static readonly Sprite Shirt = Glyph(0xf553, Pink);
    public static readonly Sprite Hat = Glyph(0xf8c0, Lilac);
    public static readonly Sprite Speed = Glyph(0xf0e7, Yellow);
    public static readonly Sprite Income = Glyph(0xf51e, Gold);
    public static readonly Sprite Stack = Glyph(0xf5fd, Teal);
    public static readonly Sprite Camera = Glyph(0xf030, Blue);
    public static readonly Sprite Robber = Glyph(0xf21b, Lilac);
    public static readonly Sprite Guard = Glyph(0xf505, Blue);
    public static readonly Sprite Loot = Glyph(0xf81d, Gold);
    public static readonly Sprite Refill = Glyph(0xf474, Orange);
    public static readonly Sprite Robot = Glyph(0xf544, Blue);
    public static readonly Sprite Broom = Glyph(0xf51a, Orange);
    public static readonly Sprite Seedling = Glyph(0xf4d8, Leaf);

    // What the pads of a store build.
    public static readonly Sprite Till = Glyph(0xf788, Mint);
    public static readonly Sprite Cashier = Glyph(0xf508, Blue);
    public static readonly Sprite Worker = Glyph(0xf4ce, Teal);
    public static readonly Sprite Helper = Glyph(0xf4c4, Pink);
    public static readonly Sprite Person = Glyph(0xf007, Cream);
    public static readonly Sprite Warehouse = Glyph(0xf494, Orange);
    public static readonly Sprite Upgrader = Glyph(0xf0ad, Silver);
    public static readonly Sprite Conveyor = Glyph(0xf101, Teal);
    public static readonly Sprite Showcase = Glyph(0xf54f, Pink);
    public static readonly Sprite FittingRoom = Glyph(0xf52a, Lilac);
    public static readonly Sprite Machine = Glyph(0xf085, Blue);
    public static readonly Sprite Shower = Glyph(0xf2cc, Teal);
    public static readonly Sprite Converter = Glyph(0xf49e, Yellow);
    public static readonly Sprite Zone = Glyph(0xf52b, Mint);
    public static readonly Sprite Box = Glyph(0xf466, Orange);
    public static readonly Sprite Clock = Glyph(0xf017, Teal);
    public static readonly Sprite Upgrade = Glyph(0xf35b, Mint);
    public static readonly Sprite Star = Glyph(0xf005, Yellow);
    public static readonly Sprite Lock = Glyph(0xf023, Silver);
    public static readonly Sprite Tag = Glyph(0xf02b, Orange);
    public static readonly Sprite Trash = Glyph(0xf1f8, Mint);
    public static readonly Sprite Done = Glyph(0xf00c, Mint);
    public static readonly Sprite Looks = Glyph(0xf53f, Lilac);
    public static readonly Sprite Crown = Glyph(0xf521, Gold);
    public static readonly Sprite Map = Glyph(0xf279, Mint);
    public static readonly Sprite Chat = Glyph(0xf4ad, Lilac);

    // The night, and its tasks.
    public static readonly Sprite Moon = Glyph(0xf186, Lilac);
    public static readonly Sprite Sun = Glyph(0xf185, Gold);
    public static readonly Sprite Boxes = Glyph(0xf468, Orange);
    public static readonly Sprite Droplet = Glyph(0xf043, Blue);
    public static readonly Sprite Trophy = Glyph(0xf091, Gold);
    public static readonly Sprite Pin = Glyph(0xf3c5, Pink);
    public static readonly Sprite Car = Glyph(0xf1b9, Blue);
    /// <summary>
    /// The same outline as Star in silver, so one can replace the other without a shift in shape or
    /// size.
    /// </summary>
    public static readonly Sprite StarEmpty = Glyph(0xf005, Silver);
    public static readonly Sprite Rush = Glyph(0xf07a, Orange);
    public static readonly Sprite Critic = Glyph(0xf508, Lilac);
    public static readonly Sprite Utensils = Glyph(0xf2e7, Yellow);
    /// <summary>
    /// Within this class the field hides the type Palette, so colours are reached by their bare
    /// names through the static using.
    /// </summary>
    public static readonly Sprite Palette = Glyph(0xf53f, Pink);

    /// <summary>A clock of the day, read clockwise from the top: day on the right half, night on the left.</summary>
    public static readonly Sprite DayDial = Drawn(canvas => canvas
        .Outlined(Circle(32, 32, 28), Paper, Paper, Ink, Rim)
        .Fill(Shape("M32 6.5a25.5 25.5 0 0 1 0 51z"), Yellow.Lighter(0.55f), Gold.Lighter(0.2f))
        .Fill(Shape("M32 6.5a25.5 25.5 0 0 0 0 51z"), Color.Hex(0x6b6fc4), Color.Hex(0x4a4f9e))
        .Fill(Circle(45, 32, 6.5f), Gold)
        .Fill(Circle(19, 32, 7), Paper)
        .Fill(Circle(22.5f, 29.5f, 6), Color.Hex(0x5a5eb2)));

    /// <summary>The hand of <see cref="DayDial"/>, pointing up from its middle.</summary>
    public static readonly Sprite DialHand = Drawn(canvas => canvas
        .Line(Shape("M32 33V9"), Ink, 5)
        .Fill(Circle(32, 32, 5), Ink));

    /// <summary>
    /// The radius of 27 plus the rim reaches 30.5 of the 32 available. The inner disc has its
    /// lightened gold at the bottom, the reverse of the outer one, which makes it look sunken.
    /// </summary>
    public static readonly Sprite Coin = Drawn(canvas => canvas
        .Outlined(Circle(32, 32, 27), Gold.Lighter(0.45f), Color.Hex(0xffa91f), Ink, Rim)
        .Fill(Circle(32, 32, 20), Color.Hex(0xf59f1b), Gold.Lighter(0.1f))
        .Fill(Fitted(0xf005, 26), Paper, Gold.Lighter(0.6f)));

    /// <summary>
    /// Ink goes round the whole silhouette once, so no rim divides the upper from the sole; their
    /// fills then meet at y 42. There the heel, a straight line from (6, 46) to (8, 16), is at x
    /// 6.27, hence the 6.300 in both fills.
    /// </summary>
    public static readonly Sprite Sneaker = Drawn(canvas => canvas
        .Line(Shape("M8 16q7 6 15-2q3-2 5 2q6 12 22 16q8 2 8 10v4q0 4-4 4H10q-4 0-4-4z"), Ink, 2 * Rim)
        .Fill(Shape("M8 16q7 6 15-2q3-2 5 2q6 12 22 16q8 2 8 10H6.300z"), Blue.Lighter(0.4f), Blue)
        .Fill(Shape("M6.300 42H58v4q0 4-4 4H10q-4 0-4-4z"), Paper)
        .Line(Shape("M30 24l-5 4M36 29l-4 5"), Paper, 3));

    /// <summary>
    /// A band 7 wide on radius 15 spans 11.5 to 18.5, and the wider ink beneath shows 3.5 on either
    /// side of it. The stone comes last to cover the band's top.
    /// </summary>
    public static readonly Sprite Ring = Drawn(canvas => canvas
        .Line(Circle(32, 41, 15), Ink, 7 + 2 * Rim)
        .Line(Circle(32, 41, 15), Gold, 7)
        .Outlined(Shape("M24 5h16l7 8l-15 15l-15-15z"), Paper, Teal, Ink, Rim));

    /// <summary>
    /// The body comes first with its rim, then the top and middle facets, their edges in faint ink,
    /// and a glint. Facets and edges share corners such as (24, 24) and (40, 24), so a corner has
    /// to move in each path that uses it.
    /// </summary>
    public static readonly Sprite Gem = Drawn(canvas => canvas
        .Outlined(Shape("M19 9h26l14 15l-27 32l-27-32z"), Lilac.Lighter(0.55f), Color.Hex(0x9b6bff), Ink, Rim)
        .Fill(Shape("M19 9h26l-5 15H24z"), Lilac.Lighter(0.8f), Lilac.Lighter(0.35f))
        .Fill(Shape("M24 24h16l-8 32z"), Lilac.Lighter(0.45f), Lilac)
        .Line(Shape("M5 24h54M19 9l5 15l8 32l8-32l5-15"), Ink.WithAlpha(0.45f), 2)
        .Fill(Shape("M22 13l5 0l-3 7z"), Paper));

    /// <summary>A worker on a golden medal, with a star.</summary>
    public static readonly Sprite SuperWorker = Drawn(canvas =>
    {
        // Raised by 19 and then moved 18 to the right in place, the star is centred on (50, 13).
        // With half its size, 11, and 2.5 of rim it reaches x 63.5 at most, just inside the
        // square.
        var star = Fitted(0xf005, 22, up: 19);
        star.Offset(18, 0);
        // The worker's -3 lowers it to y 35, the middle of the medal.
        canvas.Outlined(Circle(32, 35, 26), Gold.Lighter(0.5f), Color.Hex(0xffa91f), Ink, Rim)
            .Outlined(Fitted(0xf4ce, 32, up: -3), Paper, Teal.Lighter(0.4f), Ink, 2.5f)
            .Outlined(star, Yellow.Lighter(0.6f), Yellow, Ink, 2.5f);
    });

    /// <summary>A strip of film, struck through.</summary>
    public static readonly Sprite NoAds = Drawn(canvas => canvas
        .Outlined(Fitted(0xf008, 38), Blue.Lighter(0.5f), Blue, Ink, 2.5f)
        .Line(Circle(32, 32, 25), Ink, 8 + 2 * Rim)
        .Line(Circle(32, 32, 25), Pink, 8)
        .Line(Shape("M15 15L49 49"), Ink, 8 + 2 * Rim)
        .Line(Shape("M15 15L49 49"), Pink, 8));

    /// <summary>Points up.</summary>
    public static readonly Sprite Arrow = Drawn(canvas => canvas
        .Outlined(Shape("M32 6l24 27H43v25H21V33H8z"), Yellow.Lighter(0.5f), Gold, Ink, Rim));

    /// <summary>A look's card: a rounded tile in its colours with the glyph of what wears it.</summary>
    public static VectorSprite Swatch(int codePoint, Color main, Color trim, [CallerMemberName] string name = "") => Drawn(canvas => canvas
        .Outlined(RoundRect(4, 4, 60, 60, 16), main.Lighter(0.45f), main, Ink, Rim)
        .Fill(RoundRect(10, 40, 54, 54, 6), trim.Lighter(0.2f), trim.Darker(0.1f))
        .Outlined(Fitted(codePoint, 30, up: 6), Paper, Paper.Darker(0.1f), Ink, 2.5f), name);

    /// <summary>Those that text can show with <c>&lt;sprite name=…&gt;</c>.</summary>
    public static Sprite[] Inline => [Coin, Gem];

    /// <summary>A glyph of the icon font, centred and as big as fits a square.</summary>
    internal static SKPath Fitted(int codePoint, float size, float up = 0)
    {
        // The size asked for here cancels out, since the scale below is taken from the measured
        // box.
        var shape = Typefaces.Icons.Outline(codePoint, Side);
        var box = shape.TightBounds;
        // The longer side becomes size and the other keeps its proportion: a box of 40 by 20
        // fitted to 54 is scaled by 1.35 to 54 by 27. The outline must not be empty, or this
        // divides by zero.
        var scale = size / MathF.Max(box.Width, box.Height);
        // Scaling is applied before the move, so the box's middle is multiplied by scale too: a
        // MidX of 20 at 1.35 lands on 27 and is shifted by 5 to 32. Subtracting up raises the
        // shape, as y grows downwards.
        shape.Transform(SKMatrix.CreateScaleTranslation(scale, scale, Side / 2 - box.MidX * scale, Side / 2 - box.MidY * scale - up));
        return shape;
    }

    /// <summary>
    /// Fits the glyph to 54, so that with 3.5 of rim on both sides it takes 61 of the 64 units. The
    /// name is passed on explicitly, since Drawn would otherwise receive "Glyph" as its caller.
    /// </summary>
    private static VectorSprite Glyph(int codePoint, Color color, [CallerMemberName] string name = "") =>
        Drawn(canvas => canvas.Outlined(Fitted(codePoint, Side - 2 * Rim - 3), color.Lighter(0.65f), color, Ink, Rim), name);

    private static VectorSprite Drawn(Action<SKCanvas> draw, [CallerMemberName] string name = "") => new(name, new Vector2(Side), draw);
}
