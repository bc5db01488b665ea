namespace Shopfloor.Engine;

/// <summary>The light of a camera's picture: a sun that casts shadows, and ambient light that changes from below to above.</summary>
public sealed class Lighting
{
    /// <summary>The way the light travels; it must point downwards.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.6f, -1, 0.62f));

    public Color Sun { get; set; } = new(0.30f, 0.27f, 0.15f);

    public Color AmbientAbove { get; set; } = new(0.76f, 0.76f, 0.87f);

    public Color AmbientBelow { get; set; } = new(0.72f, 0.66f, 0.72f);
}
