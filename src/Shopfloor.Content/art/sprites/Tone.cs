using static Shopfloor.Content.Brush;

namespace Shopfloor.Content;

/// <summary>The colour of a button, which says what it does: green buys or agrees, blue marks an ad, purple is gems.</summary>
public sealed class Tone
{
    private Tone(uint hex)
    {
        Color = Color.Hex(hex);
        Face = new VectorSprite($"Button{hex:x6}", new Vector2(72), canvas => canvas
            .Blur(RoundRect(4, 8, 68, 69, 22), Palette.Ink.WithAlpha(0.35f), 1.5f)
            .Fill(RoundRect(2, 2, 70, 67, 23), Color.White)
            .Fill(RoundRect(5, 5, 67, 64, 20), Color.Darker(0.22f))
            .Fill(RoundRect(5, 5, 67, 59, 20), Color.Lighter(0.32f), Color))
        {
            Border = 28,
        };
    }

    public static Tone Green { get; } = new(0x5fd36b);

    public static Tone Ad { get; } = new(0x55adff);

    public static Tone Pink { get; } = new(0xff7d9f);

    public static Tone Orange { get; } = new(0xffab45);

    public static Tone Plain { get; } = new(0x9d93cc);

    public static Tone Gems { get; } = new(0xa57bff);

    /// <summary>For a chosen tab, whose coloured name must read on it.</summary>
    public static Tone Pale { get; } = new(0xf7f4ff);

    /// <summary>For the staff.</summary>
    public static Tone Teal { get; } = new(0x3cc4c4);

    public Color Color { get; }

    public Sprite Face { get; }
}
