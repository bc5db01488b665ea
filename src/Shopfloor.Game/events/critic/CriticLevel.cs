using Modules.Loot;
using Modules.Stacks;
using Modules.VipCustomers;

namespace Modules.RestaurantCritic;

/// <summary>
/// One row of a store's critic table, picked by the café's prestige: how many orders a visit brings, how long each may take, what
/// may be ordered and how much, how an order is rated by the time it took, and what a successful visit pays.
/// </summary>
public sealed class CriticLevel
{
    public int _ordersCount = 3;

    /// <summary>Seconds allowed for each order.</summary>
    public float _serviceTime = 120;

    /// <summary>The rating that the orders of a successful visit must average.</summary>
    public int _minRating = 1;

    public int _maxStackableTypesInOrder = 2;

    public required Sprite _newVisualIcon;

    public required Sprite _newDesignIcon;

    public required LootEntry _reward;

    public StackableNodePairCount[] _stackables = [];

    /// <summary>Tried in order; the first band that holds the share of time left gives the rating.</summary>
    public RangeAmountPair[] _timeRangeRewards = [];

    public int OrdersCount => _ordersCount;

    public float ServiceTime => _serviceTime;

    public int MinRating => _minRating;

    public int MaxStackableTypesInOrder => _maxStackableTypesInOrder;

    public Sprite NewVisualIcon => _newVisualIcon;

    public Sprite NewDesignIcon => _newDesignIcon;

    public LootEntry Reward => _reward;

    public IReadOnlyList<StackableNodePairCount> StackableNodePairs => _stackables;

    public IReadOnlyList<RangeAmountPair> TimeRangeRewards => _timeRangeRewards;

    public int AvailableStackablesCount => _stackables.Count(entry => entry.IsAvailable);

    /// <summary>A count for a line of this kind, from the first entry that names it.</summary>
    public int GetStackableRandomRequiredCount(StackableDefinition definition) =>
        Array.Find(_stackables, entry => entry.Stackable == definition) is { } entry
            ? entry.RandomCount.RandomInt()
            : throw new ArgumentException("Target stackable was not found!", nameof(definition));

    /// <summary>A visit's orders, each of one kind or a few drawn from what the store has built.</summary>
    public List<CriticOrder> CreateOrders()
    {
        var available = _stackables.Where(entry => entry.IsAvailable).Select(entry => entry.Stackable).ToList();
        var orders = new List<CriticOrder>(_ordersCount);
        for (var i = 0; i < _ordersCount; i++)
        {
            // Drawn twice, so that one kind is more likely than several.
            var kinds = Math.Min(Math.Max(Rng.Range(1, _maxStackableTypesInOrder + 1), 1), available.Count);
            var lines = Math.Min(Math.Max(Rng.Range(1, kinds + 1), 1), kinds);
            var pool = new List<StackableDefinition>(available);
            var products = new List<OrderProductData>(lines);
            for (var line = 0; line < lines; line++)
            {
                var index = Rng.Range(0, pool.Count);
                var kind = pool[index];
                pool.RemoveAt(index);
                products.Add(new OrderProductData(kind, GetStackableRandomRequiredCount(kind)));
            }

            var order = new CriticOrder(products);
            order.Init();
            orders.Add(order);
        }

        return orders;
    }

    /// <summary>The rating of an order finished with this share of its time left; a share no band holds rates as the first band.</summary>
    public int Rate(float remainingShare)
    {
        foreach (var band in _timeRangeRewards)
        {
            if (MathUtil.InRange(remainingShare, band.Range))
            {
                return band.Amount;
            }
        }

        return _timeRangeRewards.Length > 0 ? _timeRangeRewards[0].Amount : 0;
    }
}

/// <summary>A band of the share of an order's time left, with its bounds in either order, and the rating it gives.</summary>
public sealed class RangeAmountPair
{
    public (float X, float Y) _range;

    public int _amount;

    public (float X, float Y) Range => _range;

    public int Amount => _amount;
}
