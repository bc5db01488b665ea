using Core.Bindings.ObjectActive;
using Modules.Progression;
using Modules.Showcases;
using Modules.Sources;
using Modules.Stacks;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>What one showcase of a store shows, and how many by the level of its node.</summary>
public sealed record ShowcasePlan
{
    /// <summary>Bought to build it; its levels widen it.</summary>
    public required ProgressionNode Node { get; init; }

    /// <summary>Finished goods only: customers buy nothing raw.</summary>
    public required StackableDefinition[] Goods { get; init; }

    /// <summary>By the level of <see cref="Node"/>.</summary>
    public int[] Capacities { get; init; } = [8, 8, 10, 12];

    /// <summary>Half-filled at the level's warm-up. Only for goods whose tuning is unlocked, for such goods are raw and sell for nothing else.</summary>
    public bool Prewarmed { get; init; }

    public Color Color { get; init; } = Palette.Pink;
}

/// <summary>
/// Builds showcases: a table of goods with its price on a label, filled from the front (-z), where the player stands, and with
/// three spots behind and beside it where customers wait for what they want. Place it with <c>.At(…)</c>.
/// </summary>
public static class Showcases
{
    /// <summary>Where customers stand, in the table's frame, and which way they face.</summary>
    public static readonly (Xyz At, float Yaw)[] Spots = [((-0.6f, 0, 1.35f), 180), ((0.6f, 0, 1.35f), 180), ((1.85f, 0, 0), 270)];

    /// <summary>On the side that customers leave free, for one who tends or robs the shelf rather than buys from it.</summary>
    public static readonly (Xyz At, float Yaw) ShelfSpot = ((-1.85f, 0, 0), 90);

    public static SceneObject Build(Catalogue assets, ShowcasePlan plan)
    {
        var (grid, batch) = GoodsGrid.Build(assets, "Goods", plan.Goods, new(1, 1), BatchInteractionMode.Append,
            (4, 2), (0.52f, 0.34f, 0.5f), zoneAt: (0, 0, -1.5f), zone: (2.6f, 1.6f), slotsAt: (0, StationModels.ShowTableHeight, 0),
            workers: WorkerUse.Target, reach: 0.5f);
        var showcase = new ComponentStackableShowcase { capacityTable = new ProgressionTable<int>(plan.Node, plan.Capacities) };
        grid.With(showcase);
        if (plan.Prewarmed)
        {
            grid.With(new ComponentStackableBatchPrewarm());
        }

        var price = new ShelfPrice { batch = batch };
        var label = PriceLabel(price, 0.35f).At((0, 0, -0.9f));
        grid.Holding([
            Still(StationModels.ShowTable, plan.Color.Lighter(0.25f)).Blocking(2.4f, 1.4f),
            label,
            .. Spots.Select((spot, index) => Group($"Spot{index}").At(spot.At).Turned(spot.Yaw).With(new CustomerWaitPoint())),
            Cells.Spot("Shelf spot").At(ShelfSpot.At).Turned(ShelfSpot.Yaw),
        ]);
        return Group("Showcase", grid).With(price).BuiltBy(assets, plan.Node);
    }

    /// <summary>The price of the goods on show, over them, while there are any.</summary>
    internal static SceneObject PriceLabel(ShelfPrice price, float height) =>
        Overhead(height, Panel(Shapes.Pill, Text(price.Ref(m => m.Label), TextStyle.Bold.Snug with { Size = 26 }).Inset(14, 4, 14, 9))
            .Sized(96, 48).With(new BindActiveScale { reference = price.Ref(m => m.HasGoods) }));
}
