namespace Shopfloor.Desktop;

/// <summary>Draws the graphics of canvases, in the engine's order.</summary>
internal sealed class CanvasPass(FlatBatch batch, SpritePainter sprites, TextPainter text, GpuCache<RenderTexture, Stage> targets)
{
    /// <summary>Draws those that are seen through one camera, or through none.</summary>
    public void Draw(List<PlacedGraphic> graphics, Camera? viewer, in View view, bool depthTested)
    {
        batch.IsDepthTested = depthTested;
        Canvas? canvas = null;
        var belongs = false;
        foreach (var placed in graphics)
        {
            if (placed.Canvas != canvas)
            {
                canvas = placed.Canvas;
                belongs = canvas is { Mode: CanvasMode.World, IsDepthTested: true } == depthTested && canvas.Viewer == viewer;
            }

            if (belongs)
            {
                Draw(placed, view);
            }
        }

        batch.Flush();
        batch.Clip = null;
    }

    /// <summary>Finds what the screen's panels will cover: the plain, opaque middles of those that rest upright on it.</summary>
    public void FindCover(List<PlacedGraphic> graphics, Cover cover)
    {
        cover.Rects.Clear();
        var view = View.OfScreen();
        foreach (var placed in graphics)
        {
            if (placed is { Canvas: { Mode: CanvasMode.Overlay } canvas, Graphic: Image { Sprite: { Border: > 0 } sprite, FillAmount: >= 1 } image }
                && image.Color.A * image.Tint.A * placed.Alpha >= 1
                && FlatPlane.Of(image.Rect.WorldMatrix, view) is var plane && plane.IsUprightAt(canvas.ScaleFactor)
                && sprites.Covered(sprite, plane, image.SpriteRect, canvas.ScaleFactor) is { } covered)
            {
                var clipped = placed.Clip is { } clip ? covered.Intersect(new Rect(Vector2.Round(clip.Min), Vector2.Round(clip.Max))) : covered;
                if (Vector2.GreaterThanAll(clipped.Size, Vector2.Zero))
                {
                    cover.Rects.Add(clipped);
                }
            }
        }
    }

    /// <summary>The rectangle that a graphic stays within; text that cannot shrink enough spills out of its own.</summary>
    private static Rect Reach(Graphic graphic)
    {
        var rect = graphic.Rect.Rect;
        var spill = graphic is Label { Layout: var layout }
            ? Vector2.Max(layout.Size - rect.Size, Vector2.Zero) + new Vector2(layout.FontSize / 2)
            : Vector2.Zero;
        return new Rect(rect.Min - spill, rect.Max + spill);
    }

    private void Draw(in PlacedGraphic placed, in View view)
    {
        var (graphic, canvas) = (placed.Graphic, placed.Canvas);
        var tint = graphic.Tint.WithAlpha(graphic.Tint.A * placed.Alpha);
        var plane = FlatPlane.Of(graphic.Rect.WorldMatrix, view);
        if (tint.A * graphic.Color.A <= 0 || !plane.MayShow(Reach(graphic), placed.Clip ?? new Rect(Vector2.Zero, view.PixelSize)))
        {
            return;
        }

        batch.Clip = placed.Clip;
        float? restingDensity = canvas.Mode != CanvasMode.World && plane.IsUprightAt(canvas.ScaleFactor) ? canvas.ScaleFactor : null;
        switch (graphic)
        {
            case Label label:
                text.Draw(label, plane, tint, restingDensity);
                break;
            case Image { Sprite: { } sprite, FillAmount: > 0, SpriteRect.Size: { X: > 0, Y: > 0 } } image:
                DrawImage(image, sprite, plane, image.Color * tint, restingDensity);
                break;
            case RawImage { Texture: { } texture } when targets[texture].Picture is { Width: > 0 } picture:
                batch.AddQuad(plane, graphic.Rect.Rect, picture.Texture, new Rect(Vector2.Zero, Vector2.One), graphic.Color * tint);
                break;
        }
    }

    private void DrawImage(Image image, Sprite sprite, in FlatPlane plane, Color color, float? restingDensity)
    {
        if (image is { FillMode: FillMode.Radial, FillAmount: < 1 })
        {
            sprites.DrawSector(sprite, plane, image.SpriteRect, color, image.FillAmount);
        }
        else if (sprite.Border > 0)
        {
            sprites.DrawSliced(sprite, plane, image.SpriteRect, color, image.FillAmount, restingDensity);
        }
        else
        {
            sprites.Draw(sprite, plane, image.SpriteRect, color, image.FillAmount);
        }
    }
}
