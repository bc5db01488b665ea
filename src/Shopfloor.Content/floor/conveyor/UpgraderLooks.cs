using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>
/// The three looks of an upgrader over a belt: the workshop arch in its stage's colour, a round bubble with polka dots, and the
/// rare golden arch with a crown and a gem. The belt runs along +x beneath them, and the tool hangs at <see cref="ToolHeight"/>.
/// </summary>
public static class UpgraderLooks
{
    public const float ToolHeight = 1.52f;

    /// <summary>A round post at the back, a capsule of a roof with dots, and a lamp. Materials: accent, light.</summary>
    public static readonly Mesh Bubble = MeshBuilder.Build(nameof(Bubble), bubble =>
    {
        bubble.Cylinder((0, 0, 0.72f), 0.34f, 0.14f, Paint.Tint(shade: 0.8f), segments: 10)
            .Cylinder((0, 0, 0.72f), 0.2f, 1.7f, Paint.Tint(), segments: 8)
            .Ball((0, 1.84f, 0.02f), (0.56f, 0.4f, 1.02f), Paint.Tint(), segments: 10, rings: 5)
            .Ball((0, 1.62f, -0.02f), (0.36f, 0.1f, 0.7f), Paint.Tint(1), segments: 8, rings: 2)
            .Ball((0, 2.3f, 0), 0.13f, Paper)
            .Cylinder((0, 2.2f, 0), 0.04f, 0.12f, Paper);
        foreach (var (y, z) in (ReadOnlySpan<(float, float)>)[(1.98f, -0.7f), (2.14f, -0.3f), (2.18f, 0.25f), (2.02f, 0.66f), (1.86f, -0.95f)])
        {
            bubble.Ball((0.3f, y, z), 0.09f, Paper, segments: 6, rings: 3).Ball((-0.3f, y, z), 0.09f, Paper, segments: 6, rings: 3);
        }
    });

    /// <summary>A fluted gold post, a gold roof with a gem in front and a crown on top. Material: gem.</summary>
    public static readonly Mesh Golden = MeshBuilder.Build(nameof(Golden), golden => golden
        .Block((0, 0, 0.72f), (0.62f, 0.2f, 0.4f), Gold.Darker(0.15f), bevel: 0.06f)
        .Cylinder((0, 0.2f, 0.72f), 0.22f, 1.45f, Gold, segments: 8)
        .Lathe((0, 1.6f, 0.72f), 8, Gold.Lighter(0.2f), (0.22f, 0), (0.32f, 0.12f), (0.3f, 0.2f))
        .Block((0, 1.62f, 0), (0.7f, 0.44f, 1.84f), Gold, bevel: 0.14f)
        .Block((0, 1.54f, 0), (0.44f, 0.1f, 1.2f), Paper.Lighter(0.2f))
        .Box((0, 1.84f, -0.93f), (0.34f, 0.34f, 0.1f), Paint.Tint(), bevel: 0.08f)
        .At((0, 2.06f, 0), crown => crown
            .Cylinder(default, 0.3f, 0.16f, Gold.Darker(0.08f), segments: 10)
            .Mirrored(side => side.Ball((0.2f, 0.24f, 0), (0.07f, 0.18f, 0.07f), Gold, segments: 6, rings: 3))
            .Ball((0, 0.3f, -0.2f), (0.07f, 0.18f, 0.07f), Gold, segments: 6, rings: 3)
            .Ball((0, 0.3f, 0.2f), (0.07f, 0.18f, 0.07f), Gold, segments: 6, rings: 3)
            .Ball((0, 0.34f, 0), 0.11f, Paint.Tint(), segments: 8, rings: 4)));

    public static readonly Sprite WorkshopCard = Icons.Swatch(0xf0ad, Blue, Paper);
    public static readonly Sprite BubbleCard = Icons.Swatch(0xf0ad, Pink, Mint);
    public static readonly Sprite GoldenCard = Icons.Swatch(0xf521, Gold, Lilac);

    /// <param name="stage">The colour of the upgrader's stage, which its first two looks wear.</param>
    public static StationLook[] For(Color stage) =>
    [
        new(Texts.LookWorkshop, WorkshopCard, () => World.Still(ConveyorModels.Arch, stage, stage.Lighter(0.6f))),
        new(Texts.LookBubble, BubbleCard, () => World.Still(Bubble, stage.Lighter(0.25f), Yellow.Lighter(0.4f))),
        new(Texts.LookGolden, GoldenCard, () => World.Still(Golden, stage.Darker(0.1f))),
    ];
}
