using Modules.SceneUtilities;
using Modules.Stacks;

namespace Shopfloor.Content;

/// <summary>
/// The towels of one store's showers: clean ones, which bathers take from a shelf, and used ones, which they leave in the shower's
/// basket for the player to bin. Neither is ever sold or tuned.
/// </summary>
public sealed class Towels
{
    private static readonly Color[] Shades = [Palette.Teal, Palette.Pink, Palette.Yellow, Palette.Lilac];

    public Towels(StoreAssets store)
    {
        var prefix = $"store{store.Number}.";
        var clean = new GradientPalette { Name = prefix + "towels", items = [.. Shades.Select(color => Gradient.Through(color.Lighter(0.45f)))] };
        var damp = new GradientPalette
        {
            Name = prefix + "usedTowels",
            items = [Gradient.Through(Palette.SoftInk.Lighter(0.55f), Palette.SoftInk.Lighter(0.35f))],
        };
        Towel = StoreGoods.Kind(prefix + "towel", ItemDesign.Towel, Icons.Shower, StoreGoods.NeverTuned(prefix + "towel"), weight: 1, clean);
        Used = StoreGoods.Kind(prefix + "usedTowel", ItemDesign.UsedTowel, Icons.Trash, StoreGoods.NeverTuned(prefix + "usedTowel"), weight: 1, damp);
    }

    /// <summary>A clean towel, as the shelf stocks it.</summary>
    public StackableDefinition Towel { get; }

    public StackableDefinition Used { get; }

    public IReadOnlyList<StackableDefinition> All => [Towel, Used];
}
