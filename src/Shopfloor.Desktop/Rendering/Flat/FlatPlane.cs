namespace Shopfloor.Desktop;

/// <summary>An object's x/y plane as a view sees it: its origin and unit axes in clip space.</summary>
internal readonly record struct FlatPlane(Vector4 Origin, Vector4 Right, Vector4 Up, Vector2 PixelSize)
{
    public static FlatPlane Of(in Matrix4x4 world, in View view) => new(
        Vector4.Transform(world.W, view.WorldToClip),
        Vector4.Transform(world.X, view.WorldToClip),
        Vector4.Transform(world.Y, view.WorldToClip),
        view.PixelSize);

    /// <summary>The plane whose units are the pixels of the same picture.</summary>
    public FlatPlane OfPixels() => new(new(-1, -1, 0, 1), new(2 / PixelSize.X, 0, 0, 0), new(0, 2 / PixelSize.Y, 0, 0), PixelSize);

    public Vector4 ToClip(Vector2 point) => Origin + Right * point.X + Up * point.Y;

    public Vector2 ToPixels(Vector2 point)
    {
        var clip = ToClip(point);
        return (clip.AsVector2() / clip.W + Vector2.One) * PixelSize / 2;
    }

    /// <summary>How many pixels a unit covers near a point; where the plane is squeezed, nearer the longer of its two axes.</summary>
    public float DensityAt(Vector2 point)
    {
        var (across, up) = (Step(point, Right).Length(), Step(point, Up).Length());
        return MathF.Max(MathF.Sqrt(across * up), 0.75f * MathF.Max(across, up));
    }

    /// <summary>Whether the plane stands upright and unmirrored in the picture, with just so many pixels a unit.</summary>
    public bool IsUprightAt(float density) =>
        Vector2.Distance(Step(default, Right), new(density, 0))
        + Vector2.Distance(Step(default, Up), new(0, density)) < 0.002f * density;

    /// <summary>Whether a rectangle is in front of the eye and may reach into an area of pixels.</summary>
    public bool MayShow(Rect rect, Rect area)
    {
        var (min, max, cornersAhead) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0);
        foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)])
        {
            var pixel = ToPixels(corner);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            cornersAhead += ToClip(corner).W > 0 ? 1 : 0;
        }

        return cornersAhead == 4 ? Vector2.GreaterThanAll(area.Intersect(new Rect(min, max)).Size, Vector2.Zero) : cornersAhead > 0;
    }

    private Vector2 Step(Vector2 point, Vector4 axis)
    {
        var clip = ToClip(point);
        return (axis.AsVector2() - clip.AsVector2() * (axis.W / clip.W)) / clip.W * PixelSize / 2;
    }
}
