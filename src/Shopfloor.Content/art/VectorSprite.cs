using SkiaSharp;

namespace Shopfloor.Content;

/// <summary>A sprite that is drawn afresh for each resolution, on a canvas of its design size with y down.</summary>
public sealed class VectorSprite(string name, Vector2 size, Action<SKCanvas> draw) : Sprite(name, size)
{
    public override byte[] Rasterize(int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        draw(canvas);
        return bitmap.Bytes;
    }
}
