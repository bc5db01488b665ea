using Core.Settings.Bool;
using Modules.LevelsMap;
using Modules.Loot;
using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>
/// The cafés of the levels map, one for each store in the order of their level numbers, with the nodes that unlock them and raise
/// their prestige, and the map's own saved state.
/// </summary>
public sealed class LevelsMapAssets
{
    /// <summary>Income per second at each prestige step, by store; each step holds an hour of it.</summary>
    private static readonly float[][] Rates = [[1, 2, 3, 5, 8], [3, 5, 8, 12, 18], [6, 10, 15, 22, 32]];

    /// <summary>What each step from the second costs, in the store's own money, as a share of the store's next-store price.</summary>
    private static readonly float[] CostShares = [0, 0.15f, 0.35f, 0.7f, 1.2f];

    private static readonly int[] NextStorePrices = [10000, 32000, 70000];

    /// <summary>The player level each café's label asks for while it is locked.</summary>
    private static readonly int[] RequiredLevels = [1, 5, 9];

    public LevelsMapAssets(Catalogue assets)
    {
        // The first café is open from the start; each later one is bought on the pad of the store before it.
        ProgressionNode[] unlocks = [Make.Node("map.cafe1.unlock", initialStep: 1), assets.Store1.NewLevel, assets.Store2.NewLevel];
        Cafes = [.. assets.Stores.Select((store, index) => Cafe(store, index, unlocks[index]))];
        Unlocks = unlocks;
        Label = Make.Template("CafeLabel", () => new UiCafeDataModel(), model => CafeLabels.Label(assets, model));
    }

    /// <summary>By level number.</summary>
    public IReadOnlyList<CafeData> Cafes { get; }

    public Template<UiCafeDataModel> Label { get; }

    public Template<UiRequiredLevelDisplay> RequiredLevel { get; } =
        Make.Template("RequiredLevelLabel", () => new UiRequiredLevelDisplay(), CafeLabels.RequiredLevel);

    /// <summary>The node that unlocks each café's spot, by level number: raised from 0 to 1, it buys the café.</summary>
    public IReadOnlyList<ProgressionNode> Unlocks { get; }

    /// <summary>Raised each time the map closes, once the lesson on the map has begun, which gives it its parent.</summary>
    public ProgressionNode CloseCounter { get; } = Make.Node("map.closings");

    /// <summary>Set while the map is on the screen.</summary>
    public ScriptableBool Visible { get; } = Make.Switch("map.visible", isOn: false);

    private static CafeData Cafe(StoreAssets store, int index, ProgressionNode unlock) => new()
    {
        _isActivated = Make.Switch($"map.cafe{store.Number}.activated", isOn: false),
        _name = store.Theme.Name,
        _icon = Icons.Store,
        _requiredLevel = RequiredLevels[index],
        _levelIndex = index,
        _prestigeNode = PrestigeOf(store, unlock),
        _passiveIncomeLevels = [.. Rates[index].Select((rate, step) => IncomeLevel(store.Money, rate, (int)(CostShares[step] * NextStorePrices[index])))],
    };

    /// <summary>Opens with the café, at its first step, which sells nothing.</summary>
    private static ProgressionNode PrestigeOf(StoreAssets store, ProgressionNode unlock)
    {
        var node = Make.Node($"map.cafe{store.Number}.prestige", initialStep: 1);
        node.parent = unlock;
        return node;
    }

    /// <summary>A pile of an hour's income at most, which may be collected once it holds a tenth of that.</summary>
    private static PassiveIncomeData IncomeLevel(LootableDefinition money, float rate, int cost)
    {
        var capacity = (int)(3600 * rate);
        return new(money, rate, capacity, capacity / 10, cost > 0 ? [new LootEntry(money, cost)] : []);
    }
}
