namespace Shopfloor.Desktop;

/// <summary>The square of ground that a shadow map covers. A point belongs where the sun casts it on the ground.</summary>
internal readonly record struct ShadowArea(Vector3 SunDirection, Vector2 Min, float Side)
{
    /// <summary>The map's heights, 0 to 1, span this many world units. Nothing higher up is in shadow.</summary>
    public const float MaxHeight = 5;

    private const float ShadedHeight = 2.5f;
    private const float Slack = 1.2f;

    /// <summary>To the map's coordinates in x and y, and its height in z.</summary>
    public Matrix4x4 WorldToMap { get; } = new(
        1 / Side, 0, 0, 0,
        Drift(SunDirection).X / Side, Drift(SunDirection).Y / Side, 1 / MaxHeight, 0,
        0, 1 / Side, 0, 0,
        -Min.X / Side, -Min.Y / Side, 0, 1);

    /// <summary>This area while it still suits the camera's view; otherwise a new one, with room for the camera to move.</summary>
    public ShadowArea Following(Camera camera, int texels)
    {
        var (sun, seen) = (camera.Lighting.SunDirection, GroundSeenBy(camera));
        var needed = MathF.Max(MathF.Max(seen.Size.X, seen.Size.Y), 1) * Slack;
        var covered = new Rect(Min, Min + new Vector2(Side));
        if (sun == SunDirection && covered.Contains(seen.Min) && covered.Contains(seen.Max) && Side < needed * 1.5f)
        {
            return this;
        }

        // Sides come in steps and corners lie on whole texels, so that shadows do not twitch when the area moves on.
        var side = MathF.Pow(2, MathF.Ceiling(MathF.Log2(needed) * 4) / 4);
        var texel = side / texels;
        return new ShadowArea(sun, Vector2.Round((seen.Center - new Vector2(side / 2)) / texel) * texel, side);
    }

    public bool Touches(in Bounds box)
    {
        var inMap = box.Transformed(WorldToMap);
        return Vector2.GreaterThanAll(inMap.Max.XY(), Vector2.Zero) && Vector2.LessThanAll(inMap.Min.XY(), Vector2.One);
    }

    /// <summary>How far along the ground a shadow lies from its caster, for each unit of height.</summary>
    private static Vector2 Drift(Vector3 sun) => sun.XZ() / -sun.Y;

    private static Rect GroundSeenBy(Camera camera)
    {
        // A view that reaches the horizon gets shadows only nearby.
        var reach = MathF.Min(camera.FarPlane, 4 * MathF.Max(camera.Transform.Position.Y, ShadedHeight));
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var ray = camera.ScreenToRay(corner * camera.PixelSize);
            foreach (var height in (ReadOnlySpan<float>)[0, ShadedHeight])
            {
                var point = ray.At(Math.Clamp((ray.Origin.Y - height) / MathF.Max(-ray.Direction.Y, 0.001f), 0, reach));
                var cast = point.XZ() + Drift(camera.Lighting.SunDirection) * point.Y;
                (min, max) = (Vector2.Min(min, cast), Vector2.Max(max, cast));
            }
        }

        return new Rect(min, max);
    }
}
