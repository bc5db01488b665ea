using Modules.Progression;
using Modules.SceneUtilities;

namespace Shopfloor.Content;

/// <summary>What the floors and streets of every store share: the colours that shoppers wear and cars are painted, and the one-item limit of what shoppers carry.</summary>
public sealed class FloorAssets
{
    public GradientPalette ShopperColors { get; } = new() { items = [.. Palette.Accents.Select(color => Gradient.Through(color))] };

    public GradientPalette CarColors { get; } = new() { items = [.. Palette.Accents.Select(color => Gradient.Through(color.Lighter(0.1f)))] };

    /// <summary>Never raised: a shopper carries what it takes, one item.</summary>
    public ProgressionNode ShopperStack { get; } = Make.Node("shoppers.stack");
}
