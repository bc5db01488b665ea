using System.Text;

namespace Shopfloor.Engine;

/// <summary>A letter or an inline sprite of a label.</summary>
/// <param name="Color">From markup; null takes the label's colour. A sprite keeps its own colours.</param>
/// <param name="Advance">Its width, as a share of the font size. A sprite is as high as it is wide.</param>
public readonly record struct Glyph(Rune Letter, Sprite? Sprite, Color? Color, float Advance)
{
    /// <summary>The left end of a letter's baseline, or the bottom left corner of a sprite.</summary>
    public Vector2 Origin { get; init; }
}
