namespace Twirla;

/// <summary>The easing formulas, of a progress from 0 to 1.</summary>
public static class WexCurve
{
    private const float C1 = 1.70158f;
    private const float C3 = 2.70158f;

    public static float QuadIn(float t) => t * t;

    public static float QuadOut(float t) => 1 - (1 - t) * (1 - t);

    public static float QuadInOut(float t) => Maths.Lerp(QuadIn(t), QuadOut(t), t);

    /// <summary>The same as <see cref="QuadIn"/> up to 1; the flights of coins and goods are tuned to that.</summary>
    public static float QuadOutIn(float t) => Maths.Lerp(QuadIn(t), QuadOut(t), t - 1);

    public static float QuintOut(float t) => 1 - MathF.Pow(1 - t, 5);

    public static float BackIn(float t) => C3 * t * t * t - C1 * t * t;

    public static float BackOut(float t) => 1 + C3 * (t - 1) * (t - 1) * (t - 1) + C1 * (t - 1) * (t - 1);

    /// <summary>0 at both ends and 0.25 in the middle: an amount of squash.</summary>
    public static float Bounce(float t) => t * (1 - t);
}
