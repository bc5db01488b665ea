using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>What keeps a store tidy: the brush cart, the push mower, the dirt they clear and the grass that grows back.</summary>
public static class UpkeepModels
{
    /// <summary>A cart on four wheels with a handle at the back, along +z, for the store's colour in its first material.</summary>
    public static readonly Mesh BrushCart = MeshBuilder.Build(nameof(BrushCart), cart =>
    {
        cart.Block((0, 0.12f, 0.02f), (0.56f, 0.3f, 0.62f), Paint.Tint(), bevel: 0.08f)
            .Block((0, 0.41f, -0.06f), (0.44f, 0.05f, 0.4f), Paint.Tint(shade: 0.85f), bevel: 0.02f)
            .Ball((0, 0.5f, 0.02f), (0.17f, 0.14f, 0.17f), Blue.Lighter(0.3f), segments: 8, rings: 4, coverage: 0.5f)
            .Cylinder((0, 0.62f, 0.02f), 0.05f, 0.05f, Paper, segments: 6)
            .Block((0, 0.18f, 0.34f), (0.5f, 0.07f, 0.05f), Paper, bevel: 0.02f);
        cart.Mirrored(side => side
            .Block((0.22f, 0.42f, -0.3f), (0.04f, 0.5f, 0.04f), Ink.Lighter(0.45f))
            .At((0.22f, 0.05f, 0.2f), wheel => wheel.Cylinder((0, -0.03f, 0), 0.06f, 0.06f, Ink.Lighter(0.2f), segments: 6), turn: (0, 0, 90))
            .At((0.22f, 0.05f, -0.22f), wheel => wheel.Cylinder((0, -0.03f, 0), 0.06f, 0.06f, Ink.Lighter(0.2f), segments: 6), turn: (0, 0, 90)));
        cart.Block((0, 0.9f, -0.3f), (0.5f, 0.06f, 0.06f), Pink.Lighter(0.2f), bevel: 0.025f);
    });

    /// <summary>The round brush under the cart's nose, which spins while it cleans.</summary>
    public static readonly Mesh CartBrush = MeshBuilder.Build(nameof(CartBrush), brush => brush
        .Lathe(default, 10, Yellow, (0.26f, 0), (0.26f, 0.05f), (0.18f, 0.06f))
        .Cylinder((0, 0.05f, 0), 0.18f, 0.03f, Ink.Lighter(0.5f), segments: 8)
        .Block((0.12f, 0.06f, 0), (0.1f, 0.03f, 0.04f), Paper));

    /// <summary>A mower with a grass bag at the back and a long handle, along +z, for the store's colour in its first material.</summary>
    public static readonly Mesh PushMower = MeshBuilder.Build(nameof(PushMower), mower =>
    {
        mower.Block((0, 0.08f, 0.08f), (0.54f, 0.16f, 0.56f), Paint.Tint(), bevel: 0.07f)
            .Ball((0, 0.24f, 0.1f), (0.2f, 0.1f, 0.2f), Paint.Tint(shade: 0.85f), segments: 8, rings: 3, coverage: 0.5f)
            .Cylinder((0, 0.32f, 0.1f), 0.07f, 0.07f, Ink.Lighter(0.35f), segments: 6)
            .Block((0, 0.1f, -0.32f), (0.4f, 0.3f, 0.3f), Leaf.Darker(0.15f), bevel: 0.1f);
        mower.Mirrored(side => side
            .Block((0.19f, 0.42f, -0.42f), (0.04f, 0.62f, 0.04f), Ink.Lighter(0.45f))
            .At((0.3f, 0.08f, 0.27f), wheel => wheel.Cylinder((0, -0.03f, 0), 0.08f, 0.06f, Ink.Lighter(0.2f), segments: 6), turn: (0, 0, 90))
            .At((0.3f, 0.08f, -0.13f), wheel => wheel.Cylinder((0, -0.03f, 0), 0.08f, 0.06f, Ink.Lighter(0.2f), segments: 6), turn: (0, 0, 90)));
        mower.Block((0, 1.02f, -0.42f), (0.46f, 0.06f, 0.06f), Yellow, bevel: 0.025f);
    });

    /// <summary>The little fan on top of the mower, which spins while it mows.</summary>
    public static readonly Mesh MowerFan = MeshBuilder.Build(nameof(MowerFan), fan => fan
        .Block((0, 0, 0), (0.3f, 0.025f, 0.06f), Paper, bevel: 0.01f)
        .Block((0, 0, 0), (0.06f, 0.025f, 0.3f), Paper, bevel: 0.01f));

    /// <summary>Blots of grime, each a low flat outline that the material tints and fades.</summary>
    public static readonly Mesh[] Dirt = [Blot("DirtBlot1", 7, 0.2f), Blot("DirtBlot2", 8, 0.35f), Blot("DirtBlot3", 6, 0.5f)];

    /// <summary>A tuft of blades as tall as its scale, green in its first material and lighter at the tips.</summary>
    public static readonly Mesh[] Tufts = [Tuft("Tuft1", 5, 0.1f), Tuft("Tuft2", 4, 0.6f)];

    /// <summary>A small cluster of flowers on stalks, in the colour of its first material.</summary>
    public static readonly Mesh Flowers = MeshBuilder.Build(nameof(Flowers), flowers =>
    {
        foreach (var (x, z, height) in ((float, float, float)[])[(0, 0, 0.3f), (0.12f, 0.08f, 0.24f), (-0.1f, 0.1f, 0.2f)])
        {
            flowers.Block((x, 0, z), (0.02f, height, 0.02f), Leaf.Darker(0.2f))
                .Ball((x, height + 0.03f, z), (0.07f, 0.04f, 0.07f), Paint.Tint(), segments: 6, rings: 3)
                .Ball((x, height + 0.055f, z), 0.025f, Yellow, segments: 4, rings: 2);
        }
    });

    /// <summary>A four-pointed glint that lies on a clean floor.</summary>
    public static readonly Mesh Glint = MeshBuilder.Build(nameof(Glint), glint => glint
        .At((0, 0.014f, 0), star => star.Tile(default, 0.5f, 0.08f, Paper).Tile(default, 0.08f, 0.5f, Paper))
        .At((0, 0.015f, 0), star => star.Tile(default, 0.24f, 0.06f, Paper).Tile(default, 0.06f, 0.24f, Paper), turn: (0, 45, 0)));

    /// <summary>An irregular blot of three ovals, each laid a little above the one before, which darken where they overlap.</summary>
    private static Mesh Blot(string name, int segments, float seed) => MeshBuilder.Build(name, blot =>
    {
        for (var oval = 0; oval < 3; oval++)
        {
            var (across, along) = (Noise.Perlin(seed * 7 + oval, 0.4f) - 0.5f, Noise.Perlin(0.8f, seed * 5 + oval) - 0.5f);
            var size = 0.9f - 0.22f * oval;
            blot.At((across * 0.35f, 0.012f + 0.002f * oval, along * 0.35f),
                spot => spot.Spot(default, size * (0.8f + 0.4f * Noise.Perlin(seed, oval)), size, Paint.Tint(shade: 1 - 0.12f * oval), segments),
                turn: (-90, 60 * oval + 90 * seed, 0));
        }
    });

    /// <summary>Blades as slim three-sided cones, leaning out from the middle.</summary>
    private static Mesh Tuft(string name, int blades, float seed) => MeshBuilder.Build(name, tuft =>
    {
        for (var blade = 0; blade < blades; blade++)
        {
            var angle = 360f * blade / blades + 40 * Noise.Perlin(seed + blade, 0.3f);
            var lean = 14 + 20 * Noise.Perlin(blade, seed);
            var height = 0.7f + 0.3f * Noise.Perlin(seed * 3, blade * 0.7f);
            var shade = blade % 2 == 0 ? 1 : 0.85f;
            tuft.At(default, side => side.At((0.05f, 0, 0),
                leaf => leaf.Lathe(default, 3, Paint.Tint(shade: shade), (0.06f, 0), (0.035f, height * 0.55f), (0, height)),
                turn: (0, 0, -lean)), turn: (0, angle, 0));
        }
    });
}
