/*
 * Turns marked-up text into a flat list of glyphs in one forward pass. A recognised tag changes
 * the colour stack or adds a sprite, and everything else becomes letters with their advances.
 * TextLayout calls Parse before it breaks lines, and sets the origins afterwards. The colour stack
 * is static, so two parses must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Shopfloor.Engine;

/// <summary>Reads a label's markup. Anything that is not a tag it knows is shown as it stands.</summary>
internal static class RichText
{
    private const float SpriteAdvance = 1.15f;

    private static readonly Stack<Color> Colors = [];

    public static void Parse(ReadOnlySpan<char> text, List<Glyph> glyphs)
    {
        glyphs.Clear();
        Colors.Clear();
        while (!text.IsEmpty)
        {
            // A tag ends at the first '>'. If it is refused, only its '<' is taken as a letter and
            // reading goes on behind it, so "<b>" yields three glyphs.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && TryApply(text[1..end], glyphs))
            {
                text = text[(end + 1)..];
                continue;
            }

            // Malformed UTF-16 still gives a replacement letter and a length of at least 1, so the
            // loop moves on.
            Rune.DecodeFromUtf16(text, out var letter, out var length);
            // Control characters, line breaks among them, take no width but stay in the list,
            // since TextLayout looks for '\n' there.
            var advance = Rune.IsControl(letter) ? 0 : Font.Current.Advance(letter);
            glyphs.Add(new Glyph(letter, null, Colors.Count > 0 ? Colors.Peek() : null, advance));
            text = text[length..];
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, List<Glyph> glyphs)
    {
        if (tag is "/color")
        {
            // With no colour open this does nothing, yet the tag is still swallowed.
            Colors.TryPop(out _);
        }
        else if (tag.StartsWith("color=") && ParseColor(ValueOf(tag)) is { } color)
        {
            Colors.Push(color);
        }
        else if (tag.StartsWith("sprite name=") && Font.Current.InlineSprite(ValueOf(tag).ToString()) is { } sprite)
        {
            glyphs.Add(new Glyph(default, sprite, null, SpriteAdvance));
        }
        else
        {
            return false;
        }

        return true;
    }

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag) => tag[(tag.IndexOf('=') + 1)..].Trim('"');

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. var digits] && digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out var hex))
        {
            // Of eight digits the last two are alpha: #ff000080 gives ff0000 with 128/255, about
            // 0.5.
            return digits.Length == 6 ? Color.Hex(hex) : Color.Hex(hex >> 8).WithAlpha((hex & 255) / 255f);
        }

        return value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "grey" or "gray" => Color.Hex(0x9a96ad),
            "red" => Color.Hex(0xff5d6c),
            "orange" => Color.Hex(0xff9f43),
            "yellow" => Color.Hex(0xffd84a),
            "green" => Color.Hex(0x4fd167),
            "cyan" => Color.Hex(0x4fd8e0),
            "blue" => Color.Hex(0x55a8ff),
            "purple" => Color.Hex(0xb07cff),
            _ => null,
        };
    }
}
