using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>The critic's corner: a round bistro table with its chair, the plate served on it, and what the critic wears.</summary>
public static class CriticModels
{
    /// <summary>The top of the bistro table, where served goods are set.</summary>
    public const float TableTop = 0.78f;

    /// <summary>A round top on one stem and a foot. Material: the cloth over the top.</summary>
    public static readonly Mesh BistroTable = MeshBuilder.Build(nameof(BistroTable), table => table
        .Lathe(default, 12, Ink.Lighter(0.2f), (0.32f, 0), (0.3f, 0.05f), (0.05f, 0.07f))
        .Cylinder((0, 0.06f, 0), 0.05f, 0.66f, Ink.Lighter(0.25f), segments: 6)
        .Lathe((0, 0.68f, 0), 16, Paint.Tint(), (0.5f, 0), (0.56f, 0.04f), (0.56f, 0.1f), (0, 0.11f))
        .Lathe((0, 0.78f, 0), 14, Paper, (0.44f, 0), (0, 0.012f)));

    /// <summary>A café chair with a round seat and a hooped back on +z. Material: the seat's cushion.</summary>
    public static readonly Mesh Chair = MeshBuilder.Build(nameof(Chair), chair =>
    {
        chair.Mirrored(side => side
            .Cylinder((0.17f, 0, -0.15f), 0.025f, 0.42f, Wood, segments: 5)
            .Cylinder((0.17f, 0, 0.15f), 0.025f, 0.86f, Wood, segments: 5));
        chair.Lathe((0, 0.4f, 0), 12, Paint.Tint(), (0.25f, 0), (0.25f, 0.06f), (0, 0.08f))
            .Box((0, 0.78f, 0.16f), (0.4f, 0.16f, 0.04f), Wood, bevel: 0.02f);
    });

    /// <summary>A plate with a silver dome. Material: the plate's rim.</summary>
    public static readonly Mesh Cloche = MeshBuilder.Build(nameof(Cloche), cloche => cloche
        .Lathe(default, 12, Paint.Tint(), (0.2f, 0), (0.22f, 0.02f), (0, 0.025f))
        .Ball((0, 0.02f, 0), (0.15f, 0.12f, 0.15f), Color.Hex(0xdcd7f2), segments: 10, rings: 4, coverage: 0.5f)
        .Ball((0, 0.15f, 0), 0.025f, Gold, segments: 5, rings: 2));

    /// <summary>A flat, soft cap that leans to one side. Material: the cloth.</summary>
    public static readonly Mesh Beret = MeshBuilder.Build(nameof(Beret), beret => beret
        .At((0.03f, 0.27f, 0), cap => cap.Ball(default, (0.24f, 0.07f, 0.23f), Paint.Tint(), segments: 10, rings: 4), turn: (0, 0, -12))
        .Ball((0.04f, 0.34f, 0), 0.025f, Paint.Tint(shade: 0.7f), segments: 5, rings: 2));

    /// <summary>Round glasses on the nose.</summary>
    public static readonly Mesh Glasses = MeshBuilder.Build(nameof(Glasses), glasses => glasses
        .Mirrored(side => side.At((0.075f, 0.15f, 0.215f), lens => lens
            .Lathe(default, 10, Ink, (0.055f, 0), (0.055f, 0.02f), (0.04f, 0.02f), (0.04f, 0)), turn: (90, 0, 0)))
        .Box((0, 0.15f, 0.22f), (0.05f, 0.015f, 0.015f), Ink));

    /// <summary>A notebook held in the left hand, with a red ribbon. Material: the cover.</summary>
    public static readonly Mesh Notebook = MeshBuilder.Build(nameof(Notebook), book => book
        .Box(default, (0.16f, 0.2f, 0.04f), Paint.Tint(), bevel: 0.01f)
        .Box((0, 0, 0.022f), (0.13f, 0.17f, 0.01f), Paper)
        .Box((0.04f, -0.11f, 0), (0.015f, 0.06f, 0.01f), Pink.Darker(0.2f)));

    /// <summary>A long scarf wound twice, its end hanging. Material: the wool.</summary>
    public static readonly Mesh Scarf = MeshBuilder.Build(nameof(Scarf), scarf => scarf
        .At((0, 0.42f, 0), band => band.Lathe(default, 10, Paint.Tint(), (0.14f, 0), (0.21f, 0.03f), (0.2f, 0.12f), (0.13f, 0.14f)),
            scale: (1, 1, 0.85f))
        .At((-0.08f, 0.22f, 0.2f), end => end.Box(default, (0.1f, 0.34f, 0.04f), Paint.Tint(shade: 0.88f), bevel: 0.015f), turn: (-6, 0, -4)));
}
