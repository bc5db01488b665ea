using System.Runtime.InteropServices;

namespace Shopfloor.Engine;

/// <summary>A label's text, broken into lines and placed in its rectangle.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.4f;
    private const float Tolerance = 0.01f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];

    /// <summary>Includes spaces and line breaks, which draw nothing.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The label's font size, or less if the text had to shrink.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    internal void Arrange(Label label, Rect rect)
    {
        RichText.Parse(label.Text, _glyphs);
        var room = label.Fit.Choose(new Vector2(float.PositiveInfinity), rect.Size) + new Vector2(Tolerance);
        if (!label.Wraps || label.OneLineShare >= 1 || !Shrink(label, room, wraps: false, label.OneLineShare))
        {
            Shrink(label, room, label.Wraps, SmallestShare);
        }

        PlaceGlyphs(label, rect);
    }

    /// <summary>Breaks the lines at smaller and smaller sizes until they fit the room, or the next would be too small.</summary>
    /// <param name="smallestShare">Of the label's font size.</param>
    private bool Shrink(Label label, Vector2 room, bool wraps, float smallestShare)
    {
        for (FontSize = label.FontSize; ; FontSize *= ShrinkStep)
        {
            BreakLines(wraps ? room.X / FontSize : float.PositiveInfinity);
            if (Vector2.LessThanOrEqualAll(Size, room))
            {
                if (wraps && label.Balances && _lines.Count > 1)
                {
                    Balance(room.X / FontSize);
                }

                return true;
            }

            if (FontSize * ShrinkStep < label.FontSize * smallestShare)
            {
                return false;
            }
        }
    }

    /// <summary>Breaks the lines again at the narrowest width that keeps their count.</summary>
    /// <param name="maxWidth">As a multiple of the font size, the width they were broken at.</param>
    private void Balance(float maxWidth)
    {
        var count = _lines.Count;
        var (narrow, wide) = (Size.X / FontSize / count, maxWidth);
        for (var step = 0; step < 12 && wide - narrow > Tolerance; step++)
        {
            var middle = (narrow + wide) / 2;
            BreakLines(middle);
            (narrow, wide) = _lines.Count > count ? (middle, wide) : (narrow, middle);
        }

        BreakLines(wide);
    }

    /// <param name="maxWidth">As a multiple of the font size, like the widths of the lines.</param>
    private void BreakLines(float maxWidth)
    {
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= _glyphs.Count;)
        {
            var line = TakeLine(start, maxWidth);
            _lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            start = line.End + 1;
        }

        Size = new Vector2(widest, _lines.Count * Font.Current.LineHeight) * FontSize;
    }

    /// <summary>The line ends at the space or break that is left out. A word wider than the room is not split.</summary>
    private (int Start, int End, float Width) TakeLine(int start, float maxWidth)
    {
        (int, int, float)? upToLastSpace = null;
        var (end, width) = (start, 0f);
        for (; end < _glyphs.Count && _glyphs[end].Letter.Value != '\n'; end++)
        {
            if (_glyphs[end].Letter.Value == ' ')
            {
                upToLastSpace = (start, end, width);
            }

            width += _glyphs[end].Advance;
            if (width > maxWidth && upToLastSpace is { } line)
            {
                return line;
            }
        }

        return (start, end, width);
    }

    private void PlaceGlyphs(Label label, Rect rect)
    {
        var font = Font.Current;
        var top = rect.Max.Y - (rect.Size.Y - Size.Y) * (1 - label.Alignment.Y);
        foreach (var (start, end, width) in _lines)
        {
            // Capitals and sprites are both centred on the middle of the line.
            var middle = top - font.LineHeight * FontSize / 2;
            var left = rect.Min.X + (rect.Size.X - width * FontSize) * label.Alignment.X;
            var pen = 0f;
            for (var i = start; i < end; i++)
            {
                var glyph = _glyphs[i];
                var x = label.IsRightToLeft ? width - pen - glyph.Advance : pen;
                var height = glyph.Sprite is null ? font.CapHeight : glyph.Advance;
                _glyphs[i] = glyph with { Origin = new Vector2(left + x * FontSize, middle - height * FontSize / 2) };
                pen += glyph.Advance;
            }

            top -= font.LineHeight * FontSize;
        }
    }
}
