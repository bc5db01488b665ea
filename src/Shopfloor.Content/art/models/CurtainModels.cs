using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>A doorway curtain: panels of cloth that hang from a rod. The panels take their colour from their first material.</summary>
public static class CurtainModels
{
    public const float PanelWidth = 0.34f;

    /// <summary>One unit long, from its top at the origin down -y, so that it is scaled to the doorway's height.</summary>
    public static readonly Mesh Panel = MeshBuilder.Build(nameof(Panel), panel => panel
        .At((-PanelWidth / 4, 0, 0), fold => fold.Block((0, -1, 0), (PanelWidth / 2 + 0.01f, 0.93f, 0.025f), Paint.Tint()), turn: (0, 22, 0))
        .At((PanelWidth / 4, 0, 0), fold => fold.Block((0, -1, 0), (PanelWidth / 2 + 0.01f, 0.93f, 0.025f), Paint.Tint(shade: 0.88f)),
            turn: (0, -22, 0))
        .Block((0, -0.075f, 0), (PanelWidth, 0.075f, 0.07f), Paint.Tint(shade: 0.8f), bevel: 0.02f)
        .Block((0, -1.005f, 0), (PanelWidth + 0.01f, 0.08f, 0.05f), Paint.Tint(shade: 0.78f)));

    /// <summary>One unit long along x, centred on the origin.</summary>
    public static readonly Mesh Rod = MeshBuilder.Build(nameof(Rod), rod => rod
        .At((-0.5f, 0, 0), bar => bar.Cylinder(default, 0.035f, 1, Gold, segments: 6), turn: (0, 0, -90)));

    public static readonly Mesh Knob = MeshBuilder.Build(nameof(Knob), knob => knob.Ball(default, 0.07f, Gold.Lighter(0.2f), segments: 6, rings: 4));
}
