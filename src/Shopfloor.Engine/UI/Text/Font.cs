using System.Text;

namespace Shopfloor.Engine;

/// <summary>One byte of coverage a pixel, top row first, with its top left corner so far right of and above the pen.</summary>
public readonly record struct GlyphImage(byte[] Coverage, int Width, int Height, int Left, int Top);

/// <summary>The game's one typeface. Measures are shares of the font size, and the same with and without a window.</summary>
public abstract class Font
{
    public static Font Current { get; internal set; } = null!;

    public abstract float CapHeight { get; }

    public abstract float LineHeight { get; }

    public abstract float Advance(Rune letter);

    /// <summary>The picture for <c>&lt;sprite name=…&gt;</c>, or null if there is none of that name.</summary>
    public abstract Sprite? InlineSprite(string name);

    /// <param name="outlinePixels">How far the shape is swollen on all sides; 0 for the letter itself.</param>
    public abstract GlyphImage Rasterize(Rune letter, float sizePixels, float outlinePixels);
}
