namespace Shopfloor.Engine;

/// <summary>The layer numbers that the engine gives a meaning, and masks of layers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;

    public const int AllMask = ~0;
    public const int RaycastMask = ~(1 << IgnoreRaycast);

    public static int Mask(int layer) => 1 << layer;

    public static bool Includes(int mask, int layer) => (mask & Mask(layer)) != 0;
}
