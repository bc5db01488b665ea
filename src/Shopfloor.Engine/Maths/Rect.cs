namespace Shopfloor.Engine;

/// <summary>A rectangle between its lowest and its highest corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanOrEqualAll(point, Max);

    public bool Touches(Rect other) => Vector2.LessThanOrEqualAll(Min, other.Max) && Vector2.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The common part, whose size is negative if there is none.</summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
