namespace Core.Utils;

/// <summary>Bounds to draw a float between; both are possible.</summary>
public sealed class FloatRange(float a, float b)
{
    public readonly float min = MathF.Min(a, b), max = MathF.Max(a, b);

    public float Roll() => Rng.Range(min, max);
}

/// <summary>Bounds to draw an integer between. Unlike <see cref="RandomUtils.RandomInt"/> it never draws the upper one.</summary>
public sealed class IntRange(int a, int b)
{
    public readonly int min = Math.Min(a, b), max = Math.Max(a, b);

    public int Roll() => Rng.Range(min, max);
}

/// <summary>A test for lying between two values, both included, or with <c>invert</c> for lying outside.</summary>
public sealed class ComparisonRange<T>(T min, T max, bool invert = false) where T : IComparable<T>
{
    public readonly T min = min, max = max;
    public readonly bool invert = invert;

    public bool Contains(T value) => (min.CompareTo(value) <= 0 && value.CompareTo(max) <= 0) != invert;
}
