using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>The parts of a production belt. The belt runs along +x at <see cref="BeltHeight"/>, its front towards the camera (-z).</summary>
public static class ConveyorModels
{
    public const float BeltHeight = 0.78f;
    public const float BeltWidth = 0.9f;

    /// <summary>One unit of frame along +x from its origin; repeat it for the belt's length. Material: frame.</summary>
    public static readonly Mesh Frame = MeshBuilder.Build(nameof(Frame), frame => frame
        .Mirrored(side => side
            .Block((0.5f, 0, 0.42f), (0.12f, 0.62f, 0.12f), Paint.Tint(shade: 0.85f), bevel: 0.04f)
            .Block((0.5f, 0.6f, 0.5f), (1, 0.14f, 0.1f), Paint.Tint(), bevel: 0.04f))
        .Cylinder((0.5f, 0.6f, -0.46f), 0.07f, 0.92f, Paper.Darker(0.1f), segments: 6));

    /// <summary>A slat of the moving surface, across the belt.</summary>
    public static readonly Mesh Slat = MeshBuilder.Build(nameof(Slat), slat => slat
        .Block((0, BeltHeight - 0.06f, 0), (0.44f, 0.06f, BeltWidth), Ink.Lighter(0.32f), bevel: 0.02f));

    /// <summary>The bin at the belt's start where raw goods are dropped. Material: accent.</summary>
    public static readonly Mesh Hopper = MeshBuilder.Build(nameof(Hopper), hopper => hopper
        .Block((0, 0), (1.5f, 0.5f, 1.3f), Paint.Tint(shade: 0.9f), bevel: 0.1f)
        .Block((0, 0.46f, 0), (1.6f, 0.1f, 1.4f), Paper, bevel: 0.04f)
        .Mirrored(side => side.Block((0.74f, 0.5f, 0), (0.1f, 0.5f, 1.4f), Paint.Tint(), bevel: 0.04f))
        .Block((0, 0.5f, 0.66f), (1.5f, 0.5f, 0.1f), Paint.Tint(), bevel: 0.04f));

    /// <summary>The table at the belt's end that catches finished goods. Material: accent.</summary>
    public static readonly Mesh Tray = MeshBuilder.Build(nameof(Tray), tray => tray
        .Block((0, 0), (1.6f, 0.6f, 1.4f), Paint.Tint(), bevel: 0.1f)
        .Block((0, 0.56f, 0), (1.7f, 0.1f, 1.5f), Paper, bevel: 0.05f)
        .Block((0, 0.66f, 0.7f), (1.7f, 0.18f, 0.08f), Paint.Tint(shade: 0.85f), bevel: 0.03f));

    /// <summary>An arch over the belt that works one stage of the goods that pass under it. Materials: accent, light.</summary>
    public static readonly Mesh Arch = MeshBuilder.Build(nameof(Arch), arch => arch
        .Mirrored(side => side.Block((0, 0, 0.72f), (0.5f, 1.75f, 0.26f), Paint.Tint(), bevel: 0.1f))
        .Block((0, 1.6f, 0), (0.6f, 0.46f, 1.72f), Paint.Tint(), bevel: 0.14f)
        .Block((0, 1.52f, 0), (0.4f, 0.1f, 1.1f), Paint.Tint(1))
        .Block((0, 2.04f, 0), (0.32f, 0.12f, 0.5f), Paper, bevel: 0.04f));

    /// <summary>The tool under an arch's roof, which spins while it works.</summary>
    public static readonly Mesh Tool = MeshBuilder.Build(nameof(Tool), tool => tool
        .Cylinder((0, -0.28f, 0), 0.2f, 0.24f, Paper, segments: 8)
        .Ball((0, -0.3f, 0), (0.24f, 0.08f, 0.24f), Paint.Tint(), segments: 8, rings: 2));
}
