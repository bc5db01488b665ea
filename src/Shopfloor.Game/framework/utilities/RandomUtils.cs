namespace Core.Utils;

/// <summary>Draws between a pair of bounds, both of which are possible.</summary>
public static class RandomUtils
{
    public static float RandomFloat(this (float X, float Y) v) => Rng.Range(v.X, v.Y);

    public static int RandomInt(this (int X, int Y) v) => Rng.Range(v.X, v.Y + 1);
}
