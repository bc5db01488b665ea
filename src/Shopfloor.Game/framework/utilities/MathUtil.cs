namespace Core.Utils;

/// <summary>Pairs of bounds given in either order, and shares of a whole.</summary>
public static class MathUtil
{
    public static T Max<T>(this (T X, T Y) v) where T : INumber<T> => T.Max(v.X, v.Y);

    public static T Min<T>(this (T X, T Y) v) where T : INumber<T> => T.Min(v.X, v.Y);

    /// <summary>Both ends are included.</summary>
    public static bool InRange<T>(T value, (T X, T Y) range) where T : INumber<T> => value >= range.Min() && value <= range.Max();

    public static bool InRange<T>(T value, T a, T b) where T : INumber<T> => InRange(value, (a, b));

    /// <summary>a / b within 0 to 1; a whole of 0 counts as complete.</summary>
    public static float Progress01(float a, float b) => b == 0 ? 1 : Maths.Clamp01(a / b);

    public static float Progress01((float A, float B) pair) => Progress01(pair.A, pair.B);
}
