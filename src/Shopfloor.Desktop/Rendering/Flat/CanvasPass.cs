/*
 * Turns a list of placed graphics into text, sprites and quads in a shared batch, passing over
 * those whose canvas belongs to another camera or depth setting. For the screen, FindCover goes
 * first and notes each opaque panel middle with its index in the list. Draw, given that cover and
 * the same unchanged list, then leaves those areas out of plain fills with a lower index. A new
 * clip or depth setting flushes the batch, so triangles gathered earlier are still drawn under
 * their own settings.
 */
namespace Shopfloor.Desktop;

/// <summary>Draws the graphics of canvases, in the engine's order.</summary>
internal sealed class CanvasPass(FlatBatch batch, SpritePainter sprites, TextPainter text, GpuCache<RenderTexture, Stage> targets)
{
    private readonly List<Rect> _uncovered = [];

    /// <summary>Draws those that are seen through one camera, or through none.</summary>
    /// <param name="cover">What the graphics will cover, found by <see cref="FindCover"/> in this list, if they are the screen's.</param>
    public void Draw(List<PlacedGraphic> graphics, Camera? viewer, in View view, bool depthTested, Cover? cover = null)
    {
        batch.IsDepthTested = depthTested;
        Canvas? canvas = null;
        var belongs = false;
        for (var order = 0; order < graphics.Count; order++)
        {
            var placed = graphics[order];
            if (placed.Canvas != canvas)
            {
                canvas = placed.Canvas;
                // An overlay canvas counts as not depth tested, whatever its own flag says. The
                // answer is kept until the canvas changes along the list.
                belongs = canvas is { Mode: CanvasMode.World, IsDepthTested: true } == depthTested && canvas.Viewer == viewer;
            }

            if (belongs)
            {
                // The index counts skipped graphics too, so that it compares with those FindCover
                // noted.
                Draw(placed, view, cover is null ? null : (cover, order));
            }
        }

        // Clearing the clip flushes only if one was set, so the last unclipped triangles need this
        // call.
        batch.Flush();
        batch.Clip = null;
    }

    /// <summary>Finds what the screen's panels will cover: the plain, opaque middles of those that rest upright on it.</summary>
    public void FindCover(List<PlacedGraphic> graphics, Cover cover)
    {
        cover.Clear();
        var view = View.OfScreen();
        for (var order = 0; order < graphics.Count; order++)
        {
            var placed = graphics[order];
            // Covered comes last because it may have to rasterize the sprite into the atlas.
            if (placed is { Canvas: { Mode: CanvasMode.Overlay } canvas, Graphic: Image { Sprite: { Border: > 0 } sprite, FillAmount: >= 1 } image }
                && image.Color.A * image.Tint.A * placed.Alpha >= 1
                && FlatPlane.Of(image.Rect.WorldMatrix, view) is var plane && plane.IsUprightAt(canvas.ScaleFactor)
                && sprites.Covered(sprite, plane, image.SpriteRect, canvas.ScaleFactor) is { } covered)
            {
                var clipped = placed.Clip is { } clip ? covered.Intersect(new Rect(Vector2.Round(clip.Min), Vector2.Round(clip.Max))) : covered;
                // A panel outside its clip leaves no area to note.
                if (Vector2.GreaterThanAll(clipped.Size, Vector2.Zero))
                {
                    cover.Add(clipped, order);
                }
            }
        }
    }

    /// <summary>The rectangle that a graphic stays within; text that cannot shrink enough spills out of its own.</summary>
    private static Rect Reach(Graphic graphic)
    {
        var rect = graphic.Rect.Rect;
        // The whole excess goes on both sides, so it holds whichever way the text overruns: a
        // layout 130 wide at font size 16 in a rectangle 100 wide adds 30 + 8 = 38 left and right.
        var spill = graphic is Label { Layout: var layout }
            ? Vector2.Max(layout.Size - rect.Size, Vector2.Zero) + new Vector2(layout.FontSize / 2)
            : Vector2.Zero;
        return new Rect(rect.Min - spill, rect.Max + spill);
    }

    private void Draw(in PlacedGraphic placed, in View view, (Cover Cover, int Order)? later)
    {
        var (graphic, canvas) = (placed.Graphic, placed.Canvas);
        var tint = graphic.Tint.WithAlpha(graphic.Tint.A * placed.Alpha);
        var plane = FlatPlane.Of(graphic.Rect.WorldMatrix, view);
        if (tint.A * graphic.Color.A <= 0 || !plane.MayShow(Reach(graphic), placed.Clip ?? new Rect(Vector2.Zero, view.PixelSize)))
        {
            return;
        }

        // Set only after the test above, so a graphic that is not seen cannot break up a batch.
        batch.Clip = placed.Clip;
        // Null also while a panel is turned or scaled: at a factor of 2, a plane with 2.2 pixels a
        // unit is off by 0.4 in all, far over the 0.004 allowed.
        float? restingDensity = canvas.Mode != CanvasMode.World && plane.IsUprightAt(canvas.ScaleFactor) ? canvas.ScaleFactor : null;
        switch (graphic)
        {
            case Label label:
                text.Draw(label, plane, tint, restingDensity);
                break;
            case Image { Sprite: { } sprite, FillAmount: > 0, SpriteRect.Size: { X: > 0, Y: > 0 } } image:
                DrawImage(image, sprite, plane, image.Color * tint, restingDensity, later);
                break;
            case RawImage { Texture: { } texture } when targets[texture].Picture is { Width: > 0 } picture:
                batch.AddQuad(plane, graphic.Rect.Rect, picture.Texture, new Rect(Vector2.Zero, Vector2.One), graphic.Color * tint);
                break;
        }
    }

    private void DrawImage(Image image, Sprite sprite, in FlatPlane plane, Color color, float? restingDensity, (Cover, int)? later)
    {
        // The last pattern fails on null, so without a cover the fill is drawn whole.
        if (image is { Sprite.IsPlain: true, FillAmount: >= 1 } && restingDensity is not null && later is var (cover, order))
        {
            // A plain fill such as a window's shade need not be blended where a panel drawn later paints over it.
            var area = new Rect(plane.ToPixels(image.SpriteRect.Min), plane.ToPixels(image.SpriteRect.Max));
            cover.OutsideLater(area, order, _uncovered);
            // One piece equal to the area means that nothing covers it, and the usual path below
            // draws it. An empty list means that it is wholly covered, and nothing is drawn.
            if (_uncovered is not [var whole] || whole != area)
            {
                foreach (var part in _uncovered)
                {
                    // The pieces are in pixels, hence the plane of pixels instead of the image's
                    // own.
                    batch.AddPlainQuad(plane.OfPixels(), part, color);
                }

                return;
            }
        }

        // A full radial image goes on to the cases below, where a sprite with a border keeps its
        // rim unstretched.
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
