using Core.Bindings.Animation;
using Core.Bindings.ObjectActive;
using Modules.Dispatch;
using Modules.Feedback;
using Modules.Fitting;
using Modules.Progression;
using Modules.Showcases;
using Modules.Stacks;
using Twirla.Commons;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>A shower of one store: what it charges, how long a shower lasts and what its bathers leave behind.</summary>
public sealed record ShowerPlan
{
    /// <summary>The shower's own node, which builds it and opens its looks.</summary>
    public required ProgressionNode Node { get; init; }

    /// <summary>The fee by the level of a node, such as the shower's own.</summary>
    public required ProgressionTable<int> Fee { get; init; }

    /// <summary>What a bather leaves in the basket; the player carries it away before the shower can be used again.</summary>
    public required StackableDefinition UsedTowel { get; init; }

    public float Seconds { get; init; } = 5;

    /// <summary>It is due to break after each this many bathers.</summary>
    public int StopCount { get; init; } = 6;
}

/// <summary>
/// Builds showers, their line and the shelf of towels that bathers take on the way. A shower opens towards -z: the bather steps in
/// through its curtain, its coins pile up at its left, and the basket of used towels stands at its right, where the player or a
/// tidier takes them. When it breaks, the player stands on the mark in front of it to mend it. The spot for choosing its look is a
/// step further out, where its pad was.
/// </summary>
public static class Showers
{
    public static readonly Xyz LookZone = (0, 0, -3.3f);

    public static SceneObject Build(Catalogue assets, StoreAssets store, ShowerPlan plan)
    {
        var pile = CoinPile.Build(store, assets.Boosters.Income.Booster);
        var basket = RoomParts.Leftovers(plan.UsedTowel, 0.18f);
        var customerPoint = Group("CustomerPoint").At((0, 0, 0.1f)).Turned(180);
        var looks = ShowerLooks.For(store.Theme.Trim);
        var (lookZone, looksModel) = StationLooks.Zone(assets, store, plan.Node, looks, Texts.RoomLooksBlurb);
        var shower = new ShowerPlace
        {
            _customerPoint = customerPoint.Transform,
            _lootableBatch = pile,
            _garbageBatch = basket,
            _duration = plan.Seconds,
            _stopCount = plan.StopCount,
            _serviceFee = plan.Fee,
        };
        var running = Group("Running",
                Moving(ShowerModels.Water).At((0, 0.1f, 0.3f)).With(new BindToggleRotator
                {
                    reference = shower.Ref(m => m.InProgress),
                    eulerStep = new Vector3(0, 9, 0),
                }),
                Flat(ShowerModels.Steam).At((0, 2.3f, 0.1f)).With(new WexLoop
                {
                    duration = 1.6f,
                    scaleX = Curve.Smooth((0, 0.9f), (0.5f, 1.1f), (1, 0.9f)),
                    scaleY = Curve.Smooth((0, 1), (0.5f, 1.25f), (1, 1)),
                    scaleZ = Curve.Smooth((0, 0.9f), (0.5f, 1.1f), (1, 0.9f)),
                }))
            .With(new BindActiveScale { reference = shower.Ref(m => m.InProgress) });
        var towels = Group("Used towels",
                Still(ShowerModels.Basket, Palette.Wood.Lighter(0.2f)).Blocking(0.8f, 0.8f),
                Group("Slots").At((0, 0.1f, 0)),
                Zone(1.6f, 1.6f).At((0, 0, -0.9f)).With(new BatchInteractionArea { interactionMode = BatchInteractionMode.Extract })
                    .ServingWorkers(WorkerUse.Source))
            .With(basket, CleaningBots.Garbage(assets), new BindFeedback { reference = basket.Ref(m => m.OnPush), feedback = assets.Feedback.Pop });
        basket.anchor = towels.Find("Slots")!.Transform;
        return Group("Shower",
            [
                StationLooks.Wearing(assets, looksModel, looks),
                Still(ShowerModels.Head),
                .. RoomParts.Walls(0.9f, 0.8f, z: 0.05f),
                Curtain.Build(1.6f, 2.05f, store.Theme.Trim.Lighter(0.6f)).At((0, 0, -0.8f)),
                running,
                customerPoint.CountingTasks(assets, shower),
                pile.SceneObject.At((-1.9f, 0, -0.4f)),
                towels.At((1.5f, 0, -0.3f)),
                RoomRepair.Build(assets, shower).At((0, 0, -1.9f)),
                RoomParts.ProgressBar(shower, 2.9f, Palette.Teal),
                lookZone.At(LookZone),
                StationLooks.Camera(looksModel, ahead: 1.2f),
            ])
            .With(RoomParts.Room(assets, shower));
    }

    /// <summary>The one line of a store for its showers, from its head at its object along the points given in its own space.</summary>
    public static SceneObject Line(params Xyz[] points) => Shoppers.Queue("Shower line", points).With(new CustomerDispatcherShower());

    /// <summary>Decides which showers break, and mends them all at night; one for each store that has showers.</summary>
    public static SceneObject Breakdowns(Catalogue assets, int maxBroken = 2) => Alone(new ServiceShowerPlaces
    {
        _serviceCircadian = assets.DayNight.Service,
        _maxStoppedRoomsCount = maxBroken,
    }).SceneObject;

    /// <summary>
    /// A shelf of towels for bathers, stocked from the front (-z) like a showcase, with four places at its back and sides where
    /// bathers take theirs.
    /// Towels come as they are, so it takes them raw.
    /// </summary>
    public static SceneObject TowelShelf(Catalogue assets, ProgressionNode node, StackableDefinition towel, Color color, params int[] capacities)
    {
        var (grid, batch) = GoodsGrid.Build(assets, "Towels", [towel], new(0, 1), BatchInteractionMode.Append,
            (3, 1), (0.56f, 0.15f, 0.5f), zoneAt: (0, 0, -1.4f), zone: (2.4f, 1.5f), slotsAt: (0, 0.7f, -0.02f), reach: 0.6f);
        grid.With(new ComponentStackableShowcase { capacityTable = new ProgressionTable<int>(node, capacities) });
        grid.Holding([
            Still(ShowerModels.TowelShelf, color).Blocking(1.9f, 0.8f),
            GoodsGrid.Count(batch, 1.7f),
            .. new (Xyz At, float Yaw)[] { ((-0.5f, 0, 1.1f), 180), ((0.5f, 0, 1.1f), 180), ((1.6f, 0, 0), 270), ((-1.6f, 0, 0), 90) }
                .Select((spot, index) => Group($"Spot{index}").At(spot.At).Turned(spot.Yaw).With(new CustomerWaitPoint())),
        ]);
        return Group("Towel shelf", grid).BuiltBy(assets, node);
    }
}
