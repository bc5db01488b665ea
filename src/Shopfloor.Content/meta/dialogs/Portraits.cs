using System.Runtime.CompilerServices;
using SkiaSharp;
using static Shopfloor.Content.Brush;
using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>
/// The faces of the story's people, head and shoulders in a round frame: a big round head with dot eyes, rosy cheeks and a smile,
/// as the people in the stores have. Each looks into the dialog from its own side.
/// </summary>
internal static class Portraits
{
    private const float Side = 128;
    private const float Rim = 3.5f;

    private static readonly Color Blush = Pink.WithAlpha(0.55f);

    /// <summary>Rosa, who opened the first store long ago: silver hair in a bun, round glasses, a pink cardigan.</summary>
    public static readonly Sprite Rosa = Drawn(Yellow, canvas =>
    {
        var hair = Color.Hex(0xd9d2ee);
        canvas.Outlined(Circle(64, 27, 14), hair, hair.Darker(0.15f), Ink, Rim);
        Bust(canvas, Pink, collar: Paper);
        Head(canvas, Color.Hex(0xf2b88f));
        canvas.Outlined(Shape("M33 66q-2-36 31-36q33 0 31 36q-8-20-31-21q-23 1-31 21z"), hair, hair.Darker(0.12f), Ink, Rim);
        canvas.Line(Circle(52, 64, 9), Ink, 2.6f).Line(Circle(76, 64, 9), Ink, 2.6f).Line(Shape("M61 63h6"), Ink, 2.6f);
    });

    /// <summary>Theo, who drives the stock round the stores: a woolly orange hat, a big beard, a teal work jacket.</summary>
    public static readonly Sprite Theo = Drawn(Blue, canvas =>
    {
        var beard = Color.Hex(0x7a4b33);
        Bust(canvas, Teal, collar: Teal.Darker(0.25f));
        Head(canvas, Color.Hex(0xcf9268), smile: false);
        canvas.Outlined(Shape("M35 66q0 28 29 28q29 0 29-28q-5 8-12 8q-7-7-17-7q-10 0-17 7q-7 0-12-8z"), beard, beard.Darker(0.15f), Ink, Rim)
            .Line(Shape("M57 80q7 5 14 0"), Paper, 3);
        canvas.Outlined(Circle(64, 25, 8), Orange.Lighter(0.4f), Orange, Ink, Rim)
            .Outlined(Shape("M32 60q0-31 32-31q32 0 32 31z"), Orange.Lighter(0.3f), Orange, Ink, Rim)
            .Outlined(RoundRect(30, 50, 98, 62, 6), Orange.Darker(0.1f), Orange.Darker(0.25f), Ink, Rim);
    });

    /// <summary>Pip, who shops in every store: a cloud of dark curls, gold earrings, a mint hoodie.</summary>
    public static readonly Sprite Pip = Drawn(Lilac, canvas =>
    {
        var hair = Color.Hex(0x37304f);
        Bust(canvas, Mint, collar: Mint.Darker(0.2f));
        canvas.Line(Shape("M56 104v12M72 104v12"), Paper, 3);
        foreach (var (x, y, radius) in new (float, float, float)[] { (38, 54, 12), (46, 38, 13), (62, 31, 14), (79, 36, 13), (89, 52, 12) })
        {
            canvas.Outlined(Circle(x, y, radius), hair.Lighter(0.12f), hair, Ink, Rim);
        }

        Head(canvas, Color.Hex(0x9c6849));
        canvas.Fill(Shape("M36 58q4-18 28-18q24 0 28 18q-10-9-28-9q-18 0-28 9z"), hair.Lighter(0.12f), hair)
            .Outlined(Circle(34, 78, 3.5f), Gold.Lighter(0.3f), Gold, Ink, 1.5f)
            .Outlined(Circle(94, 78, 3.5f), Gold.Lighter(0.3f), Gold, Ink, 1.5f);
    });

    /// <summary>The player, in the shopkeeper's red cap and shirt, its peak towards the others.</summary>
    public static readonly Sprite Shopkeeper = Drawn(Mint, canvas =>
    {
        var red = Color.Hex(0xff4f6d);
        Bust(canvas, red, collar: Paper);
        Head(canvas, Color.Hex(0xffd7b8));
        canvas.Fill(Shape("M36 64q2-10 10-12h40q6 4 8 12q-8-6-14-6h-30q-8 0-14 6z"), Color.Hex(0x5a3b2c))
            .Outlined(Shape("M33 58q0-30 31-30q31 0 31 30z"), red.Lighter(0.3f), red, Ink, Rim)
            .Outlined(Shape("M64 52h-40q-8 0-8 5q0 5 8 5h40z"), red.Darker(0.1f), red.Darker(0.25f), Ink, Rim)
            .Fill(Circle(64, 29, 4), Paper);
    });

    /// <summary>Shoulders in a top with a collar, cut off by the frame.</summary>
    private static void Bust(SKCanvas canvas, Color top, Color collar) => canvas
        .Outlined(Shape("M12 134q0-40 52-40q52 0 52 40z"), top.Lighter(0.25f), top, Ink, Rim)
        .Fill(Shape("M50 95l14 16l14-16q-7-2-14-2q-7 0-14 2z"), collar)
        .Outlined(RoundRect(55, 82, 73, 100, 8), Color.Hex(0xe0a57f), Color.Hex(0xd0946e), Ink, 0);

    private static void Head(SKCanvas canvas, Color skin, bool smile = true)
    {
        canvas.Outlined(Circle(35, 66, 6), skin, skin.Darker(0.1f), Ink, Rim)
            .Outlined(Circle(93, 66, 6), skin, skin.Darker(0.1f), Ink, Rim)
            .Outlined(Circle(64, 63, 30), skin.Lighter(0.12f), skin, Ink, Rim)
            .Fill(Circle(52, 64, 3.6f), Ink).Fill(Circle(76, 64, 3.6f), Ink)
            .Fill(Circle(53.2f, 62.8f, 1.2f), Paper).Fill(Circle(77.2f, 62.8f, 1.2f), Paper)
            .Fill(Circle(45, 74, 5), Blush).Fill(Circle(83, 74, 5), Blush);
        if (smile)
        {
            canvas.Line(Shape("M56 76q8 7 16 0"), Ink, 3.2f);
        }
    }

    /// <summary>On a disc of its own colour, and clipped round, with a white ring and a rim of ink.</summary>
    private static VectorSprite Drawn(Color back, Action<SKCanvas> draw, [CallerMemberName] string name = "") =>
        new($"Portrait{name}", new Vector2(Side), canvas =>
        {
            var frame = Circle(64, 64, 58);
            canvas.Fill(Circle(64, 64, 62), Ink).Fill(frame, back.Lighter(0.55f), back);
            canvas.Save();
            canvas.ClipPath(frame, antialias: true);
            draw(canvas);
            canvas.Restore();
            canvas.Line(frame, Color.White, 4);
        });
}
