/*
 * Finds the point of a stretch closest to a given one by projecting onto its line and clamping to
 * the ends.
 */
namespace Shopfloor.Engine;

/// <summary>A straight stretch on the ground plan.</summary>
internal readonly record struct Segment(Vector2 Start, Vector2 End)
{
    public Vector2 Offset => End - Start;

    public Vector2 At(float fraction) => Start + Offset * fraction;

    /// <summary>
    /// With equal ends the epsilon makes this 0 / epsilon = 0, giving Start instead of NaN.
    /// </summary>
    public Vector2 Nearest(Vector2 point) =>
        At(Maths.Clamp01(Vector2.Dot(point - Start, Offset) / (Offset.LengthSquared() + float.Epsilon)));

    public float DistanceSquared(Vector2 point) => Vector2.DistanceSquared(Nearest(point), point);
}
