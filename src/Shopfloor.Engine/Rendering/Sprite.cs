namespace Shopfloor.Engine;

/// <summary>A picture that can be made at any resolution. It never changes, so it may be static and shared by every run.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name { get; } = name;

    /// <summary>The size it was designed at, in canvas units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The width of the rim that keeps its size when an image stretches the sprite. 0 scales it whole.</summary>
    public float Border { get; init; }

    /// <summary>White all over, to the very edge, so that drawing it takes only its colour and no picture.</summary>
    public bool IsPlain { get; init; }

    /// <summary>Premultiplied red, green, blue and alpha bytes, top row first.</summary>
    public abstract byte[] Rasterize(int width, int height);
}
