using Modules.Progression;
using Modules.SceneUtilities;
using Modules.Stacks;
using Modules.Tuning;

namespace Shopfloor.Content;

/// <summary>
/// The goods of one store: its two products with their boxes, and its garbage. Each store has kinds of its own, so that its
/// customers never order what only another store shows.
/// </summary>
public sealed class StoreGoods
{
    private const string Prefix = "store{0}.";
    private const int TuningLevels = 6;

    private static readonly GradientPalette Dyes = new()
    {
        items = [.. Palette.Accents.Select(accent => Gradient.Through(Color.Hex(0xf1ebe4), accent))],
    };

    private static readonly GradientPalette Bags = new() { items = [Gradient.Through(Palette.SoftInk.Lighter(0.3f), Palette.SoftInk)] };

    /// <param name="firstTunedAfter">The first product's tuning unlocks once this node is bought; until then it sells by its stages.</param>
    public StoreGoods(Catalogue assets, StoreAssets store, ProgressionNode firstTunedAfter, ProgressionNode secondTunedAfter)
    {
        var prefix = Prefix.Format(store.Number);
        Window = new ServiceTuningWindow { guid = prefix + "tuning", Name = prefix + "tuning", tunables = [], template = TuningWindow.Template(assets, this) };
        Sneakers = Product(prefix + "sneakers", ItemDesign.Sneakers, Texts.Sneakers, Icons.Sneaker, firstTunedAfter, assets, store);
        Shirts = Product(prefix + "shirts", ItemDesign.Shirt, Texts.Shirts, Icons.Shirt, secondTunedAfter, assets, store);
        SneakerBoxes = Kind(prefix + "sneakerBoxes", ItemDesign.SneakerBox, Icons.Box, Sneakers.Tunable, weight: 1.5f);
        ShirtBoxes = Kind(prefix + "shirtBoxes", ItemDesign.ShirtBox, Icons.Box, Shirts.Tunable, weight: 1.5f);
        Garbage = Kind(prefix + "garbage", ItemDesign.Garbage, Icons.Trash, NeverTuned(prefix + "garbage"), weight: 1, Bags);
        Window.tunables.AddRange([Sneakers.Tunable, Shirts.Tunable]);
    }

    public ServiceTuningWindow Window { get; }

    public Goods Sneakers { get; }

    public Goods Shirts { get; }

    public StackableDefinition SneakerBoxes { get; }

    public StackableDefinition ShirtBoxes { get; }

    public StackableDefinition Garbage { get; }

    public IReadOnlyList<StackableDefinition> All => [Sneakers.Kind, Shirts.Kind, SneakerBoxes, ShirtBoxes, Garbage];

    private Goods Product(string guid, ItemDesign design, LocalizedString title, Sprite icon, ProgressionNode tunedAfter,
        Catalogue assets, StoreAssets store)
    {
        var full = design.Costs.Sum();
        var tunable = new TunableDefinition
        {
            guid = guid + ".tuning",
            Name = guid + ".tuning",
            rewardForHardCurrency = assets.Upgrades.ForGems,
            tuningWindow = Window,
            costCurrency = store.Money,
            title = title,
            basicIcon = icon,
            rewardedIcon = icon,
            placementId = "Tuning" + design.Name,
            tableTuning = new ProgressionTable<TuningLevel>(Node(guid + ".tuningLevel", tunedAfter),
                [.. Enumerable.Range(0, TuningLevels).Select(level => Row(store, full, level))]),
        };
        return new Goods(Kind(guid, design, icon, tunable, weight: 1), tunable);
    }

    /// <summary>The first row pays a little more than all four stages, so unlocking never cuts the price.</summary>
    private static TuningLevel Row(StoreAssets store, int full, int level) => new()
    {
        basicCost = full + 4 + level * 6,
        rewardedCost = full + 10 + level * 9,
        upgradeCost = new NodeLevelInfo(new PriceEntry(store.Money, 200 * (level + 1) * (level + 1))),
    };

    private static StackableDefinition Kind(string guid, ItemDesign design, Sprite icon, TunableDefinition tunable, float weight,
        GradientPalette? palette = null) => new()
        {
            guid = guid,
            Name = guid,
            icon = icon,
            weight = weight,
            template = GoodsItem.Template(design, palette ?? Dyes, tunable),
        };

    /// <summary>For what is not a product: a tuning whose node never unlocks.</summary>
    private static TunableDefinition NeverTuned(string guid) => new()
    {
        guid = guid + ".tuning",
        Name = guid + ".tuning",
        tableTuning = new ProgressionTable<TuningLevel>(Node(guid + ".tuningLevel", Make.Node(guid + ".never")), new TuningLevel()),
    };

    private static ProgressionNode Node(string guid, ProgressionNode parent)
    {
        var node = Make.Node(guid);
        node.parent = parent;
        return node;
    }

    /// <summary>A product's kind and its tuning.</summary>
    public sealed record Goods(StackableDefinition Kind, TunableDefinition Tunable);
}
