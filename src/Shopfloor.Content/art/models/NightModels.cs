using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>What a day leaves on the floor for the night to clear, each lying on its origin.</summary>
public static class NightModels
{
    private static readonly Color Dust = Color.Hex(0xb9aec9);

    /// <summary>A heap of dust with a crumpled receipt and a wrapper in it.</summary>
    public static readonly Mesh DustPile = MeshBuilder.Build(nameof(DustPile), pile => pile
        .Ball((0, 0, 0), (0.42f, 0.16f, 0.34f), Dust, segments: 7, rings: 3, coverage: 0.5f)
        .Ball((0.3f, 0, 0.22f), (0.2f, 0.09f, 0.17f), Dust.Lighter(0.12f), segments: 6, rings: 3, coverage: 0.5f)
        .Ball((-0.12f, 0.14f, -0.05f), 0.09f, Paper, segments: 5, rings: 3)
        .Ball((0.42f, 0.06f, -0.2f), 0.08f, Pink.Lighter(0.3f), segments: 5, rings: 3)
        .Box((-0.36f, 0.03f, 0.2f), (0.16f, 0.04f, 0.1f), Yellow.Lighter(0.2f)));

    /// <summary>Two shoe boxes knocked over, one on its side, and a lid.</summary>
    public static readonly Mesh FallenBoxes = MeshBuilder.Build(nameof(FallenBoxes), boxes => boxes
        .At((-0.18f, 0, 0), box => box
            .Box((0, 0.14f, 0), (0.5f, 0.28f, 0.32f), Orange.Lighter(0.15f), bevel: 0.03f)
            .Box((0, 0.29f, 0), (0.52f, 0.03f, 0.34f), Paper), turn: (0, 25, 0))
        .At((0.3f, 0, 0.12f), box => box
            .Box((0, 0.16f, 0), (0.32f, 0.5f, 0.28f), Blue.Lighter(0.2f), bevel: 0.03f), turn: (0, -15, 80))
        .At((0.05f, 0, -0.35f), lid => lid.Box((0, 0.02f, 0), (0.5f, 0.04f, 0.32f), Paper.Darker(0.05f)), turn: (0, -40, 0)));

    /// <summary>A spill, flat on the floor, with a bright rim of light on it.</summary>
    public static readonly Mesh Puddle = MeshBuilder.Build(nameof(Puddle), puddle => puddle
        .Ball((0, 0, 0), (0.55f, 0.025f, 0.4f), Blue.Lighter(0.25f), segments: 9, rings: 2, coverage: 0.5f)
        .Ball((0.38f, 0, 0.3f), (0.2f, 0.02f, 0.16f), Blue.Lighter(0.3f), segments: 7, rings: 2, coverage: 0.5f)
        .Ball((-0.15f, 0.02f, 0.1f), (0.18f, 0.012f, 0.08f), Paper, segments: 6, rings: 2, coverage: 0.5f));

    /// <summary>
    /// An arrow along +z, its tip at the origin, for a pointer that looks down at what it shows, with a broad head. Its shaft is long
    /// enough that, lying along the floor and seen from above, it still reads as an arrow when it points away from the camera.
    /// </summary>
    public static readonly Mesh Arrow = MeshBuilder.Build(nameof(Arrow), arrow => arrow.At(default, up => up
        .Lathe(default, 12, Paint.Tint(), (0, 0), (0.7f, 0.8f), (0.3f, 0.8f))
        .Lathe((0, 0.8f, 0), 12, Paint.Tint(shade: 0.9f), (0.3f, 0), (0.3f, ArrowLength - 0.8f), (0, ArrowLength - 0.8f)), turn: (-90, 0, 0)));

    /// <summary>The arrow's length from its tip to its tail, in metres.</summary>
    public const float ArrowLength = 1.7f;
}
