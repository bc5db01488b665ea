namespace Shopfloor.Content;

/// <summary>A vector that content can write as <c>(x, y, z)</c>, or as <c>(x, z)</c> for a point on the floor plan.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public static implicit operator Xyz((float X, float Y, float Z) point) => new(point.X, point.Y, point.Z);

    public static implicit operator Xyz((float X, float Z) point) => new(point.X, 0, point.Z);

    public static implicit operator Xyz(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(Xyz point) => new(point.X, point.Y, point.Z);
}
