namespace Shopfloor.Engine;

public enum FillMode
{
    /// <summary>From the left. A sprite with a border is drawn narrower instead of being cut, so a bar keeps its round end.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite. One with a border stretches to the rectangle; any other keeps its proportions.</summary>
public sealed class Image : Graphic
{
    /// <summary>Null draws nothing.</summary>
    public Sprite? Sprite { get; set; }

    public FillMode FillMode { get; init; }

    /// <summary>The share that is drawn, kept within 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>Where the whole sprite lies, in the rectangle's own space.</summary>
    public Rect SpriteRect
    {
        get
        {
            var room = Rect.Rect;
            if (Sprite is not { Border: 0, Size: var size })
            {
                return room;
            }

            var half = size * (MathF.Min(room.Size.X / size.X, room.Size.Y / size.Y) / 2);
            return new Rect(room.Center - half, room.Center + half);
        }
    }
}
