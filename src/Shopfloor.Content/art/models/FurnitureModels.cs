/*
 * Builds the shop's fittings out of simple shapes, each passed to MeshBuilder.Build as a callback
 * that chains them. The fixed pieces are static fields, made once in the order they are written
 * when the class is initialised, while Bench and Rope take a size and call Build anew each time,
 * so a caller should keep the result. Blocks are placed by the middle of their base and boxes by
 * their centre, and parts overlap slightly so that no gap shows at a joint.
 */
using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>Shop fittings. Each stands on its origin, faces the camera (-z) and takes its accent from its first material.</summary>
public static class FurnitureModels
{
    /// <summary>
    /// Height of the table's upper face: the 0.14 slab starts at 0.66 and ends at 0.8. The body
    /// reaches 0.7, so lowering this by more than 0.1 would open no gap but push the body through
    /// the slab.
    /// </summary>
    public const float TableHeight = 0.8f;

    /// <summary>
    /// Upper faces of the two boards, lowest first. Shelf subtracts the 0.08 board thickness to
    /// place them, so this field must stay above Shelf, or it would still be null when Shelf is
    /// initialised.
    /// </summary>
    public static readonly float[] ShelfHeights = [0.62f, 1.36f];

    public static readonly Mesh Table = MeshBuilder.Build(nameof(Table), table => table
        .Block((0, 0), (2.3f, 0.14f, 1.2f), Paint.Tint(shade: 0.72f))
        .Block((0, 0.1f, 0), (2.5f, 0.6f, 1.4f), Paint.Tint(), bevel: 0.1f)
        .Block((0, TableHeight - 0.14f, 0), (2.66f, 0.14f, 1.56f), Paper, bevel: 0.06f));

    /// <summary>
    /// The upper board runs back to z 0.36 and the sign to 0.32, both past the back panel's face at
    /// 0.31, which keeps them attached.
    /// </summary>
    public static readonly Mesh Shelf = MeshBuilder.Build(nameof(Shelf), shelf => shelf
        .Block((0, 0, 0.38f), (2.3f, 2.3f, 0.14f), Paint.Tint(), bevel: 0.06f)
        .Block((0, 0), (2.3f, ShelfHeights[0] - 0.08f, 0.9f), Paint.Tint(shade: 0.92f), bevel: 0.07f)
        .Block((0, ShelfHeights[0] - 0.08f, -0.02f), (2.34f, 0.08f, 0.92f), Paper)
        .Block((0, ShelfHeights[1] - 0.08f, 0.08f), (2.2f, 0.08f, 0.56f), Paper)
        .Block((0, 2.02f, 0.29f), (1.1f, 0.16f, 0.06f), Paper));

    /// <summary>
    /// The screen's casing and glass share one At, so they tilt together. The glass straddles the
    /// casing's front face at z -0.05 and so stays visible.
    /// </summary>
    public static readonly Mesh Till = MeshBuilder.Build(nameof(Till), till => till
        .Block((0, 0), (2.6f, 0.82f, 1.1f), Paint.Tint(), bevel: 0.12f)
        .Block((0, 0.3f, -0.55f), (2.1f, 0.16f, 0.04f), Paper)
        .Block((0, 0.78f, 0), (2.8f, 0.14f, 1.3f), Paper, bevel: 0.06f)
        .Block((0.65f, 0.92f, 0), (0.72f, 0.18f, 0.6f), Ink.Lighter(0.15f), bevel: 0.06f)
        .At((0.65f, 1.08f, 0.1f), screen => screen
            .Block(default, (0.62f, 0.44f, 0.1f), Ink.Lighter(0.15f), bevel: 0.04f)
            .Block((0, 0.08f, -0.05f), (0.48f, 0.28f, 0.02f), Teal.Lighter(0.3f)), turn: (24, 0, 0))
        .Block((-0.75f, 0.92f, 0.05f), (0.4f, 0.42f, 0.24f), Paint.Tint(), bevel: 0.03f)
        .Block((-0.75f, 1.34f, 0.05f), (0.22f, 0.1f, 0.04f), Paper));

    /// <summary>A bell for a counter, to be rung with a tap on its knob.</summary>
    public static readonly Mesh Bell = MeshBuilder.Build(nameof(Bell), bell => bell
        .Lathe(default, 10, Ink.Lighter(0.2f), (0.18f, 0), (0.18f, 0.035f), (0, 0.04f))
        .Lathe((0, 0.035f, 0), 10, Paint.Tint(), (0.155f, 0), (0.14f, 0.07f), (0.1f, 0.14f), (0.03f, 0.17f), (0, 0.175f))
        .Ball((0, 0.2f, 0), 0.035f, Paint.Tint(shade: 0.85f), segments: 6, rings: 3));

    public static readonly Mesh Booth = MeshBuilder.Build(nameof(Booth), booth =>
    {
        // Only the wall is mirrored; the floor, back panel and rod later in the chain are added
        // once.
        booth.Mirrored(side => side.Block((0.92f, 0), (0.14f, 2.3f, 1.7f), Paper, bevel: 0.05f))
            .Tile((0, 0.02f, 0), 1.7f, 1.7f, Paint.Tint(shade: 0.95f))
            .Block((0.2f, 0.5f, 0.8f), (0.8f, 1.5f, 0.06f), Blue.Lighter(0.6f))
            .Box((0, 2.15f, -0.72f), (1.8f, 0.09f, 0.09f), Gold);
        for (var fold = 0; fold < 4; fold++)
        {
            var cloth = Paint.Tint(shade: fold % 2 == 0 ? 1 : 0.92f);
            // Folds stand 0.26 apart with a radius of 0.18, so they overlap into one cloth. The
            // last is centred at x 0.08 and ends at 0.26, leaving the way in open up to the wall
            // at 0.85.
            booth.Lathe((-0.7f + fold * 0.26f, 0.3f, -0.72f), 6, cloth, (0.18f, 0), (0.13f, 1.8f), (0, 1.82f));
        }
    });

    /// <summary>
    /// Profile points are radius then height. Each change of paint needs its own Lathe, which takes
    /// up the radius where the last one ended.
    /// </summary>
    public static readonly Mesh Pouf = MeshBuilder.Build(nameof(Pouf), pouf => pouf
        .Lathe(default, 10, Paper, (0.3f, 0), (0.38f, 0.26f))
        .Lathe(default, 12, Paint.Tint(shade: 0.9f), (0.38f, 0.24f), (0.46f, 0.3f), (0.46f, 0.52f))
        .Lathe(default, 12, Paint.Tint(), (0.46f, 0.52f), (0.36f, 0.59f), (0.07f, 0.6f))
        .Lathe(default, 12, Paper, (0.07f, 0.6f), (0, 0.62f)));

    /// <summary>Where a seated person's hips rest.</summary>
    public const float SeatHeight = 0.46f;

    /// <summary>Wooden ends, a cushion for each seat and a padded back on the +z side.</summary>
    public static Mesh Bench(int seats) => MeshBuilder.Build($"{nameof(Bench)}{seats}", bench =>
    {
        // Expects at least one seat, since the base is 0.1 narrower than this.
        var width = seats * Cells.SeatPitch;
        bench.Mirrored(side => side.Block((width / 2 - 0.02f, 0, 0.02f), (0.12f, 0.62f, 0.62f), Wood, bevel: 0.04f))
            .Block((0, 0.08f, 0.02f), (width - 0.1f, 0.26f, 0.5f), Wood.Darker(0.2f), bevel: 0.03f)
            .Block((0, 0.62f, 0.27f), (width, 0.5f, 0.12f), Paint.Tint(shade: 0.9f), bevel: 0.05f);
        for (var seat = 0; seat < seats; seat++)
        {
            // Centres the row on the origin: three seats lie at -1, 0 and 1 pitch. Cushions end at
            // 0.47, just over SeatHeight, so a sitter sinks in slightly.
            bench.Block(((seat + 0.5f) * Cells.SeatPitch - width / 2, 0.32f, -0.02f), (Cells.SeatPitch - 0.06f, 0.15f, 0.56f), Paint.Tint(),
                bevel: 0.06f);
        }
    });

    /// <summary>
    /// The soil starts at the rim and dips 0.04 towards the middle.
    /// </summary>
    public static readonly Mesh Pot = MeshBuilder.Build(nameof(Pot), pot => pot
        .Lathe(default, 8, Paint.Tint(), (0.24f, 0), (0.36f, 0.5f))
        .Lathe(default, 8, Wood.Darker(0.4f), (0.36f, 0.5f), (0, 0.46f)));

    /// <summary>Stands in a <see cref="Pot"/>, apart from it so that it can sway.</summary>
    public static readonly Mesh Plant = MeshBuilder.Build(nameof(Plant), plant => plant
        .Ball((0, 0.42f, 0), (0.44f, 0.46f, 0.44f), Leaf, segments: 7, rings: 4)
        .Ball((0.1f, 0.86f, 0.04f), 0.28f, Leaf.Lighter(0.18f), segments: 6, rings: 4));

    /// <summary>A <see cref="Plant"/> in bloom, in pink and yellow.</summary>
    public static readonly Mesh FloweringPlant = MeshBuilder.Build(nameof(FloweringPlant), plant => plant
        .Ball((0, 0.42f, 0), (0.44f, 0.46f, 0.44f), Leaf.Darker(0.06f), segments: 7, rings: 4)
        .Ball((0.1f, 0.86f, 0.04f), 0.28f, Leaf.Lighter(0.1f), segments: 6, rings: 4)
        .Ball((0.3f, 0.62f, 0.26f), 0.09f, Pink, segments: 5, rings: 3)
        .Ball((-0.28f, 0.5f, 0.3f), 0.09f, Yellow, segments: 5, rings: 3)
        .Ball((-0.12f, 0.84f, 0.24f), 0.08f, Pink, segments: 5, rings: 3)
        .Ball((0.22f, 1.04f, 0.1f), 0.08f, Yellow, segments: 5, rings: 3)
        .Ball((0.34f, 0.4f, -0.24f), 0.08f, Pink, segments: 5, rings: 3));

    /// <summary>Long blades that fan out of a <see cref="Pot"/>, taller than a bush.</summary>
    public static readonly Mesh BladePlant = MeshBuilder.Build(nameof(BladePlant), plant =>
    {
        for (var blade = 0; blade < 7; blade++)
        {
            var paint = blade % 2 == 0 ? Leaf : Leaf.Darker(0.12f);
            // Blade 0 stands upright; the other six lean 22 degrees at 60-degree steps. Turning
            // about the origin keeps their feet together.
            plant.At(default, leaf => leaf.Ball((0, 0.5f, 0), (0.09f, 0.55f, 0.05f), paint, segments: 5, rings: 3),
                turn: (blade == 0 ? 0 : 22, blade * 360f / 6, 0));
        }
    });

    /// <summary>
    /// Centred on its origin, so it must be raised by about 0.26 to rest on a floor. The ribbons
    /// differ in height by 0.005 so that their faces don't coincide where they cross.
    /// </summary>
    public static readonly Mesh Parcel = MeshBuilder.Build(nameof(Parcel), parcel => parcel
        .Box(default, (0.56f, 0.5f, 0.56f), Paint.Tint(), bevel: 0.05f)
        .Box(default, (0.12f, 0.52f, 0.58f), Paper)
        .Box(default, (0.58f, 0.525f, 0.12f), Paper));

    /// <summary>Brass posts with a sagging rope between them, across a gap of a given width along x.</summary>
    public static Mesh Rope(float width) => MeshBuilder.Build(nameof(Rope), rope =>
    {
        const int Links = 9;
        rope.Mirrored(side => side
            .Lathe((width / 2 - 0.15f, 0, 0), 8, Gold.Darker(0.1f), (0.2f, 0), (0.2f, 0.06f), (0.05f, 0.1f), (0.05f, 0.9f), (0, 0.95f))
            .Ball((width / 2 - 0.15f, 0.95f, 0), 0.08f, Gold));
        for (var link = 0; link < Links; link++)
        {
            // Runs from -8/9 at the first link to 8/9 at the last, with 0 at the middle one.
            var across = (link + 0.5f) / Links * 2 - 1;
            // Despite its name, sag is the link's height, on a parabola: 0.57 at the middle, about
            // 0.79 at the end links and 0.85 at the posts. Width must exceed 0.3, as each post
            // stands 0.15 inside its end.
            var (x, sag) = (across * (width / 2 - 0.15f), 0.85f - 0.28f * (1 - across * across));
            // The extra 0.04 makes neighbouring links overlap along x.
            rope.Box((x, sag, 0), ((width - 0.3f) / Links + 0.04f, 0.07f, 0.07f), Paint.Tint());
        }
    });
}
