/*
 * Holds the shared colours as static values and derives others from them: accents picked by a
 * wrapping index, and blends towards white or the ink.
 */
namespace Shopfloor.Content;

/// <summary>The colours that everything is painted from.</summary>
public static class Palette
{
    public static readonly Color Pink = Color.Hex(0xff8fab);
    public static readonly Color Blue = Color.Hex(0x7cc4ff);
    public static readonly Color Yellow = Color.Hex(0xffd166);
    public static readonly Color Mint = Color.Hex(0x8fe3b0);
    public static readonly Color Lilac = Color.Hex(0xc3a2ff);
    public static readonly Color Orange = Color.Hex(0xff9f73);
    public static readonly Color Teal = Color.Hex(0x6fdede);

    public static readonly Color Ink = Color.Hex(0x41376b);
    public static readonly Color SoftInk = Color.Hex(0x7d74a6);
    public static readonly Color Paper = Color.Hex(0xfffaf3);
    public static readonly Color Cream = Color.Hex(0xffeed8);
    public static readonly Color Gold = Color.Hex(0xffc533);
    public static readonly Color Wood = Color.Hex(0xc98d62);
    public static readonly Color Leaf = Color.Hex(0x74cf86);

    /// <summary>
    /// Must stay below the colours it lists: static fields are set in the order they are written,
    /// so higher up it would pick up unset colours. Accent takes the remainder by its length, 7, so
    /// index 7 gives Pink again and 9 gives Yellow.
    /// </summary>
    public static readonly Color[] Accents = [Pink, Blue, Yellow, Mint, Lilac, Orange, Teal];

    /// <summary>The accents in turn, round and round.</summary>
    public static Color Accent(int index) => Accents[index % Accents.Length];

    /// <summary>
    /// An amount of 0 keeps the colour and 1 gives white.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White, amount);

    /// <summary>Towards the ink, so that shades stay colourful instead of turning grey.</summary>
    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Ink, amount);
}
