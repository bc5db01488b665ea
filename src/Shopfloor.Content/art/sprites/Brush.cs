/*
 * Wraps SkiaSharp in helpers that either make a path or paint one and return the canvas, so that a
 * drawing is a chain in which later strokes cover earlier ones. All painting ends in Draw, which
 * disposes the paint it is given. Paths are left undisposed, so the same shape can be painted
 * again, as Outlined does.
 */
using SkiaSharp;

namespace Shopfloor.Content;

/// <summary>The few strokes that every sprite is drawn with.</summary>
internal static class Brush
{
    public static SKPath RoundRect(float left, float top, float right, float bottom, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius);
        // Detach hands the finished path to the caller, so it outlives the builder disposed here.
        return builder.Detach();
    }

    /// <summary>
    /// A square whose corner radius is half its side is a circle.
    /// </summary>
    public static SKPath Circle(float x, float y, float radius) => RoundRect(x - radius, y - radius, x + radius, y + radius, radius);

    /// <summary>A shape in the path syntax of SVG.</summary>
    public static SKPath Shape(string outline) => SKPath.ParseSvgPathData(outline);

    public static SKCanvas Fill(this SKCanvas canvas, SKPath shape, Color color) => canvas.Draw(shape, new SKPaint { Color = Skia(color) });

    /// <summary>Fills with a gradient from the shape's top to its bottom.</summary>
    public static SKCanvas Fill(this SKCanvas canvas, SKPath shape, Color top, Color bottom)
    {
        // TightBounds follows the curve itself and not its control points, so the two colours land
        // on the visible top and bottom.
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, shape.TightBounds.Top), new SKPoint(0, shape.TightBounds.Bottom),
            [Skia(top), Skia(bottom)], SKShaderTileMode.Clamp);
        return canvas.Draw(shape, new SKPaint { Shader = gradient });
    }

    public static SKCanvas Line(this SKCanvas canvas, SKPath shape, Color color, float width) => canvas.Draw(shape, new SKPaint
    {
        Color = Skia(color),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    });

    /// <summary>A gradient inside a rim that stands out by <paramref name="rim"/> on all sides.</summary>
    public static SKCanvas Outlined(this SKCanvas canvas, SKPath shape, Color top, Color bottom, Color rimColor, float rim) =>
        canvas.Line(shape, rimColor, 2 * rim).Fill(shape, top, bottom);

    public static SKCanvas Blur(this SKCanvas canvas, SKPath shape, Color color, float softness)
    {
        // Draw disposes the paint but not the filter, so the filter is released here, after the
        // drawing is done.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        return canvas.Draw(shape, new SKPaint { Color = Skia(color), MaskFilter = blur });
    }

    /// <summary>
    /// Takes ownership of the paint: callers must pass a new one each time and not use it
    /// afterwards.
    /// </summary>
    private static SKCanvas Draw(this SKCanvas canvas, SKPath shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(shape, paint);
        }

        return canvas;
    }

    private static SKColor Skia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
