namespace Shopfloor.Engine;

/// <summary>Colours at rising positions, blended evenly in between and held beyond the ends.</summary>
public sealed class Gradient(params (float Position, Color Color)[] stops)
{
    /// <summary>Spreads colours evenly from 0 to 1.</summary>
    public static Gradient Through(params Color[] colors) =>
        new([.. colors.Select((color, index) => (index / MathF.Max(colors.Length - 1, 1), color))]);

    public Color Evaluate(float position)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (position < to.Position)
            {
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Position, to.Position, position));
            }
        }

        return stops[^1].Color;
    }
}
