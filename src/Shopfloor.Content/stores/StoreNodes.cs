using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>
/// A store's node graph: which of its stations unlocks which, and the price of each. Nodes are named after the store, so that
/// each store's save keys and price keys are its own.
/// </summary>
public abstract class StoreNodes
{
    private readonly Dictionary<ProgressionNode, NodePrice> _prices = [];
    private readonly Dictionary<ProgressionNode, NodePrice> _nextStorePrices = [];
    private readonly int _number;

    protected StoreNodes(StoreAssets store)
    {
        _number = store.Number;
        StartingPileTaken = Make.Node($"store{_number}.startingPile");
    }

    /// <summary>The money a fresh store starts with, which covers its opening chain.</summary>
    public abstract int StartingPile { get; }

    /// <summary>Set once the starting pile has been given, so that it is not given again.</summary>
    public ProgressionNode StartingPileTaken { get; }

    /// <summary>What the store's own pads sell; the next store's pad is not among them, as buying it leaves the store.</summary>
    public IReadOnlyDictionary<ProgressionNode, NodePrice> Prices => _prices;

    /// <summary>The nodes of the opening chain, in the order in which they are bought.</summary>
    public abstract IEnumerable<ProgressionNode> OpeningChain { get; }

    public NodePrice PriceOf(ProgressionNode node) => _prices.TryGetValue(node, out var price) ? price : _nextStorePrices[node];

    protected ProgressionNode Station(string name, ProgressionNode? after, int gems, params string[] keys) =>
        Station(name, after, gems, firstLevel: 0, keys);

    protected ProgressionNode Station(string name, ProgressionNode? after, int gems, int firstLevel, params string[] keys)
    {
        var node = Included(name, after, firstLevel);
        _prices.Add(node, new NodePrice(firstLevel, gems, keys));
        return node;
    }

    /// <summary>Buys the next store: the unlock node of its café on the map, raised from 0 to 1.</summary>
    protected ProgressionNode NextStore(ProgressionNode after, int gems, string key)
    {
        var node = Included("NewLevel", after, firstLevel: 0);
        _nextStorePrices.Add(node, new NodePrice(0, gems, key));
        return node;
    }

    /// <summary>Sold for prices of its own, from level 0, as no price key names it.</summary>
    protected ProgressionNode Priced(string name, ProgressionNode after, int gems, params int[] amounts)
    {
        var node = Included(name, after, firstLevel: 0);
        _prices.Add(node, new NodePrice(0, gems) { Amounts = amounts });
        return node;
    }

    /// <summary>Sold by a pad that plays an ad instead of taking money, for one level.</summary>
    protected ProgressionNode Rewarded(string name, ProgressionNode after, int gems) => Station(name, after, gems);

    /// <summary>A node that nothing sells, as it comes at once with its parent.</summary>
    protected ProgressionNode Included(string name, ProgressionNode? with, int firstLevel = 1) => new()
    {
        guid = $"store{_number}." + char.ToLowerInvariant(name[0]) + name[1..],
        Name = $"Lvl{_number}" + name,
        analyticsName = $"Lvl{_number}" + name,
        parent = with,
        initialStep = firstLevel,
    };

    /// <summary>The cards of the upgrades window open with <paramref name="node"/>, once the store earns.</summary>
    protected static void OpenCardsWith(StoreAssets store, ProgressionNode node)
    {
        foreach (var card in (ProgressionNode[])[store.PlayerSpeed, store.Income, store.PlayerStack, store.CustomerSpeed])
        {
            card.parent = node;
        }
    }
}
