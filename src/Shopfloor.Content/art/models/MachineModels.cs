using Modules.SelfService;
using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>
/// Self-service machines: a rounded cabinet, 1.3 wide and 1.1 deep, facing -z, with a round window in its front whose door swings
/// open to take the goods, and on top what tells the kinds apart. The cabinet takes its colour from tint 0 and its trim from tint 1.
/// </summary>
public static class MachineModels
{
    public const float Width = 1.3f, Depth = 1.1f;

    /// <summary>The middle of the round window, on the cabinet's front.</summary>
    public static readonly Vector3 Window = new(0, 0.6f, -Depth / 2);

    public const float WindowRadius = 0.36f;

    /// <summary>Where the lamp sits, on the panel at the top of the front.</summary>
    public static readonly Vector3 LampAt = new(0.45f, 1.16f, -Depth / 2 - 0.02f);

    public static readonly Mesh Cabinet = MeshBuilder.Build(nameof(Cabinet), cabinet => cabinet
        .Block((0, 0), (Width, 1.3f, Depth), Paint.Tint(), bevel: 0.14f)
        .Block((0, 1.26f, 0.02f), (Width + 0.04f, 0.1f, Depth + 0.02f), Paper, bevel: 0.05f)
        .Block((0, 0, -Depth / 2 + 0.05f), (Width - 0.1f, 0.12f, 0.04f), Paint.Tint(shade: 0.75f), bevel: 0.02f)
        .Block((-0.12f, 1.06f, -Depth / 2 - 0.01f), (0.86f, 0.2f, 0.04f), Paper, bevel: 0.04f)
        .Block((-0.2f, 1.11f, -Depth / 2 - 0.03f), (0.44f, 0.1f, 0.02f), Ink.Lighter(0.25f))
        .At(Window, rim => rim.Lathe(default, 14, Paint.Tint(1),
            (WindowRadius + 0.08f, 0), (WindowRadius + 0.08f, 0.03f), (WindowRadius, 0.05f)), turn: (-90, 0, 0))
        .At(Window + new Vector3(0, 0, 0.01f), back => back.Spot(default, 2 * WindowRadius, 2 * WindowRadius, Ink.Lighter(0.45f), segments: 14), turn: (0, 180, 0)));

    /// <summary>What turns behind the window while the machine works: a drum with three paddles, about its own z.</summary>
    public static readonly Mesh Drum = MeshBuilder.Build(nameof(Drum), drum =>
    {
        drum.At(default, disc => disc.Spot(default, 1.8f * WindowRadius, 1.8f * WindowRadius, Paint.Tint(), segments: 12), turn: (0, 180, 0));
        for (var paddle = 0; paddle < 3; paddle++)
        {
            drum.At(default, arm => arm.Box((0, 0.2f, -0.02f), (0.07f, 0.2f, 0.04f), Paper, bevel: 0.015f), turn: (0, 0, paddle * 120));
        }

        drum.Ball((0, 0, -0.02f), 0.05f, Paper, segments: 6, rings: 2);
    });

    /// <summary>The window's door, hinged on its left edge at the origin: it reaches to +x and faces -z.</summary>
    public static readonly Mesh Door = MeshBuilder.Build(nameof(Door), door => door
        .At((WindowRadius + 0.04f, 0, -0.02f), glass => glass
            .Lathe(default, 14, Paint.Tint(1), (WindowRadius + 0.04f, 0), (WindowRadius + 0.02f, 0.06f), (WindowRadius - 0.06f, 0.06f),
                (WindowRadius - 0.06f, 0.03f)), turn: (-90, 0, 0))
        .At((WindowRadius + 0.04f, 0, -0.05f), glass => glass
            .Spot(default, 2 * WindowRadius - 0.1f, 2 * WindowRadius - 0.1f, Color.Hex(0xcfeeff), segments: 12), turn: (0, 180, 0))
        .Box((2 * WindowRadius + 0.04f, 0, -0.08f), (0.08f, 0.2f, 0.06f), Paper, bevel: 0.025f)
        .Box((0, 0, -0.02f), (0.06f, 0.16f, 0.06f), Ink.Lighter(0.4f), bevel: 0.02f));

    /// <summary>A little round lamp: mint while the machine works as it should, red once it has broken.</summary>
    public static readonly Mesh Lamp = MeshBuilder.Build(nameof(Lamp), lamp => lamp
        .Ball(default, (0.07f, 0.07f, 0.04f), Paint.Tint(), segments: 8, rings: 3));

    /// <summary>What stands on top: a roll of ribbon and a bow for wrapping, soap and suds for washing, an iron for ironing.</summary>
    public static Mesh Topper(SelfMachineType type) => type switch
    {
        SelfMachineType.Washing => Suds,
        SelfMachineType.Ironing => Iron,
        _ => Ribbon,
    };

    private static readonly Mesh Ribbon = MeshBuilder.Build(nameof(Ribbon), top => top
        .At((0.2f, 1.36f, 0.15f), roll => roll.Lathe(default, 10, Paint.Tint(1), (0.05f, -0.18f), (0.17f, -0.16f), (0.17f, 0.16f),
            (0.05f, 0.18f)), turn: (0, 0, 90))
        .At((0.2f, 1.36f, 0.15f), roll => roll.Cylinder((0, -0.2f, 0), 0.05f, 0.4f, Paper, 6), turn: (0, 0, 90))
        .Block((0.2f, 1.36f, -0.25f), (0.16f, 0.02f, 0.5f), Paint.Tint(1))
        .Mirrored(side => side.Ball((-0.22f, 1.5f, 0.05f), (0.1f, 0.1f, 0.05f), Pink, segments: 6, rings: 3))
        .Ball((0, 1.5f, 0.05f), 0.06f, Gold, segments: 6, rings: 3)
        .Block((-0.3f, 1.36f, 0.05f), (0.04f, 0.12f, 0.06f), Pink)
        .Block((-0.14f, 1.36f, 0.05f), (0.04f, 0.12f, 0.06f), Pink));

    private static readonly Mesh Suds = MeshBuilder.Build(nameof(Suds), top => top
        .Lathe((0.32f, 1.36f, 0.2f), 8, Paint.Tint(1), (0.12f, 0), (0.13f, 0.26f), (0.06f, 0.34f), (0.05f, 0.42f), (0, 0.43f))
        .Block((0.32f, 1.48f, 0.07f), (0.14f, 0.1f, 0.01f), Paper)
        .Ball((-0.25f, 1.42f, 0.1f), 0.12f, Paper, segments: 7, rings: 4)
        .Ball((-0.08f, 1.4f, 0.22f), 0.09f, Paper, segments: 7, rings: 4)
        .Ball((-0.14f, 1.53f, 0.14f), 0.07f, Blue.Lighter(0.7f), segments: 6, rings: 3)
        .Block((-0.45f, 1.36f, -0.3f), (0.36f, 0.04f, 0.26f), Paint.Tint(shade: 0.85f), bevel: 0.01f));

    private static readonly Mesh Iron = MeshBuilder.Build(nameof(Iron), top => top
        .Block((0, 1.36f, 0.1f), (0.9f, 0.05f, 0.44f), Paper, bevel: 0.02f)
        .At((0.05f, 1.41f, 0.1f), iron => iron
            .Block((0, 0), (0.38f, 0.07f, 0.22f), Ink.Lighter(0.6f), bevel: 0.03f)
            .Block((-0.02f, 0.07f, 0), (0.3f, 0.12f, 0.2f), Paint.Tint(1), bevel: 0.05f)
            .Block((-0.02f, 0.19f, 0), (0.22f, 0.05f, 0.06f), Paint.Tint(1), bevel: 0.02f)
            .Ball((0.19f, 0.05f, 0), (0.05f, 0.05f, 0.11f), Ink.Lighter(0.6f), segments: 6, rings: 3), turn: (0, -20, 0)));
}
