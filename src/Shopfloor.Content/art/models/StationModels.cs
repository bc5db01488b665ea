using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>The stations that goods pass through: each stands on its origin, facing -z, where people stand to use it.</summary>
public static class StationModels
{
    /// <summary>Top of the showcase table, where its goods stand.</summary>
    public const float ShowTableHeight = 0.72f;

    /// <summary>A low table with rounded legs and a rim: 2.4 by 1.4.</summary>
    public static readonly Mesh ShowTable = MeshBuilder.Build(nameof(ShowTable), table => table
        .Block((0, 0.6f, 0), (2.4f, 0.12f, 1.4f), Paint.Tint(), bevel: 0.05f)
        .Block((0, 0.55f, 0), (2.3f, 0.06f, 1.3f), Paint.Tint(shade: 0.86f))
        .Mirrored(side => side.Cylinder((1.05f, 0, 0.55f), 0.07f, 0.55f, Paint.Tint(shade: 0.8f), 6)
            .Cylinder((1.05f, 0, -0.55f), 0.07f, 0.55f, Paint.Tint(shade: 0.8f), 6))
        .Block((0, 0.72f, 0), (2.2f, 0.01f, 1.2f), Paper));

    /// <summary>Open shelves stacked with crates, the warehouse at the gate: 2.4 wide.</summary>
    public static readonly Mesh Rack = MeshBuilder.Build(nameof(Rack), rack =>
    {
        rack.Mirrored(side => side.Block((1.15f, 0, 0.35f), (0.1f, 2, 0.1f), Wood.Darker(0.1f))
            .Block((1.15f, 0, -0.35f), (0.1f, 2, 0.1f), Wood.Darker(0.1f)));
        foreach (var y in new[] { 0.1f, 0.95f, 1.8f })
        {
            rack.Block((0, y, 0), (2.4f, 0.08f, 0.85f), Wood, bevel: 0.02f);
        }

        for (var crate = 0; crate < 5; crate++)
        {
            var (x, y) = (-0.8f + crate % 3 * 0.8f, crate < 3 ? 1.03f : 1.88f);
            rack.Block((x, y, 0), (0.62f, 0.42f, 0.62f), Color.Hex(0xe9b98c), bevel: 0.03f)
                .Block((x, y + 0.43f, 0), (0.66f, 0.03f, 0.66f), Color.Hex(0xf3cba3));
        }
    });

    /// <summary>A delivery van, 2.2 wide and 4.6 long, its nose to +z.</summary>
    public static readonly Mesh Truck = MeshBuilder.Build(nameof(Truck), truck => truck
        .Block((0, 0.3f, -0.5f), (2.1f, 1.9f, 3.2f), Paint.Tint(), bevel: 0.15f)
        .Block((0, 0.3f, 1.5f), (2, 1.3f, 1.2f), Paint.Tint(shade: 0.92f), bevel: 0.2f)
        .Block((0, 1.05f, 2.05f), (1.7f, 0.45f, 0.12f), Color.Hex(0xbfe6ff), bevel: 0.04f)
        .Block((0, 1.2f, 0.9f), (2.12f, 0.4f, 1.1f), Color.Hex(0xbfe6ff), bevel: 0.04f)
        .Block((0, 1.1f, -0.5f), (2.14f, 0.5f, 2.4f), Paper, bevel: 0.05f)
        .Mirrored(side => side.At((1.05f, 0.34f, 1.4f), wheel => wheel.Cylinder(default, 0.36f, 0.24f, Ink, 10), turn: (0, 0, 90))
            .At((1.05f, 0.34f, -1.4f), wheel => wheel.Cylinder(default, 0.36f, 0.24f, Ink, 10), turn: (0, 0, 90)))
        .Block((0, 0.25f, 2.15f), (2, 0.22f, 0.14f), Gold, bevel: 0.05f));

    /// <summary>The van's back door, hinged at its top edge.</summary>
    public static readonly Mesh TruckDoor = MeshBuilder.Build(nameof(TruckDoor), door => door
        .Block((0, -1.7f, 0), (2, 1.7f, 0.1f), Paint.Tint(shade: 0.9f), bevel: 0.04f)
        .Block((0, -0.9f, -0.06f), (0.4f, 0.08f, 0.04f), Paper));

    /// <summary>A round bin with a swinging lid.</summary>
    public static readonly Mesh Bin = MeshBuilder.Build(nameof(Bin), bin => bin
        .Lathe(default, 10, Paint.Tint(), (0.42f, 0), (0.5f, 0.9f), (0.52f, 0.95f), (0.46f, 0.95f), (0.46f, 0.9f))
        .Lathe((0, 0.02f, 0), 10, Paint.Tint(shade: 0.7f), (0.4f, 0), (0, 0))
        .At((0, 0.45f, -0.49f), sign => sign.Spot(default, 0.34f, 0.34f, Paper, segments: 8), turn: (0, 180, 0))
        .At((0, 0.45f, -0.495f), sign => sign.Spot(default, 0.18f, 0.24f, Paint.Tint(shade: 0.8f), segments: 4), turn: (0, 180, 0)));

    public static readonly Mesh BinLid = MeshBuilder.Build(nameof(BinLid), lid => lid
        .Lathe(default, 10, Paint.Tint(shade: 0.9f), (0.55f, 0), (0.5f, 0.1f), (0, 0.16f))
        .Block((0, 0.16f, 0), (0.3f, 0.08f, 0.08f), Paper, bevel: 0.03f));

    /// <summary>A packing bench with a roll of tape and a stack of flat boxes: 2 by 1.</summary>
    public static readonly Mesh PackingBench = MeshBuilder.Build(nameof(PackingBench), bench => bench
        .Block((0, 0, 0), (2, 0.85f, 1), Paint.Tint(), bevel: 0.06f)
        .Block((0, 0.85f, 0), (2.1f, 0.08f, 1.1f), Paper, bevel: 0.03f)
        .Block((0.75f, 0.93f, 0.25f), (0.45f, 0.12f, 0.4f), Color.Hex(0xe9b98c), bevel: 0.02f)
        .At((-0.75f, 1.06f, 0.3f), tape => tape.Lathe(default, 8, Gold, (0.12f, -0.06f), (0.12f, 0.06f), (0.06f, 0.06f)), turn: (90, 0, 0))
        .Block((0, 0.2f, -0.51f), (1.6f, 0.06f, 0.02f), Paint.Tint(shade: 0.8f)));

    /// <summary>A bar that fills as the bench works, over its middle.</summary>
    public static readonly Mesh Lamp = MeshBuilder.Build(nameof(Lamp), lamp => lamp
        .Cylinder(default, 0.04f, 0.9f, Ink.Lighter(0.4f), 5)
        .Ball((0, 0.95f, 0), 0.14f, Paint.Tint(), segments: 6, rings: 3));
}
