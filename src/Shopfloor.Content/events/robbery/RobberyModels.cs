using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>
/// What marks a robber and a guard out among the shoppers: the robber's striped jersey, eye mask and sack, the guard's peaked cap,
/// badge and baton. Each has its joint where the body part it is worn on has its own. Materials: main, trim.
/// </summary>
public static class RobberyModels
{
    private static readonly Paint Main = Paint.Tint(0);
    private static readonly Paint Trim = Paint.Tint(1);

    /// <summary>The middle of the head above its joint.</summary>
    private static readonly Xyz Crown = (0, 0.29f, 0);

    /// <summary>Three bands round the torso, just proud of the shirt.</summary>
    public static readonly Mesh Stripes = MeshBuilder.Build(nameof(Stripes), stripes => stripes.At(default, body =>
    {
        foreach (var height in new[] { 0.09f, 0.19f, 0.29f })
        {
            body.Lathe(default, 8, Main, (0.283f, height), (0.285f, height + 0.045f));
        }
    }, scale: (1, 1, 0.8f)));

    /// <summary>A band across the eyes with two holes that show them.</summary>
    public static readonly Mesh Mask = MeshBuilder.Build(nameof(Mask), mask => mask.At(Crown, face => face
        .At(default, band => band.Lathe(default, 12, Main, (0.35f, -0.06f), (0.352f, 0.07f)), scale: (1, 1, 0.99f))
        .Mirrored(side => side.At(default, eye => eye
            .Spot((0, 0, 0.36f), 0.12f, 0.1f, Paper)
            .Spot((0, -0.005f, 0.363f), 0.06f, 0.075f, Ink.Darker(1)), turn: (1, 21, 0)))));

    /// <summary>A lumpy sack tied at the neck, worn on the back: limp and hanging when empty, swollen when full.</summary>
    public static readonly Mesh Sack = MeshBuilder.Blended(nameof(Sack), (sack, full) =>
    {
        var size = Maths.Lerp(0.6f, 1.15f, full);
        var neck = Maths.Lerp(0.02f, 0.24f, full);
        sack.Ball((0, Maths.Lerp(-0.08f, 0, full), 0), (0.26f * size, 0.24f * size, 0.2f * size), Main, segments: 8, rings: 4)
            .Ball((0.1f * size, 0.08f * size - Maths.Lerp(0.08f, 0, full), -0.05f), 0.14f * size, Main, segments: 6, rings: 3)
            .Lathe((0, neck, 0), 6, Trim, (0.07f, 0), (0.045f, 0.06f), (0.08f, 0.12f), (0, 0.14f));
    });

    /// <summary>A peaked cap with a flat top and a badge over the peak.</summary>
    public static readonly Mesh GuardCap = MeshBuilder.Build(nameof(GuardCap), cap => cap.At(Crown, top => top
        .At((0, 0.1f, -0.02f), crown => crown
            .Lathe(default, 10, Main, (0.36f, 0), (0.37f, 0.12f), (0.42f, 0.2f), (0.41f, 0.25f), (0, 0.26f)), turn: (-8, 0, 0))
        .At((0, 0.12f, 0.3f), peak => peak.Ball(default, (0.28f, 0.04f, 0.18f), Ink, rings: 2), turn: (-14, 0, 0))
        .Spot((0, 0.22f, 0.38f), 0.12f, 0.12f, Trim)
        .Spot((0, 0.22f, 0.383f), 0.06f, 0.06f, Gold.Darker(0.2f))));

    /// <summary>A star of a badge on the chest.</summary>
    public static readonly Mesh Badge = MeshBuilder.Build(nameof(Badge), badge => badge
        .Spot((0.11f, 0.3f, 0.225f), 0.1f, 0.1f, Main, segments: 5)
        .Spot((0.11f, 0.3f, 0.228f), 0.05f, 0.05f, Trim, segments: 5));

    /// <summary>A baton held in the fist, pointing ahead.</summary>
    public static readonly Mesh Baton = MeshBuilder.Build(nameof(Baton), baton => baton
        .At(default, stick => stick.Cylinder((0, -0.1f, 0), 0.04f, 0.5f, Main, segments: 6), turn: (90, 0, 0))
        .At(default, grip => grip.Cylinder((0, -0.14f, 0), 0.05f, 0.12f, Trim, segments: 6), turn: (90, 0, 0)));
}
