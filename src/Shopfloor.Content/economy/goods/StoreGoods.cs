using Modules.Progression;
using Modules.SceneUtilities;
using Modules.Stacks;
using Modules.Tuning;

namespace Shopfloor.Content;

/// <summary>
/// The goods of one store: its two products with their boxes, the gift bags its machines wrap them in, and its garbage. Each store
/// has kinds of its own, so that its customers never order what only another store shows.
/// </summary>
public sealed class StoreGoods
{
    private const string Prefix = "store{0}.";
    private const int TuningLevels = 6;

    /// <param name="firstTunedAfter">The first product's tuning unlocks once this node is bought; until then it sells by its stages.</param>
    public StoreGoods(Catalogue assets, StoreAssets store, ProgressionNode firstTunedAfter, ProgressionNode secondTunedAfter)
        : this(assets, store, ProductLine.Sneakers, ProductLine.Shirts, firstTunedAfter, secondTunedAfter)
    {
    }

    internal StoreGoods(Catalogue assets, StoreAssets store, ProductLine first, ProductLine second, ProgressionNode firstTunedAfter,
        ProgressionNode secondTunedAfter)
    {
        var prefix = Prefix.Format(store.Number);
        var dyes = assets.Floor.Dyes;
        var bags = new GradientPalette { Name = prefix + "bags", items = [Gradient.Through(Palette.SoftInk.Lighter(0.3f), Palette.SoftInk)] };
        Window = new ServiceTuningWindow { guid = prefix + "tuning", Name = prefix + "tuning", tunables = [], template = TuningWindow.Template(assets, this) };
        First = Product(prefix + first.Name, first, firstTunedAfter, assets, store);
        Second = Product(prefix + second.Name, second, secondTunedAfter, assets, store);
        FirstBoxes = Kind(prefix + first.BoxName, first.Box, Icons.Box, First.Tunable, weight: 1.5f, dyes);
        SecondBoxes = Kind(prefix + second.BoxName, second.Box, Icons.Box, Second.Tunable, weight: 1.5f, dyes);
        GiftBags = Kind(prefix + "giftBags", ItemDesign.GiftBag, Icons.Gift, NeverTuned(prefix + "giftBags"), weight: 1, dyes);
        Garbage = Kind(prefix + "garbage", ItemDesign.Garbage, Icons.Trash, NeverTuned(prefix + "garbage"), weight: 1, bags);
        Window.tunables.AddRange([First.Tunable, Second.Tunable]);
    }

    public ServiceTuningWindow Window { get; }

    /// <summary>The product of the store's first zone.</summary>
    public Goods First { get; }

    /// <summary>The product of the zone that is bought later.</summary>
    public Goods Second { get; }

    public StackableDefinition FirstBoxes { get; }

    public StackableDefinition SecondBoxes { get; }

    /// <summary>In the stores that sell sneakers first and shirts second.</summary>
    public Goods Sneakers => First;

    public Goods Shirts => Second;

    public StackableDefinition SneakerBoxes => FirstBoxes;

    public StackableDefinition ShirtBoxes => SecondBoxes;

    /// <summary>Goods wrapped by a machine; a shopper carries them to the till.</summary>
    public StackableDefinition GiftBags { get; }

    public StackableDefinition Garbage { get; }

    public IReadOnlyList<StackableDefinition> All => [First.Kind, Second.Kind, FirstBoxes, SecondBoxes, GiftBags, Garbage];

    private Goods Product(string guid, ProductLine line, ProgressionNode tunedAfter, Catalogue assets, StoreAssets store)
    {
        var (design, title, icon) = (line.Design, line.Title, line.Icon);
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
        return new Goods(Kind(guid, design, icon, tunable, weight: 1, assets.Floor.Dyes), tunable);
    }

    /// <summary>The first row pays a little more than all four stages, so unlocking never cuts the price.</summary>
    private static TuningLevel Row(StoreAssets store, int full, int level) => new()
    {
        basicCost = full + 4 + level * 6,
        rewardedCost = full + 10 + level * 9,
        upgradeCost = new NodeLevelInfo(new PriceEntry(store.Money, 200 * (level + 1) * (level + 1))),
    };

    internal static StackableDefinition Kind(string guid, ItemDesign design, Sprite icon, TunableDefinition tunable, float weight,
        GradientPalette palette) => new()
        {
            guid = guid,
            Name = guid,
            icon = icon,
            weight = weight,
            template = GoodsItem.Template(design, palette, tunable),
        };

    /// <summary>For what is not a product: a tuning whose node never unlocks.</summary>
    internal static TunableDefinition NeverTuned(string guid) => new()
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

/// <summary>A product as a store makes it: its look, its name and icon, and its box.</summary>
internal sealed record ProductLine(string Name, ItemDesign Design, LocalizedString Title, Sprite Icon, string BoxName, ItemDesign Box)
{
    public static ProductLine Sneakers { get; } = new("sneakers", ItemDesign.Sneakers, Texts.Sneakers, Icons.Sneaker, "sneakerBoxes", ItemDesign.SneakerBox);

    public static ProductLine Shirts { get; } = new("shirts", ItemDesign.Shirt, Texts.Shirts, Icons.Shirt, "shirtBoxes", ItemDesign.ShirtBox);

    public static ProductLine Rings { get; } = new("rings", ItemDesign.Ring, Texts.Rings, Icons.Ring, "ringBoxes", ItemDesign.RingBox);

    public static ProductLine Hats { get; } = new("hats", ItemDesign.Hat, Texts.Hats, Icons.Hat, "hatBoxes", ItemDesign.HatBox);

    /// <summary>The same goods, each stage worth so many times as much, for a store whose prices are that much higher.</summary>
    public ProductLine Worth(int times) => this with { Design = Dearer(Design, times), Box = Dearer(Box, times) };

    private static ItemDesign Dearer(ItemDesign design, int times) => design with { Costs = [.. design.Costs.Select(cost => cost * times)] };
}
