using System.Runtime.CompilerServices;
using SkiaSharp;
using static Shopfloor.Content.Brush;
using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>The panels that windows are built of, which stretch, and plain white shapes to be coloured where they are used.</summary>
public static class Shapes
{
    private static readonly Color Shade = Ink.WithAlpha(0.35f);

    public static readonly Sprite Solid = new VectorSprite(nameof(Solid), new Vector2(8), canvas => canvas.Clear(SKColors.White))
    {
        Border = 2,
        IsPlain = true,
    };

    public static readonly Sprite Rounded = Drawn(48, 18, canvas => canvas.Fill(RoundRect(0, 0, 48, 48, 17), Color.White));

    /// <summary>With round ends at a height of 24.</summary>
    public static readonly Sprite Bar = Drawn(28, 12, canvas => canvas.Fill(RoundRect(0, 0, 28, 28, 12), Color.White));

    /// <summary>With round ends at a height of 56.</summary>
    public static readonly Sprite Track = Drawn(60, 28, canvas => canvas.Fill(RoundRect(0, 0, 60, 60, 28), Color.White));

    public static readonly Sprite Window = Drawn(128, 50, canvas => canvas
        .Blur(RoundRect(14, 19, 114, 118, 34), Shade, 4)
        .Fill(RoundRect(14, 14, 114, 114, 34), Color.White)
        .Fill(RoundRect(20, 20, 108, 108, 28), Color.Hex(0xf5f0ff)));

    public static readonly Sprite Card = Drawn(64, 26, canvas => canvas
        .Blur(RoundRect(4, 7, 60, 61, 20), Shade.WithAlpha(0.22f), 1.5f)
        .Fill(RoundRect(3, 3, 61, 58, 20), Color.White));

    public static readonly Sprite Pill = Drawn(56, 26, canvas => canvas
        .Blur(RoundRect(4, 7, 52, 53, 21), Shade, 1.5f)
        .Outlined(RoundRect(5, 5, 51, 49, 19), Color.Hex(0x7769ad), Color.Hex(0x54488a), Color.White, 2.5f));

    /// <summary>A small speech bubble whose body is centred on (32, 28) from the top.</summary>
    public static readonly Sprite Bubble = Drawn(64, 0, canvas => canvas
        .Outlined(Shape("M22 3h20q17 0 17 17v16q0 17-17 17h-2l-8 8l-8-8h-2q-17 0-17-17V20q0-17 17-17z"),
            Color.White, Paper, SoftInk, 2.5f));

    public static readonly Sprite Disc = Drawn(64, 0, canvas => canvas.Fill(Circle(32, 32, 31), Color.White));

    public static readonly Sprite Hoop = Drawn(128, 0, canvas => canvas
        .Fill(Circle(64, 64, 60), Color.White.WithAlpha(0.22f))
        .Line(Circle(64, 64, 59), Color.White, 8));

    /// <summary>A thick band, to be filled round as a share grows.</summary>
    public static readonly Sprite Ring = Drawn(128, 0, canvas => canvas.Line(Circle(64, 64, 54), Color.White, 16));

    public static readonly Sprite Knob = Drawn(64, 0, canvas => canvas
        .Blur(Circle(32, 34, 26), Shade, 1.8f)
        .Fill(Circle(32, 31, 27), Color.White, Color.Hex(0xe9e4fa)));

    public static readonly Sprite Sparkle = Drawn(64, 0, canvas => canvas
        .Fill(Shape("M32 2q4 26 30 30q-26 4-30 30q-4-26-30-30q26-4 30-30z"), Color.White));

    private static VectorSprite Drawn(float side, float border, Action<SKCanvas> draw, [CallerMemberName] string name = "") =>
        new(name, new Vector2(side), draw) { Border = border };
}
