/*
 * Measures letters at one large size and keeps the results as fractions of it, to be scaled to any
 * text size, while each letter's image is drawn from its outline at the pixel size asked for. The
 * measurements are static, so instances share them and differ only in their inline sprites.
 */
using System.Text;
using SkiaSharp;

namespace Shopfloor.Content;

/// <summary>The game's typeface, with the icons that text can show by name.</summary>
public sealed class TextFont(params Sprite[] inlineSprites) : Font
{
    private const float MeasuringSize = 256;

    private static readonly SKFont Measurer = Typefaces.Text.Unhinted(MeasuringSize);
    private static readonly Dictionary<Rune, float> Advances = [];

    public override float CapHeight { get; } = Measurer.Metrics.CapHeight / MeasuringSize;

    public override float LineHeight => 1.22f;

    public override float Advance(Rune letter)
    {
        if (!Advances.TryGetValue(letter, out var advance))
        {
            Advances[letter] = advance = Measurer.MeasureText(letter.ToString()) / MeasuringSize;
        }

        return advance;
    }

    public override Sprite? InlineSprite(string name) => Array.Find(inlineSprites, sprite => sprite.Name == name);

    public override GlyphImage Rasterize(Rune letter, float sizePixels, float outlinePixels)
    {
        using var shape = Typefaces.Text.Outline(letter.Value, sizePixels);
        // The extra pixel leaves room for antialiased edges, and gives a letter without a shape,
        // such as a space, a small blank image instead of an empty one.
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, outlinePixels + 1, outlinePixels + 1), outwards: true);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = outlinePixels > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outlinePixels,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8), box.Width);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, paint);
        // With y down, the top is negative above the baseline, so -20 is passed on as 20.
        return new GlyphImage(bitmap.Bytes, box.Width, box.Height, box.Left, -box.Top);
    }
}
