using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>A moving walkway: a rubber strip with rails, and the arrows that ride it along +x.</summary>
public static class WalkwayModels
{
    public static Mesh Strip(float length, float width) => MeshBuilder.Build(nameof(Strip), strip => strip
        .Tile((0, 0.015f, 0), length, width, Paint.Tint())
        .Mirrored(side => side.Block((0, 0, width / 2 + 0.06f), (length + 0.1f, 0.06f, 0.12f), Paper.Darker(0.12f), bevel: 0.02f)));

    /// <summary>A chevron that points along +x.</summary>
    public static readonly Mesh Arrow = MeshBuilder.Build(nameof(Arrow), arrow => arrow
        .At((-0.1f, 0.025f, 0.13f), bar => bar.Tile(default, 0.4f, 0.12f, Paper), turn: (0, 50, 0))
        .At((-0.1f, 0.025f, -0.13f), bar => bar.Tile(default, 0.4f, 0.12f, Paper), turn: (0, -50, 0)));
}
