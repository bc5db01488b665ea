using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>The spots on the floor where things are bought. Each lies on its origin, is round and takes its colour from its first material.</summary>
public static class PadModels
{
    public const float Side = 1.9f;

    /// <summary>A low round slab with a white rim about a coloured middle.</summary>
    public static readonly Mesh Pad = MeshBuilder.Build(nameof(Pad), pad => pad
        .Lathe(default, 18, SoftInk.Lighter(0.4f), (Side / 2, 0), (Side / 2, 0.04f))
        .Lathe(default, 18, Paper, (Side / 2, 0.04f), (Side / 2 - 0.05f, 0.08f), (Side / 2 - 0.16f, 0.08f))
        .Lathe((0, 0.065f, 0), 18, Paint.Tint(), (Side / 2 - 0.16f, 0), (Side / 2 - 0.2f, 0.02f), (0, 0.02f)));
}
