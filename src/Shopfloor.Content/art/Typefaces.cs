using SkiaSharp;

namespace Shopfloor.Content;

/// <summary>The two fonts that the build embeds.</summary>
internal static class Typefaces
{
    public static SKTypeface Text { get; } = Load("text.ttf");

    public static SKTypeface Icons { get; } = Load("icons.ttf");

    /// <summary>A letter's shape at a size, unhinted, with the pen at the origin and y down.</summary>
    public static SKPath Outline(this SKTypeface typeface, int codePoint, float size)
    {
        using var font = typeface.Unhinted(size);
        return font.GetGlyphPath(font.GetGlyph(codePoint)) ?? new SKPath();
    }

    public static SKFont Unhinted(this SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static SKTypeface Load(string resource)
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream(resource);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
