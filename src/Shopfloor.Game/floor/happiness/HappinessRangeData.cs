namespace Modules.Happiness;

/// <summary>
/// What a customer who leaves its showcase with a patience in this band does to the store's happiness, and the face that the bar
/// shows while the happiness itself lies in it. The band holds both its ends, given in either order.
/// </summary>
public sealed record HappinessRangeData(Vector2 _range, float _value, ApplyHappinessType _applyType, Sprite? _smile)
{
    public bool Contains(float value) => MathUtil.InRange(value, _range.X, _range.Y);
}
