namespace Shopfloor.Content;

/// <summary>The cleaning bot, a rounded dome on brushes about 0.7 across before it is scaled, that faces +z, and its charging pad.</summary>
public static class RobotModels
{
    public static readonly Mesh Body = MeshBuilder.Build(nameof(Body), bot => bot
        .Lathe((0, 0.06f, 0), 10, Paint.Tint(), (0.34f, 0), (0.36f, 0.08f), (0.34f, 0.2f), (0.26f, 0.32f), (0.12f, 0.38f), (0, 0.39f))
        .Lathe((0, 0.04f, 0), 10, Paint.Tint(1), (0.37f, 0), (0.38f, 0.05f), (0.37f, 0.08f), (0.3f, 0.08f))
        .Box((0, 0.26f, 0.24f), (0.34f, 0.12f, 0.06f), Palette.Ink, bevel: 0.04f)
        .Mirrored(eye => eye.Spot((0.07f, 0.265f, 0.275f), 0.07f, 0.08f, Palette.Teal.Lighter(0.4f)))
        .Cylinder((0, 0.38f, 0), 0.015f, 0.12f, Palette.SoftInk, segments: 5)
        .Ball((0, 0.53f, 0), 0.045f, Palette.Pink, segments: 6, rings: 3));

    /// <summary>Two round brushes under the front, which spin while the bot works.</summary>
    public static readonly Mesh Brushes = MeshBuilder.Build(nameof(Brushes), brushes => brushes
        .Mirrored(side => side.Cylinder((0.16f, -0.05f, 0), 0.12f, 0.03f, Paint.Tint(), segments: 7)
            .Box((0.16f, -0.02f, 0), (0.26f, 0.015f, 0.03f), Palette.SoftInk)));

    /// <summary>A round pad with a lightning mark, flat on the floor.</summary>
    public static readonly Mesh Charger = MeshBuilder.Build(nameof(Charger), pad => pad
        .Lathe(default, 12, Paint.Tint(), (0.75f, 0), (0.75f, 0.02f), (0, 0.025f))
        .Box((0, 0.03f, -0.62f), (0.34f, 0.02f, 0.08f), Palette.Gold, bevel: 0.01f));
}
