using Modules.Player;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>A curtain for a doorway, whose panels part round whoever walks through and then fall back.</summary>
public static class Curtain
{
    /// <summary>Stands on its origin in the middle of the doorway, which runs along its x axis.</summary>
    public static SceneObject Build(float width, float height, Color color)
    {
        var count = (int)MathF.Ceiling(width / (CurtainModels.PanelWidth * 0.9f));
        var spacing = width / count;
        var panels = Enumerable.Range(0, count)
            .Select(i => Moving(CurtainModels.Panel, color).Named($"Panel{i}").At(((i + 0.5f) * spacing - width / 2, 0, 0)))
            .ToList();
        foreach (var panel in panels)
        {
            panel.Transform.LocalScale = new Vector3(spacing / CurtainModels.PanelWidth * 1.1f, height, 1);
        }

        var bar = Still(CurtainModels.Rod);
        bar.Transform.LocalScale = new Vector3(width + 0.2f, 1, 1);
        var rod = Group("Rod", bar, Knob(-width / 2 - 0.1f), Knob(width / 2 + 0.1f));
        return Group("Curtain",
            Group("Panels", panels).At((0, height, 0)).With(
                new Cloth { Panels = panels.ConvertAll(panel => panel.Transform), Length = height },
                new ClothEffectorProvider()),
            rod.At((0, height + 0.02f, 0)));
    }

    private static SceneObject Knob(float x) => Still(CurtainModels.Knob).At((x, 0, 0));
}
