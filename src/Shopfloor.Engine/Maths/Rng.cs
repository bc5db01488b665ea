namespace Shopfloor.Engine;

/// <summary>The run's global random generator, and the source of every other.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static int _seed;
    private static Random _global = new(0);
    private static Random _ids = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => _global.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            return (OnUnitCircle * MathF.Sqrt(1 - height * height)).OnGround(height);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static Quaternion Rotation => Rotations.Look(OnUnitSphere) * Rotations.Euler(0, 0, Range(0f, 360f));

    private static Vector2 OnUnitCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine);
        }
    }

    /// <summary>Both ends are possible.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper end is not drawn, unless it equals the lower.</summary>
    public static int Range(int min, int maxExcluded) => maxExcluded <= min ? min : _global.Next(min, maxExcluded);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _ids.NextBytes(bytes);
        return new Guid(bytes);
    }

    /// <summary>A generator of its own that depends only on the run's seed and the name. Ask again in each run.</summary>
    public static Random Derive(string name) => new(name.Aggregate(_seed, (hash, letter) => (hash ^ letter) * 16777619));

    internal static void Seed(int seed)
    {
        _seed = seed;
        _global = Derive("global");
        _ids = Derive("ids");
    }
}
