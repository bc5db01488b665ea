namespace Shopfloor.Desktop;

/// <summary>How the world maps to a picture. This is where the engine's left-handed space becomes OpenGL's clip space.</summary>
internal readonly record struct View(Matrix4x4 WorldToClip, Vector2 PixelSize)
{
    /// <summary>The view in which world units are the screen's pixels, whatever their depth.</summary>
    public static View OfScreen() => new(
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0), Screen.Size);

    public static View Of(Camera camera)
    {
        var (near, far, zoom) = (camera.NearPlane, camera.FarPlane, new Vector2(2) / camera.ViewSizeAt(1));
        var lens = new Matrix4x4 { M11 = zoom.X, M22 = zoom.Y };
        (lens.M33, lens.M43, lens.M34, lens.M44) = camera.IsOrthographic
            ? (2 / (far - near), -(far + near) / (far - near), 0, 1)
            : ((far + near) / (far - near), -2 * far * near / (far - near), 1, 0);
        var toCamera = Matrix4x4.CreateTranslation(-camera.Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation));
        return new View(toCamera * lens, camera.PixelSize);
    }

    /// <summary>Grows with the distance ahead.</summary>
    public float Depth(Vector3 point) => Vector4.Transform(point, WorldToClip).Z;

    /// <summary>The pixels within which a box may show, or null if some of it lies behind the eye.</summary>
    public Rect? PixelsAround(in Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1);
            var clip = Vector4.Transform(box.Center + box.Extents * side, WorldToClip);
            if (clip.W <= 0)
            {
                return null;
            }

            var pixel = (clip.AsVector2() / clip.W + Vector2.One) * PixelSize / 2;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return new Rect(min, max);
    }

    /// <summary>False only if the box lies wholly beyond one side of the view.</summary>
    public bool MaySee(in Bounds box)
    {
        var m = WorldToClip;
        var center = Vector4.Transform(box.Center, WorldToClip);
        var (x, y, z) = (m.X * box.Extents.X, m.Y * box.Extents.Y, m.Z * box.Extents.Z);
        return Reaches(1) && Reaches(-1);

        bool Reaches(float side) => Vector3.GreaterThanOrEqualAll(
            Inside(center, side) + Vector3.Abs(Inside(x, side)) + Vector3.Abs(Inside(y, side)) + Vector3.Abs(Inside(z, side)),
            Vector3.Zero);

        static Vector3 Inside(Vector4 clip, float side) => new Vector3(clip.W) + clip.AsVector3() * side;
    }
}
