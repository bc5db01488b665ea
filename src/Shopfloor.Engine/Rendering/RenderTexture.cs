namespace Shopfloor.Engine;

/// <summary>A picture that a camera draws and a <see cref="RawImage"/> shows. Its size in pixels may change at any time.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; set; } = width;

    public int Height { get; set; } = height;
}
