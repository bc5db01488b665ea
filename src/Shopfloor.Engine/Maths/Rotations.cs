namespace Shopfloor.Engine;

/// <summary>Making, reading and blending rotations. Angles are degrees; a yaw of +90 turns forward (+z) to +x.</summary>
public static class Rotations
{
    /// <summary>Applied z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * Maths.DegreesToRadians);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> turns back into this rotation: x within ±90, y and z within ±180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(axes.M31 * axes.M31 + axes.M33 * axes.M33);
        var pitch = MathF.Atan2(-axes.M32, level);

        // Looking straight up or down, yaw and roll are one and the same turn.
        var (yaw, roll) = level < 1e-4f
            ? (MathF.Atan2(-axes.M13, axes.M11), 0)
            : (MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22));
        return new Vector3(pitch, yaw, roll) * Maths.RadiansToDegrees;
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <inheritdoc cref="Look(Vector3, Vector3)"/>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>The rotation whose +z is <paramref name="forward"/>. A zero forward gives no rotation.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up.Normalized(), z).Normalized();
        if (x == Vector3.Zero)
        {
            return FromTo(Vector3.UnitZ, z);
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f)
        {
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
        }

        var across = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return new Quaternion(across.Normalized(), 0);
    }

    public static float Angle(Quaternion from, Quaternion to) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)) * Maths.RadiansToDegrees;

    /// <summary>Normalised linear blend by the shorter way, with <paramref name="t"/> clamped to 0..1.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Quaternion LerpUnclamped(Quaternion from, Quaternion to, float t)
    {
        var (start, end) = (from.AsVector4(), to.AsVector4());
        return Vector4.Normalize(Vector4.Lerp(start, Vector4.Dot(start, end) < 0 ? -end : end, t)).AsQuaternion();
    }

    /// <summary>Blend at an even pace by the shorter way, with <paramref name="t"/> clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => SlerpUnclamped(from, to, Maths.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        MathF.Abs(Quaternion.Dot(from, to)) > 0.999999f ? to : Slerp(from, to, maxDegrees / Angle(from, to));
}
