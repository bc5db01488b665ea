using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>
/// The couriers' vehicles and their window. A vehicle stands on its origin and drives along +z, and its wheels are apart so that
/// they can turn; it takes its colour from its first material and its cargo's from its second. The window faces +z, out of the
/// store, and takes its colour from its first material.
/// </summary>
public static class CourierModels
{
    private static readonly Color Glass = Color.Hex(0xcdeeff);

    /// <summary>Where the scooter's wheels turn.</summary>
    public static readonly Xyz[] ScooterWheels = [(0, 0.2f, 0.52f), (0, 0.2f, -0.5f)];

    public const float ScooterWheelRadius = 0.2f;

    /// <summary>Where the van's wheels turn.</summary>
    public static readonly Xyz[] VanWheels = [(-0.68f, 0.3f, 0.92f), (0.68f, 0.3f, 0.92f), (-0.68f, 0.3f, -0.9f), (0.68f, 0.3f, -0.9f)];

    public const float VanWheelRadius = 0.3f;

    /// <summary>A moped with a cargo box behind its seat, 1.5 long.</summary>
    public static readonly Mesh Scooter = MeshBuilder.Build(nameof(Scooter), scooter => scooter
        .Block((0, 0.2f, 0), (0.34f, 0.12f, 0.9f), Ink.Lighter(0.35f), bevel: 0.04f)
        .Block((0, 0.22f, 0.42f), (0.42f, 0.66f, 0.16f), Paint.Tint(), bevel: 0.07f)
        .Block((0, 0.26f, -0.32f), (0.44f, 0.3f, 0.56f), Paint.Tint(), bevel: 0.12f)
        .Block((0, 0.52f, -0.18f), (0.34f, 0.12f, 0.52f), Ink.Lighter(0.15f), bevel: 0.05f)
        .At((0, 0.82f, 0.5f), column => column.Cylinder(default, 0.04f, 0.24f, Ink.Lighter(0.3f), 5), turn: (-14, 0, 0))
        .Block((0, 1.02f, 0.44f), (0.62f, 0.06f, 0.07f), Ink.Lighter(0.15f), bevel: 0.02f)
        .Spot((0, 0.74f, 0.51f), 0.14f, 0.12f, Yellow.Lighter(0.5f))
        .Block((0, 0.46f, 0.52f), (0.22f, 0.1f, 0.2f), Paint.Tint(shade: 0.85f), bevel: 0.04f)
        .Block((0, 0.56f, -0.66f), (0.74f, 0.64f, 0.62f), Paint.Tint(1), bevel: 0.08f)
        .Block((0, 1.18f, -0.66f), (0.78f, 0.07f, 0.66f), Paint.Tint(1, shade: 0.85f), bevel: 0.03f)
        .At((0.371f, 0.88f, -0.66f), badge => badge.Spot(default, 0.36f, 0.26f, Paper), turn: (0, 90, 0))
        .At((-0.371f, 0.88f, -0.66f), badge => badge.Spot(default, 0.36f, 0.26f, Paper), turn: (0, -90, 0)));

    public static readonly Mesh ScooterWheel = MeshBuilder.Build(nameof(ScooterWheel), wheel => wheel
        .At(default, tyre => tyre.Cylinder((0, -0.06f, 0), ScooterWheelRadius, 0.12f, Ink, 8)
            .Lathe((0, 0.065f, 0), 6, Paper, (0.09f, 0), (0, 0.01f)), turn: (0, 0, -90)));

    /// <summary>A boxy little van, 2.9 long, with a cargo panel on each side.</summary>
    public static readonly Mesh Van = MeshBuilder.Build(nameof(Van), van => van
        .Block((0, 0.22f, -0.25f), (1.5f, 1.38f, 2.3f), Paint.Tint(), bevel: 0.18f)
        .Block((0, 0.22f, 0.95f), (1.46f, 0.7f, 0.9f), Paint.Tint(), bevel: 0.2f)
        .Block((0, 0.86f, 0.7f), (1.36f, 0.62f, 0.5f), Glass, bevel: 0.16f)
        .Block((0, 1.56f, -0.3f), (1.3f, 0.1f, 2.0f), Paint.Tint(shade: 0.88f), bevel: 0.04f)
        .Block((0, 0.14f, 1.38f), (1.42f, 0.2f, 0.16f), Ink.Lighter(0.45f), bevel: 0.06f)
        .Block((0, 0.14f, -1.42f), (1.42f, 0.2f, 0.14f), Ink.Lighter(0.45f), bevel: 0.06f)
        .Mirrored(side => side
            .Block((0.755f, 0.6f, -0.45f), (0.04f, 0.74f, 1.5f), Paint.Tint(1), bevel: 0.02f)
            .Spot((0.48f, 0.52f, 1.41f), 0.2f, 0.14f, Yellow.Lighter(0.5f))
            .Spot((0.52f, 0.9f, -1.41f), 0.14f, 0.2f, Pink.Darker(0.1f)))
        .At((0.78f, 0.97f, -0.45f), badge => badge.Spot(default, 0.48f, 0.34f, Paper), turn: (0, 90, 0))
        .At((-0.78f, 0.97f, -0.45f), badge => badge.Spot(default, 0.48f, 0.34f, Paper), turn: (0, -90, 0)));

    public static readonly Mesh VanWheel = MeshBuilder.Build(nameof(VanWheel), wheel => wheel
        .At(default, tyre => tyre.Cylinder((0, -0.11f, 0), VanWheelRadius, 0.22f, Ink, 8)
            .Lathe((0, 0.115f, 0), 6, Paper, (0.15f, 0), (0, 0.01f)), turn: (0, 0, -90)));

    /// <summary>From the floor to the top of a shutter's box.</summary>
    public const float ShutterHeight = 1.3f;

    /// <summary>A rolled-down shutter that closes an opening of this width in a wall until its counter is built.</summary>
    public static Mesh Shutter(float width) => MeshBuilder.Build(nameof(Shutter), shutter =>
    {
        shutter.Block((0, 0), (width, 0.3f, 0.4f), Paint.Tint(shade: 0.9f), bevel: 0.04f);
        for (var slat = 0; slat < 4; slat++)
        {
            shutter.Block((0, 0.3f + slat * 0.22f, 0), (width - 0.04f, 0.2f, 0.3f), Paper.Darker(slat % 2 == 0 ? 0.04f : 0.08f), bevel: 0.05f);
        }

        shutter.Block((0, ShutterHeight - 0.12f, 0), (width + 0.1f, 0.12f, 0.5f), Paint.Tint(), bevel: 0.04f);
    });

    /// <summary>The counter that fills an opening of this width in a wall, with an awning over its outer side.</summary>
    public static Mesh Hatch(float width) => MeshBuilder.Build(nameof(Hatch), hatch =>
    {
        hatch.Block((0, 0, 0), (width, 0.82f, 0.5f), Paint.Tint(shade: 0.9f), bevel: 0.06f)
            .Block((0, 0.82f, 0.05f), (width + 0.1f, 0.1f, 0.9f), Paper, bevel: 0.04f)
            .Block((0, 0.3f, 0.26f), (width - 0.3f, 0.14f, 0.04f), Paint.Tint())
            .Mirrored(side => side.Block((width / 2 - 0.06f, 0.92f, 0.4f), (0.1f, 1.3f, 0.1f), Paint.Tint(shade: 0.8f), bevel: 0.03f));
        var stripes = (int)MathF.Round(width / 0.42f);
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var paint = stripe % 2 == 0 ? Paint.Tint() : (Paint)Paper;
            var x = (stripe + 0.5f) * width / stripes - width / 2;
            hatch.At((x, 2.2f, 0.55f), awning => awning.Box(default, (width / stripes + 0.01f, 0.07f, 0.95f), paint), turn: (-24, 0, 0));
        }
    });
}
