using System.Text;

namespace Shopfloor.Desktop;

/// <summary>Makes letters that start part of the way into a pixel, so that small text is both sharp and evenly spaced.</summary>
internal static class GlyphRaster
{
    public const int Phases = 3;

    // Reused from letter to letter: only the finished coverage is kept.
    private static int[] _sums = [];

    public static GlyphImage Make(Rune letter, float sizePixels, float outlinePixels, int phase) => phase == 0
        ? Font.Current.Rasterize(letter, sizePixels, outlinePixels)
        : Shrink(Font.Current.Rasterize(letter, sizePixels * Phases, outlinePixels * Phases), phase);

    private static GlyphImage Shrink(GlyphImage large, int phase)
    {
        var (left, top) = ((int)MathF.Floor((float)(large.Left + phase) / Phases), (int)MathF.Ceiling((float)large.Top / Phases));
        var (skipX, skipY) = (large.Left + phase - left * Phases, top * Phases - large.Top);
        var (width, height) = ((skipX + large.Width + Phases - 1) / Phases, (skipY + large.Height + Phases - 1) / Phases);
        if (_sums.Length < width * height)
        {
            _sums = new int[width * height];
        }

        var sums = _sums.AsSpan(0, width * height);
        sums.Clear();
        for (var y = 0; y < large.Height; y++)
        {
            for (var x = 0; x < large.Width; x++)
            {
                sums[(skipY + y) / Phases * width + (skipX + x) / Phases] += large.Coverage[y * large.Width + x];
            }
        }

        var coverage = new byte[sums.Length];
        for (var i = 0; i < coverage.Length; i++)
        {
            coverage[i] = (byte)(sums[i] / (Phases * Phases));
        }

        return new GlyphImage(coverage, width, height, left, top);
    }
}
