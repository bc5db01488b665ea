using Modules.Pointers;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>A glowing arrow in the world that hangs over its target, or leads the way from beside the player while that is out of sight.</summary>
internal static class ArrowPointer
{
    /// <summary>The share of the view at its top that the level bar and the counters cover, where an arrow would be lost.</summary>
    private const float CoveredTopShare = 0.2f;

    /// <param name="hangs">How high over its target its tip hangs.</param>
    public static PointerDefinition Define(string name, string template, Color color, float hangs, float pulse = 0.25f,
        float glow = 0.5f) => new()
        {
            Name = name,
            template = new(template, () => Group(template, Group("Arrow")
                    .With(new MeshRenderer { Mesh = NightModels.Arrow, Shadow = Shadow.Moving, Materials = [new Material(color) { Glow = glow }] }))
                .Add<APointer>(new MeshPointer
                {
                    verticalTurningOffset = hangs,
                    pulseFrequency = 4,
                    pulseAmplitude = pulse,
                    // Leading, it lies low and far enough ahead that the labels over the player's head leave it clear, farther where it
                    // points away from the camera and so stands behind them on screen.
                    pointerDistance = 3.4f,
                    awayDistance = 1.8f,
                    verticalPointerOffset = 0.5f,
                    length = NightModels.ArrowLength,
                    coveredTopShare = CoveredTopShare,
                })),
        };
}
