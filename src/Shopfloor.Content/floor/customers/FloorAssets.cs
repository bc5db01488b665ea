using Modules.Progression;
using Modules.SceneUtilities;
using Modules.Triggers;

namespace Shopfloor.Content;

/// <summary>What the floors and streets of every store share: the colours that shoppers wear and cars are painted, the neighbours' window glass, and the one-item limit of what shoppers carry.</summary>
public sealed class FloorAssets
{
    public GradientPalette ShopperColors { get; } = new() { items = [.. Palette.Accents.Select(color => Gradient.Through(color))] };

    public GradientPalette CarColors { get; } = new() { items = [.. Palette.Accents.Select(color => Gradient.Through(color.Lighter(0.1f)))] };

    /// <summary>The glass of the neighbours' windows: pale by day, and lit from within at night.</summary>
    public Material HouseWindows { get; } = new(Color.Hex(0xfff0c8));

    /// <summary>What a pot on the floor may grow, one picked for each pot as its store opens; each bends away from the player.</summary>
    public Template<Transform>[] Plants { get; } =
    [
        PlantOf(FurnitureModels.Plant), PlantOf(FurnitureModels.FloweringPlant), PlantOf(FurnitureModels.BladePlant),
    ];

    /// <summary>Never raised: a shopper carries what it takes, one item.</summary>
    public ProgressionNode ShopperStack { get; } = Make.Node("shoppers.stack");

    private static Template<Transform> PlantOf(Mesh mesh) => Make.Template(mesh.Name, () => World.Moving(mesh).With(new TiltableObject()));
}
