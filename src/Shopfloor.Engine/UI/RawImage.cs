namespace Shopfloor.Engine;

/// <summary>Shows what a camera has drawn, stretched to the rectangle.</summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? Texture { get; set; }
}
