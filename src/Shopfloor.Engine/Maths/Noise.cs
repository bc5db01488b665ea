/*
 * Blends the slopes that Slope derives by hash for the four corners of the unit square round a
 * point, so nothing is stored between calls.
 */
namespace Shopfloor.Engine;

/// <summary>Smooth two-dimensional gradient noise that repeats every 256 units.</summary>
public static class Noise
{
    private const int Period = 256;

    /// <summary>From 0 to 1, for inputs of any size.</summary>
    public static float Perlin(float x, float y)
    {
        (x, y) = (Maths.Repeat(x, Period), Maths.Repeat(y, Period));
        var (column, row) = ((int)x, (int)y);
        var (dx, dy) = (x - column, y - row);
        var below = float.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Fade(dx));
        var above = float.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Fade(dx));
        // The blend of unit slopes stays within ±0.7071, which the factor brings to ±0.5 round the
        // middle.
        return Maths.Clamp01(0.5f + float.Lerp(below, above, Fade(dy)) * 0.7071f);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        // The remainder gives column 256 the slopes of column 0, so the pattern joins up; adding 1
        // keeps cell (0, 0) from hashing to zero.
        var hash = (uint)(column % Period * Period + row % Period + 1) * 2654435761u;
        hash = (hash ^ hash >> 15) * 2246822519u;
        var (sine, cosine) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cosine * dx + sine * dy;
    }
}
