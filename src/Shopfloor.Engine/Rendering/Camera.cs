namespace Shopfloor.Engine;

/// <summary>Looks along its object's +z. Screen and viewport points start at the bottom left; their z is the distance ahead.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearPlane { get; set; } = 0.5f;

    public float FarPlane { get; set; } = 200;

    /// <summary>The layers it draws.</summary>
    public int CullingMask { get; set; } = Layers.AllMask;

    public Color Background { get; set; } = Color.Black;

    public Lighting Lighting { get; init; } = new();

    /// <summary>Where it draws instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Of the cameras that draw to the screen, only the one of the highest priority does.</summary>
    public int Priority { get; set; }

    /// <summary>The camera whose picture is on the screen, if any.</summary>
    public static Camera? OnScreen
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Enabled<Camera>.All)
            {
                if (camera.Target is null && (best is null || camera.Priority > best.Priority))
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>The width and height of the view at a distance ahead, in world units.</summary>
    public Vector2 ViewSizeAt(float distance)
    {
        var height = 2 * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));
        return new Vector2(height * PixelSize.X / PixelSize.Y, height);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation).Rotate(point - Transform.Position);
        var distance = MathF.Abs(local.Z) < Maths.TinyLength ? Maths.TinyLength : local.Z;
        return new Vector3(local.XY() / ViewSizeAt(distance) + new Vector2(0.5f), local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector2 point, float distance)
    {
        var across = (point / PixelSize - new Vector2(0.5f)) * ViewSizeAt(distance);
        return Transform.Position + Transform.Rotation.Rotate(new Vector3(across, distance));
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, 0);
        return new Ray(origin, (ScreenToWorld(point, FarPlane) - origin).Normalized());
    }
}
