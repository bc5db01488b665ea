/*
 * Builds the meshes of a person once and hands out the same ones afterwards. Colours are left
 * open: First and Second are tint slots 0 and 1, in the order of the materials listed on each
 * mesh, so one mesh serves people of different looks. Heads are built ahead for each HairStyle,
 * Face first and then Hair. Static fields are set in the order written, so the paints and
 * HeadCenter must stay above the meshes that read them.
 */
using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>The rigid parts of a person, each with its joint at the origin and its front towards +z.</summary>
public static class PersonModels
{
    private const float HeadRadius = 0.34f;

    private static readonly Paint First = Paint.Tint(0);
    private static readonly Paint Second = Paint.Tint(1);
    private static readonly Xyz HeadCenter = (0, 0.29f, 0);

    /// <summary>Materials: shirt, trousers.</summary>
    public static readonly Mesh Torso = MeshBuilder.Build(nameof(Torso), torso => torso.At(default, body => body
        .Lathe(default, 8, Second, (0.17f, -0.1f), (0.255f, 0.06f))
        .Lathe(default, 8, First, (0.275f, 0.04f), (0.26f, 0.36f), (0.1f, 0.52f)), scale: (1, 1, 0.8f)));

    /// <summary>Material: shirt.</summary>
    public static readonly Mesh UpperArm = MeshBuilder.Build(nameof(UpperArm), arm => arm
        .Lathe(default, 5, First, (0.085f, -0.21f), (0.095f, 0), (0, 0.07f)));

    /// <summary>Material: skin.</summary>
    public static readonly Mesh Forearm = MeshBuilder.Build(nameof(Forearm), arm => arm
        .Lathe(default, 5, First, (0, -0.25f), (0.085f, -0.18f), (0.065f, 0.04f)));

    /// <summary>Material: trousers.</summary>
    public static readonly Mesh Leg = MeshBuilder.Build(nameof(Leg), leg => leg
        .Lathe(default, 5, First, (0.095f, -0.4f), (0.12f, 0.02f))
        .Ball((0, -0.48f, 0.04f), (0.125f, 0.14f, 0.19f), Paper, segments: 6, rings: 2, coverage: 0.5f));

    /// <summary>
    /// Head indexes this by (int)style, which works because HairStyle counts up from 0 without gaps
    /// and GetValues returns its values in that order.
    /// </summary>
    private static readonly Mesh[] Heads = Array.ConvertAll(
        Enum.GetValues<HairStyle>(),
        style => MeshBuilder.Build($"{style}Head", head => head.At(HeadCenter, skull => skull.Face().Hair(style))));

    /// <summary>Materials: skin, hair.</summary>
    public static Mesh Head(HairStyle style) => Heads[(int)style];

    /// <summary>
    /// Eyes and cheeks sit at z 0.338 and 0.335, just beyond the skin's 0.33, so that the skin does
    /// not hide them. Returns the builder so that Hair can follow in the chain.
    /// </summary>
    private static MeshBuilder Face(this MeshBuilder head) => head
        // Only the part that hair leaves bare: a bowl that opens upwards and backwards.
        .At(default, skin => skin.Ball(default, (HeadRadius, 0.33f, 0.33f), First, segments: 10, rings: 3, coverage: 0.54f), (146, 0, 0))
        .Mirrored(side => side
            .At(default, eye => eye.Spot((0, 0, 0.338f), 0.075f, 0.11f, Ink.Darker(1)), turn: (1, 21, 0))
            .At(default, cheek => cheek.Spot((0, 0, 0.335f), 0.09f, 0.055f, Pink, segments: 5), turn: (15, 37, 0)));

    private static void Hair(this MeshBuilder head, HairStyle style)
    {
        // The usual tilt of -34 lies 180 degrees from the 146 of the skin in Face, so the two
        // bowls close the head from opposite sides; change them together.
        var (tilt, coverage) = style == HairStyle.Bob ? (-46, 0.6f) : (-34, 0.52f);
        // Radii above the skin's 0.34 and 0.33 keep the hair outside it.
        head.At((0, 0.015f, -0.01f), cap => cap.Ball(default, (0.375f, 0.36f, 0.375f), Second, 10, 3, coverage), turn: (tilt, 0, 0));
        switch (style)
        {
            case HairStyle.Short:
                head.Ball((0.06f, 0.25f, 0.17f), (0.2f, 0.11f, 0.14f), Second, segments: 6, rings: 3);
                break;
            case HairStyle.Bob:
                head.Mirrored(side => side.Ball((0.3f, -0.13f, -0.08f), (0.11f, 0.18f, 0.17f), Second, segments: 5, rings: 3));
                break;
            case HairStyle.Bun:
                head.Ball((0, 0.39f, -0.14f), 0.16f, Second, segments: 6, rings: 4);
                break;
            case HairStyle.Curls:
                head.Mirrored(side => side.Ball((0.29f, 0.22f, -0.08f), 0.16f, Second, segments: 6, rings: 3));
                break;
            // Peak and button have a fixed yellow, while the dome stays in Second, so the hair
            // material colours the cap.
            case HairStyle.Cap:
                head.At((0, 0.23f, 0.29f), peak => peak.Ball(default, (0.26f, 0.05f, 0.2f), Yellow, rings: 2), turn: (-32, 0, 0))
                    .Ball((0, 0.37f, -0.08f), 0.06f, Yellow, segments: 5, rings: 3);
                break;
        }
    }
}
