namespace Shopfloor.Engine;

/// <summary>The size of the picture in pixels. Screen points start at the bottom left, with y up.</summary>
public static class Screen
{
    public static int Width { get; internal set; }

    public static int Height { get; internal set; }

    public static Vector2 Size => new(Width, Height);
}
