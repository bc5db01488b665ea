namespace Modules.Happiness;

/// <summary>A face for a band of patience; the band holds both its ends, given in either order.</summary>
public sealed record SpriteRange(Vector2 _range, Sprite? _sprite)
{
    public bool Contains(float value) => MathUtil.InRange(value, _range.X, _range.Y);
}
