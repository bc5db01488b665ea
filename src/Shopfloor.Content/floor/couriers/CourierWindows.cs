using Core.Bindings.Canvases;
using Core.Bindings.ObjectActive;
using Core.Bindings.Sprites;
using Modules.Cashbox;
using Modules.Couriers;
using Modules.Player;
using Modules.Progression;
using Modules.Stacks;
using Modules.Triggers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>A courier window of one store: where it is, what it sells, who works it, and the roads of its couriers.</summary>
public sealed record CourierWindowPlan
{
    /// <summary>Builds it; its level also sets the size of the orders.</summary>
    public required ProgressionNode Node { get; init; }

    /// <summary>The boxed goods that its couriers order, which its pile takes.</summary>
    public required StackableDefinition[] Sells { get; init; }

    /// <summary>Level 1 hires a cashier who never sleeps, and each level above is an upgrade.</summary>
    public required ProgressionNode Cashier { get; init; }

    /// <summary>Seconds a sale takes, by the cashier's level; level 0 is the player alone.</summary>
    public float[] Cooldowns { get; init; } = [1.5f, 1.5f, 0.9f];

    /// <summary>Boxes its pile holds; the largest order must fit.</summary>
    public int Capacity { get; init; } = 8;

    /// <summary>Items an order has, the maximum never drawn, by the level of <see cref="Node"/>.</summary>
    public IntRange[] Demand { get; init; } = [new(2, 5)];

    /// <summary>The most couriers on its roads at once.</summary>
    public int QueueLength { get; init; } = 3;

    /// <summary>Game seconds at least between two couriers setting out, so that none starts on another.</summary>
    public float Pace { get; init; } = 7;

    /// <summary>The width of the opening in the wall that its counter fills.</summary>
    public float Width { get; init; } = CourierWindows.Opening;

    /// <summary>The middle of its counter, in the store's space.</summary>
    public required Xyz At { get; init; }

    /// <summary>The yaw of its outer side, which the couriers pass.</summary>
    public required float Facing { get; init; }

    /// <summary>The road to the window, in the store's space; it ends where <see cref="Leave"/> begins.</summary>
    public required Xyz[] Enter { get; init; }

    /// <summary>The road away from it, in the store's space.</summary>
    public required Xyz[] Leave { get; init; }

    /// <summary>Its coin pile, in its own space, where +z is outside.</summary>
    public Xyz CoinsAt { get; init; } = (4.2f, 0, -1.3f);

    /// <summary>Where its cashier stands, in its own space.</summary>
    public Xyz CashierAt { get; init; } = (1.55f, 0, -0.6f);
}

/// <summary>
/// Builds courier windows: a counter in a side wall, stocked with boxes from inside, where couriers on scooters and in vans pull
/// up one behind another to collect their orders. The player sells by standing at the counter, where they also put the boxes down,
/// or a hired cashier does. Coins pile up inside, beside it. The result stands at the store's origin, as the plan places the window
/// and its roads.
/// </summary>
public static class CourierWindows
{
    /// <summary>The width of the opening in a wall that a window's counter fills by default.</summary>
    public const float Opening = 2.4f;

    /// <summary>Where the player stands to stock the counter and sell, in a window's space.</summary>
    public static readonly Xyz ServeSpot = (0, 0, -1.15f);

    public static SceneObject Build(Catalogue assets, StoreAssets store, CourierWindowPlan plan)
    {
        var (enter, leave) = (Road("Courier road in", plan.Enter), Road("Courier road out", plan.Leave));
        // Once the counter is bought, the shutter rolls up into its box over the opening.
        var shutter = Still(CourierModels.Shutter(plan.Width), store.Theme.Trim).At(plan.At).Turned(plan.Facing)
            .With(new BindActiveTRSIntRange
            {
                reference = plan.Node.Ref(m => m.Progress),
                condition = new(int.MinValue, 0),
                duration = 0.8f,
                offTranslation = new Vector3(0, CourierModels.ShutterHeight, 0),
                offScale = new Vector3(1, 0, 1),
                curve = Curve.Smooth((0, 0), (1, 1)),
            });
        return Group("Couriers", [
            enter.SceneObject,
            leave.SceneObject,
            shutter,
            Window(assets, store, plan, enter, leave).At(plan.At).Turned(plan.Facing).BuiltBy(assets, plan.Node),
            .. plan.Sells.Select(kind => Shoppers.Orderable(kind, plan.Node)),
        ]);
    }

    private static SplinePath Road(string name, Xyz[] knots) => Alone(new SplinePath
    {
        Spline = new Spline([.. knots.Select(knot => (Vector3)knot)]),
    }).SceneObject.Named(name).Get<SplinePath>()!;

    private static SceneObject Window(Catalogue assets, StoreAssets store, CourierWindowPlan plan, SplinePath enter, SplinePath leave)
    {
        var coins = CoinPile.Build(store, assets.Boosters.Income.Booster);
        var (goods, pile) = GoodsGrid.Build(assets, "Pile", plan.Sells, new(0, 1), BatchInteractionMode.Append,
            (2, 2), (0.66f, 0.33f, 0.42f), zoneAt: ServeSpot, zone: (1.6f, 1.2f), slotsAt: (0, 0.93f, 0.02f), reach: 0.4f);
        var window = new ModelCashboxCourier
        {
            batch = pile,
            capacity = plan.Capacity,
            nodeCashier = plan.Cashier,
            nodeCashierUpgrade = new ProgressionTable<CashboxLevel>(
                plan.Cashier, [.. plan.Cooldowns.Select(seconds => new CashboxLevel { cooldown = seconds })]),
            batchLootable = coins,
        };
        var spawner = new ComponentCourierSpawner
        {
            templates = [.. assets.Couriers.All],
            queueLength = plan.QueueLength,
            demandBySeats = new ProgressionTable<IntRange>(plan.Node, plan.Demand),
            cooldown = new() { minCooldown = plan.Pace, noiseSpread = 1 },
            splineEnter = enter,
            splineLeave = leave,
        };
        var counter = Group("Counter").At((0, 0.95f, 0));
        var progress = Overhead(2.95f, ProgressBar(window.Ref(m => m.SellCooldown), Tone.Green.Color).Sized(130, 24));
        progress.GetInChildren<Canvas>()!.SceneObject.With(new BindCanvas { reference = window.Ref(m => m.IsWorking) });
        return Group("Courier window",
                Still(CourierModels.Hatch(plan.Width), store.Theme.Trim).Blocking(plan.Width, 0.9f),
                counter,
                goods,
                GoodsGrid.Count(pile, 1.45f),
                progress,
                Serve(assets, window, counter.Transform).At(ServeSpot),
                Cashier().At(plan.CashierAt).BuiltBy(assets, plan.Cashier),
                coins.SceneObject.At(plan.CoinsAt))
            .With(window, spawner, new CourierHorn { reference = window.Ref(m => m.TriggerActive), feedback = assets.Feedback.Horn });
    }

    /// <summary>Where the player stands to sell, facing out of the window: its ring fills in while a courier waits there.</summary>
    private static SceneObject Serve(Catalogue assets, ModelCashboxCourier window, Transform counter) => Zone(1.6f, 1.2f)
        .Named("ServeZone")
        .With(
            new TriggerArea { reference = window.Ref(m => m.ChannelTrigger), allowed = [assets.Controls.PlayerLayer] },
            new LookOverrideArea { lookTarget = counter })
        .Holding(Group("Mark").At((0, 0.02f, 0)).Turned((90, 0, 0)).With(
            new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(1.1f), Color = Tone.Green.Color.WithAlpha(0.85f) },
            new BindSpriteRendererToggle { reference = window.Ref(m => m.TriggerActive), onTrue = Shapes.Disc, onFalse = Shapes.Hoop }));

    /// <summary>Behind the counter, at work for as long as there is work.</summary>
    private static SceneObject Cashier() => Person.Body(PersonLook.Visitor(7), PersonAnimations.Cashier);
}
