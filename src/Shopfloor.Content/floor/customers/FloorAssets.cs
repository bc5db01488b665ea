using Modules.Progression;
using Modules.SceneUtilities;
using Modules.Triggers;

namespace Shopfloor.Content;

/// <summary>What the floors and streets of every store share: the colours that shoppers wear, goods are dyed and cars are painted, the neighbours' window glass, and the one-item limit of what shoppers carry.</summary>
public sealed class FloorAssets
{
    public GradientPalette ShopperColors { get; } = new() { items = [.. Palette.Accents.Select(color => Gradient.Through(color))] };

    /// <summary>What a product's dye runs through, from undyed cream to one of the accents; its goods, and what shoppers wear of them, pick one at random.</summary>
    public GradientPalette Dyes { get; } = new() { items = [.. Palette.Accents.Select(accent => Gradient.Through(Color.Hex(0xf1ebe4), accent))] };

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
