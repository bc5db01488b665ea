using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>What stands around a store. Each stands on its origin and takes its colour from its first material.</summary>
public static class StreetModels
{
    /// <summary>The pale blue of clear glass.</summary>
    public static readonly Color Glass = Color.Hex(0xcdeeff);

    /// <summary>A paper shopping bag that hangs by its handles from the origin, in its first material with a white band.</summary>
    public static readonly Mesh ShoppingBag = MeshBuilder.Build(nameof(ShoppingBag), bag => bag
        .Box((0, -0.24f, 0), (0.28f, 0.3f, 0.12f), Paint.Tint(), bevel: 0.02f)
        .Box((0, -0.2f, 0), (0.285f, 0.05f, 0.125f), Paper)
        .Mirrored(side => side.Box((0.07f, -0.05f, 0), (0.03f, 0.12f, 0.02f), Paper)));

    public static readonly Mesh Tree = MeshBuilder.Build(nameof(Tree), tree => tree
        .Lathe(default, 5, Wood, (0.2f, 0), (0.14f, 1.1f))
        .Ball((0, 1.7f, 0), (1.05f, 0.9f, 1.05f), Paint.Tint(shade: 0.94f), segments: 9, rings: 5)
        .Ball((0.1f, 2.5f, 0), 0.68f, Paint.Tint(), segments: 8, rings: 4));

    public static readonly Mesh Bush = MeshBuilder.Build(nameof(Bush), bush => bush
        .Ball((-0.2f, 0.25f, 0), (0.55f, 0.5f, 0.5f), Paint.Tint(shade: 0.94f), segments: 7, rings: 3, coverage: 0.68f)
        .Ball((0.35f, 0.18f, -0.1f), (0.4f, 0.38f, 0.4f), Paint.Tint(), segments: 6, rings: 3, coverage: 0.68f));

    public static readonly Mesh Lamp = MeshBuilder.Build(nameof(Lamp), lamp => lamp
        .Lathe(default, 6, SoftInk, (0.18f, 0), (0.07f, 0.4f), (0.05f, 2.3f))
        .Ball((0, 2.55f, 0), 0.32f, Paint.Tint(), segments: 8, rings: 5)
        .Lathe((0, 2.83f, 0), 6, SoftInk, (0.13f, 0), (0, 0.14f)));

    public static readonly Mesh Bench = MeshBuilder.Build(nameof(Bench), bench => bench
        .Mirrored(side => side.Block((0.7f, 0), (0.12f, 0.36f, 0.5f), SoftInk))
        .Block((0, 0.34f, -0.17f), (1.9f, 0.1f, 0.24f), Paint.Tint(), bevel: 0.03f)
        .Block((0, 0.34f, 0.11f), (1.9f, 0.1f, 0.24f), Paint.Tint(), bevel: 0.03f)
        .Block((0, 0.52f, 0.27f), (1.9f, 0.38f, 0.1f), Paint.Tint(), bevel: 0.04f));

    /// <summary>Drives along +z.</summary>
    public static readonly Mesh Car = MeshBuilder.Build(nameof(Car), car => car
        .Block((0, 0.22f, 0), (1.6f, 0.62f, 3.2f), Paint.Tint(), bevel: 0.22f)
        .Block((0, 0.7f, -0.2f), (1.38f, 0.6f, 1.75f), Glass, bevel: 0.2f)
        .Block((0, 1.22f, -0.2f), (1.24f, 0.13f, 1.5f), Paint.Tint(), bevel: 0.06f)
        .Mirrored(side => side.Spot((0.45f, 0.55f, 1.605f), 0.24f, 0.18f, Paper).Wheel(1).Wheel(-1)));

    /// <summary>A neighbour's shop, 7 wide and 6 deep, with its door towards -z and its windows in its second material.</summary>
    public static readonly Mesh House = MeshBuilder.Build(nameof(House), house =>
    {
        house.Block((0, 0), (7, 3.8f, 6), Paint.Tint(), bevel: 0.12f)
            .Block((0, 3.7f, 0), (7.4f, 0.36f, 6.4f), Paper, bevel: 0.12f)
            .Tile((0, 4.07f, 0), 6.6f, 5.6f, Paint.Tint(shade: 0.84f))
            .Block((1.8f, 4.06f, 1), (1.3f, 0.6f, 1.1f), Paper, bevel: 0.08f)
            .Block((0, 0, -3), (1.2f, 1.9f, 0.1f), Wood)
            .Mirrored(side => side.Block((2.1f, 0.6f, -3), (2, 1.3f, 0.1f), Paint.Tint(slot: 1)));
        for (var stripe = 0; stripe < 9; stripe++)
        {
            var paint = stripe % 2 == 0 ? Paint.Tint(shade: 0.86f) : Paper;
            house.At((stripe * 0.74f - 2.96f, 2.85f, -3.4f), awning => awning.Box(default, (0.74f, 0.08f, 1.1f), paint), turn: (-28, 0, 0));
        }
    });

    /// <summary>A little motor boat, 2 wide and 5 long, with its bow towards +z.</summary>
    public static readonly Mesh Boat = MeshBuilder.Build(nameof(Boat), boat => boat
        .Block((0, -0.15f, 0), (2, 0.75f, 4.4f), Paint.Tint(), bevel: 0.34f)
        .Lathe((0, -0.15f, 2.1f), 8, Paint.Tint(), (0.98f, 0), (0.7f, 0.4f), (0.2f, 0.6f))
        .Block((0, 0.58f, 0), (2.08f, 0.14f, 4.5f), Paper, bevel: 0.06f)
        .Block((0, 0.6f, -0.6f), (1.3f, 0.75f, 1.5f), Paper, bevel: 0.16f)
        .Block((0, 0.95f, -0.05f), (1.1f, 0.34f, 0.06f), Glass)
        .Block((0, 1.32f, -0.6f), (1.44f, 0.12f, 1.64f), Paint.Tint(shade: 0.86f), bevel: 0.05f));

    /// <summary>A squat post on a quay, for mooring.</summary>
    public static readonly Mesh Bollard = MeshBuilder.Build(nameof(Bollard), bollard => bollard
        .Lathe(default, 7, Ink.Lighter(0.25f), (0.2f, 0), (0.16f, 0.42f), (0.24f, 0.5f), (0.2f, 0.58f), (0, 0.6f)));

    /// <summary>A traffic cone on a square foot, orange with a white band.</summary>
    public static readonly Mesh Cone = MeshBuilder.Build(nameof(Cone), cone => cone
        .Block((0, 0), (0.46f, 0.05f, 0.46f), Paint.Tint(shade: 0.8f), bevel: 0.02f)
        .Lathe((0, 0.05f, 0), 8, Paint.Tint(), (0.18f, 0), (0.13f, 0.2f))
        .Lathe((0, 0.25f, 0), 8, Paper, (0.13f, 0), (0.1f, 0.14f))
        .Lathe((0, 0.39f, 0), 8, Paint.Tint(), (0.1f, 0), (0.03f, 0.22f), (0, 0.23f)));

    private static MeshBuilder Wheel(this MeshBuilder car, float z) => car.At(
        (0.62f, 0.32f, z),
        wheel => wheel.Cylinder(default, 0.33f, 0.22f, Ink).Lathe((0, 0.225f, 0), 6, Paper, (0.16f, 0), (0, 0.01f)),
        turn: (0, 0, -90));
}
