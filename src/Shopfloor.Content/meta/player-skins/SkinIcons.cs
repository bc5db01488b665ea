/*
 * Builds the shopkeeper's hat and outfit icons as static sprites, all through Drawn, which gives
 * them one 64 by 64 square to paint in. Each drawing chains its calls from back to front, so a
 * later shape covers an earlier one and reordering the calls changes the picture. The aprons share
 * the outline in ApronShape, and the two plain ones differ only in the colours they hand to
 * Apronish.
 */
using SkiaSharp;
using static Shopfloor.Content.Brush;
using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>The cards' pictures of the shopkeeper's clothes, drawn like the other icons: a gradient with an outline of ink.</summary>
public static class SkinIcons
{
    private const float Rim = 3.5f;

    public static readonly Sprite Cap = Drawn(canvas => canvas
        .Outlined(Shape("M10 38q0-26 22-26t22 26z"), Color.Hex(0xff7d95), Color.Hex(0xe8415f), Ink, Rim)
        .Outlined(Shape("M30 38h30q2 8-8 8H30z"), Yellow.Lighter(0.4f), Yellow, Ink, Rim)
        .Outlined(Circle(32, 12, 4), Yellow.Lighter(0.4f), Yellow, Ink, 2.5f));

    public static readonly Sprite SunHat = Drawn(canvas => canvas
        .Outlined(Shape("M4 42q28-12 56 0q-28 12-56 0z"), SkinModels.Straw.Lighter(0.3f), SkinModels.Straw, Ink, Rim)
        .Outlined(Shape("M18 40q0-24 14-24t14 24q-14 4-28 0z"), SkinModels.Straw.Lighter(0.4f), SkinModels.Straw.Darker(0.05f), Ink, Rim)
        .Fill(Shape("M18.500 34q13.500 4 27 0v5q-13.500 4-27 0z"), Pink));

    public static readonly Sprite Beanie = Drawn(canvas => canvas
        .Outlined(Shape("M12 42q0-28 20-28t20 28z"), Lilac.Lighter(0.4f), Lilac, Ink, Rim)
        .Outlined(RoundRect(9, 38, 55, 52, 6), Cream, Cream.Darker(0.12f), Ink, Rim)
        .Outlined(Circle(32, 12, 7), Cream, Cream.Darker(0.12f), Ink, Rim));

    public static readonly Sprite PomPomBeanie = Drawn(canvas => canvas
        .Outlined(Shape("M12 42q0-28 20-28t20 28z"), Pink.Lighter(0.4f), Pink, Ink, Rim)
        .Outlined(RoundRect(9, 38, 55, 52, 6), Mint.Lighter(0.3f), Mint, Ink, Rim)
        .Outlined(Circle(32, 11, 8), Paper, Cream, Ink, Rim));

    /// <summary>
    /// The points run (8,48), (6,18), (20,30), (32,10), (44,30), (58,18), (56,48), mirrored about x
    /// = 32, so moving one means moving its twin.
    /// </summary>
    public static readonly Sprite PartyCrown = Drawn(canvas => canvas
        .Outlined(Shape("M8 48l-2-30l14 12l12-20l12 20l14-12l-2 30z"), Gold.Lighter(0.5f), Color.Hex(0xffa91f), Ink, Rim)
        .Outlined(Circle(32, 38, 5), Pink.Lighter(0.3f), Pink, Ink, 2.5f));

    /// <summary>
    /// The band comes last because it starts at y = 38 and hides the puff's lower edge at y = 40.
    /// </summary>
    public static readonly Sprite ChefHat = Drawn(canvas => canvas
        .Outlined(Shape("M18 40q-12-2-10-14t14-8q2-10 10-10t10 10q12-4 14 8t-10 14z"), Paper, Paper.Darker(0.1f), Ink, Rim)
        .Outlined(RoundRect(18, 38, 46, 54, 4), Paper, Paper.Darker(0.15f), Ink, Rim));

    public static readonly Sprite Apron = Apronish(Mint, Paper);

    public static readonly Sprite DenimApron = Apronish(SkinModels.Denim, Orange);

    public static readonly Sprite StripedApron = Drawn(canvas =>
    {
        canvas.Outlined(ApronShape, Paper, Paper.Darker(0.08f), Ink, Rim);
        // Whole numbers print alike in every culture; a fraction could put a decimal comma into
        // the path text below.
        foreach (var y in (float[])[30, 40, 50])
        {
            canvas.Fill(Shape($"M15 {y}h34v4H15z"), Blue);
        }

        // The stripes span x 15 to 49 on cloth that spans 14 to 50, so they paint over the inner
        // part of the outline, which is drawn again on top.
        canvas.Line(ApronShape, Ink, Rim);
    });

    public static readonly Sprite StarApron = Drawn(canvas => canvas
        .Outlined(ApronShape, Lilac.Lighter(0.35f), Lilac, Ink, Rim)
        .Outlined(Icons.Fitted(0xf005, 16, up: 12), Yellow.Lighter(0.5f), Yellow, Ink, 2));

    /// <summary>
    /// The two panels mirror each other and meet at x = 32 from y = 30 down; the buttons sit on the
    /// left one.
    /// </summary>
    public static readonly Sprite GoldVest = Drawn(canvas => canvas
        .Outlined(Shape("M12 14l10-6l10 22v26H14q-4 0-4-4z"), Gold.Lighter(0.45f), Color.Hex(0xffa91f), Ink, Rim)
        .Outlined(Shape("M52 14l-10-6l-10 22v26h18q4 0 4-4z"), Gold.Lighter(0.45f), Color.Hex(0xffa91f), Ink, Rim)
        .Fill(Circle(27, 38, 2.5f), Paper)
        .Fill(Circle(27, 47, 2.5f), Paper));

    private static SKPath ApronShape => Shape("M22 8h20v12l8 2v30q0 4-4 4H18q-4 0-4-4V22l8-2z");

    private static Sprite Apronish(Color main, Color pocket) => Drawn(canvas => canvas
        .Outlined(ApronShape, main.Lighter(0.4f), main, Ink, Rim)
        .Outlined(RoundRect(24, 36, 40, 46, 3), pocket, pocket.Darker(0.1f), Ink, 2.5f)
        .Line(Shape("M22 8q-6-6 0-4M42 8q6-6 0-4"), Ink, 2.5f));

    /// <summary>
    /// The compiler fills in the name of the member that makes the call, so the initializer of Cap
    /// gives "SkinCap", and renaming that field renames its sprite.
    /// </summary>
    private static VectorSprite Drawn(Action<SKCanvas> draw, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        new("Skin" + name, new Vector2(64), draw);
}
