namespace Shopfloor.Content;

/// <summary>The parts of a carousel showcase, standing on the floor at its middle.</summary>
public static class CarouselModels
{
    /// <summary>A round counter with a soft rim and a gold foot: 1.6 across.</summary>
    public static readonly Mesh Counter = MeshBuilder.Build(nameof(Counter), counter => counter
        .Lathe(default, 16, Palette.Gold, (0.7f, 0), (0.74f, 0.06f), (0.7f, 0.1f))
        .Lathe((0, 0.1f, 0), 16, Paint.Tint(shade: 0.88f), (0.68f, 0), (0.72f, 0.55f), (0.78f, 0.68f))
        .Lathe((0, 0.68f, 0), 16, Paint.Tint(), (0.78f, 0), (0.82f, 0.08f), (0.8f, 0.12f), (0, 0.12f)));

    /// <summary>A velvet plate with a gold edge, which turns.</summary>
    public static readonly Mesh Plate = MeshBuilder.Build(nameof(Plate), plate => plate
        .Lathe(default, 16, Palette.Gold.Lighter(0.2f), (0.76f, 0), (0.77f, 0.05f), (0.74f, 0.06f))
        .Lathe((0, 0.05f, 0), 16, Paint.Tint(), (0.74f, 0), (0.2f, 0.01f), (0.18f, 0.1f), (0, 0.12f))
        .Block((0.45f, 0.055f, 0), (0.12f, 0.01f, 0.04f), Palette.Paper));

    /// <summary>A low glass ring round the plate, and a gem on a post in the middle.</summary>
    public static readonly Mesh Dome = MeshBuilder.Build(nameof(Dome), dome => dome
        .Lathe(default, 16, Color.Hex(0xdff6ff), (0.8f, 0), (0.8f, 0.22f), (0.78f, 0.22f), (0.78f, 0))
        .Cylinder((0, 0.1f, 0), 0.03f, 0.3f, Palette.Gold, 6)
        .Lathe((0, 0.4f, 0), 6, Palette.Lilac.Lighter(0.3f), (0, 0), (0.1f, 0.08f), (0.06f, 0.14f), (0, 0.14f)));
}
