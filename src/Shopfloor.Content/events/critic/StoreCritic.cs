using Modules.Cooldowns;
using Modules.LevelsMap;
using Modules.Loot;
using Modules.Progression;
using Modules.RestaurantCritic;
using Modules.Stacks;
using Modules.VipCustomers;

namespace Shopfloor.Content;

/// <summary>
/// A store's critic: the node that opens it, the pause between two visits, and its three critic levels, one for each step of
/// the café's prestige from the first, asking for the store's two kinds of goods once it has them.
/// </summary>
public sealed class StoreCritic
{
    /// <summary>Between two visits, in seconds.</summary>
    public const float CooldownSeconds = 10 * 60;

    /// <summary>The café's prestige from which no further visit is sold.</summary>
    public const int MaxLevel = 4;

    private static readonly (float From, float To, int Rating)[] Bands = [(0.5f, 1, 3), (0.2f, 0.5f, 2), (0, 0.2f, 1)];

    public StoreCritic(StoreAssets store, CafeData cafe, ProgressionNode opensAfter, StackableDefinition first, ProgressionNode firstFrom,
        StackableDefinition second, ProgressionNode secondFrom, int reward)
    {
        var guid = $"store{store.Number}.critic";
        Store = store;
        Cafe = cafe;
        Unlocked = Make.Node(guid, analyticsName: $"Lvl{store.Number}Critic");
        (Unlocked.parent, Unlocked.parentStep) = (opensAfter, 1);
        Cooldown = new RechargeableActionDefinition { Name = guid + ".cooldown", Node = Make.Node(guid + ".cooldown") };
        Levels =
        [
            Level(store, first, firstFrom, second, secondFrom, minRating: 1, counts: (1, 2), reward, Icons.Utensils, Icons.Palette),
            Level(store, first, firstFrom, second, secondFrom, minRating: 2, counts: (2, 3), reward * 2, Icons.Utensils, Icons.Palette),
            Level(store, first, firstFrom, second, secondFrom, minRating: 2, counts: (2, 4), reward * 4, Icons.Utensils, Icons.Palette),
        ];
    }

    public StoreAssets Store { get; }

    public CafeData Cafe { get; }

    public ProgressionNode Unlocked { get; }

    public RechargeableActionDefinition Cooldown { get; }

    public CriticLevel[] Levels { get; }

    private static CriticLevel Level(StoreAssets store, StackableDefinition first, ProgressionNode firstFrom, StackableDefinition second,
        ProgressionNode secondFrom, int minRating, (int, int) counts, int reward, Sprite visual, Sprite design) => new()
        {
            _minRating = minRating,
            _newVisualIcon = visual,
            _newDesignIcon = design,
            _reward = new LootEntry(store.Money, reward),
            _stackables =
            [
                new StackableNodePairCount { _node = firstFrom, _stackable = first, _randomCount = counts },
                new StackableNodePairCount { _node = secondFrom, _stackable = second, _randomCount = counts },
            ],
            _timeRangeRewards = [.. Bands.Select(band => new RangeAmountPair { _range = (band.From, band.To), _amount = band.Rating })],
        };
}
