using System.Text;

namespace Shopfloor.Desktop;

/// <summary>Turns labels into triangles: every outline first, so that none cuts into a neighbouring letter.</summary>
internal sealed class TextPainter(FlatBatch batch, Atlas atlas, SpritePainter sprites)
{
    private const float LargestSizePixels = 512;

    /// <summary>Above this size nobody sees that a letter starts on a whole pixel.</summary>
    private const float LargestPhasedSizePixels = 40;

    /// <param name="tint">Multiplies every colour of the label.</param>
    /// <param name="restingDensity">Given if the plane rests upright on the screen: letters are then drawn texel for pixel.</param>
    public void Draw(Label label, in FlatPlane plane, Color tint, float? restingDensity)
    {
        var layout = label.Layout;
        var isExact = layout.FontSize * restingDensity <= LargestSizePixels;
        var sizePixels = isExact
            ? MathF.Round(layout.FontSize * restingDensity!.Value * 8) / 8
            : MathF.Min(Atlas.SizeStep(layout.FontSize * plane.DensityAt(label.Rect.Rect.Center)), LargestSizePixels);
        var pen = new Pen(plane, layout.FontSize, sizePixels, isExact);

        // Markup and outlines keep their own colours, but fade with the label.
        var faded = tint.WithAlpha(tint.A * label.Color.A);
        if (label is { OutlineWidth: > 0, OutlineColor.A: > 0 })
        {
            foreach (ref readonly var glyph in layout.Glyphs)
            {
                DrawLetter(pen, glyph, label.OutlineWidth * sizePixels, label.OutlineColor * faded);
            }
        }

        foreach (ref readonly var glyph in layout.Glyphs)
        {
            if (glyph.Sprite is { } sprite)
            {
                var half = sprite.Size * (glyph.Advance * layout.FontSize / 2 / MathF.Max(sprite.Size.X, sprite.Size.Y));
                var center = glyph.Origin + new Vector2(glyph.Advance * layout.FontSize / 2);
                sprites.Draw(sprite, plane, new Rect(center - half, center + half), faded);
            }

            DrawLetter(pen, glyph, 0, glyph.Color is { } own ? own * faded : label.Color * tint);
        }
    }

    private void DrawLetter(in Pen pen, in Glyph glyph, float outlinePixels, Color color)
    {
        if (glyph.Sprite is not null || Rune.IsWhiteSpace(glyph.Letter))
        {
            return;
        }

        var (plane, origin, unitsPerTexel, phase) = (pen.Plane, glyph.Origin, pen.FontSize / pen.SizePixels, 0);
        if (pen.IsExact)
        {
            var pixel = plane.ToPixels(origin);
            var phases = pen.SizePixels <= LargestPhasedSizePixels ? GlyphRaster.Phases : 1;
            var steps = MathF.Round(pixel.X * phases);
            (plane, origin, unitsPerTexel) = (plane.OfPixels(), new Vector2(MathF.Floor(steps / phases), MathF.Round(pixel.Y)), 1);
            phase = (int)(steps - origin.X * phases);
        }

        var tile = atlas.Get(glyph.Letter, pen.SizePixels, outlinePixels, phase);
        var corner = origin + tile.Offset * unitsPerTexel;
        batch.AddQuad(plane, new Rect(corner, corner + tile.Texels * unitsPerTexel), tile.Texture, tile.Uv, color);
    }

    private readonly record struct Pen(FlatPlane Plane, float FontSize, float SizePixels, bool IsExact);
}
