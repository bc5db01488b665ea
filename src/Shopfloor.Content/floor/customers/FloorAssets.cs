using Modules.Progression;
using Modules.SceneUtilities;

namespace Shopfloor.Content;

/// <summary>What the shoppers of every store share: the colours they wear, and the one-item limit of what they carry.</summary>
public sealed class FloorAssets
{
    public GradientPalette ShopperColors { get; } = new() { items = [.. Palette.Accents.Select(color => Gradient.Through(color))] };

    /// <summary>Never raised: a shopper carries what it takes, one item.</summary>
    public ProgressionNode ShopperStack { get; } = Make.Node("shoppers.stack");
}
