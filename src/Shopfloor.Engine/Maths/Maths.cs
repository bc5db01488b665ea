namespace Shopfloor.Engine;

/// <summary>The arithmetic of motion that the base library leaves out.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>A vector shorter than this has no direction.</summary>
    public const float TinyLength = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Clamps <paramref name="t"/> to 0..1; <see cref="float.Lerp"/> does not.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Clamps <paramref name="t"/> to 0..1; <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t) => t * t * (3 - 2 * t);

    /// <summary>Wraps a value into 0..length, also a negative one.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The unit vector, or zero for a vector without direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > TinyLength and var length ? vector / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > TinyLength and var length ? vector / length : default;

    public static Vector2 ClampLength(this Vector2 vector, float max) => vector.Length() > max ? vector.Normalized() * max : vector;

    public static Vector3 WithY(this Vector3 vector, float y) => new(vector.X, y, vector.Z);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The point on the ground plan.</summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The world point of a point on the ground plan.</summary>
    public static Vector3 OnGround(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    internal static Vector3 DivideOr(Vector3 value, Vector3 divisor, Vector3 fallback) =>
        Vector3.ConditionalSelect(Vector3.Equals(divisor, Vector3.Zero), fallback, value / divisor);
}
