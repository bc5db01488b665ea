using Core.Bindings.Animation;
using Core.Bindings.ObjectActive;
using Modules.Progression;
using Modules.Sources;
using Modules.Stacks;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>What a warehouse is in one store: the goods it makes, how many it holds and how quickly it refills, by the level of its node.</summary>
public sealed record WarehousePlan
{
    /// <summary>Bought to build it; its levels raise the capacity and the pace.</summary>
    public required ProgressionNode Node { get; init; }

    public required StackableDefinition[] Goods { get; init; }

    /// <summary>By the level of <see cref="Node"/>; level 0 is never built.</summary>
    public int[] Capacities { get; init; } = [6, 6, 9, 12];

    /// <summary>Seconds between items, by the level of <see cref="Node"/>.</summary>
    public float[] Pauses { get; init; } = [1.2f, 1.2f, 0.9f, 0.6f];

    /// <summary>A truck that serves it by day, once this node is bought; without one it makes goods all the time.</summary>
    public ProgressionNode? TruckNode { get; init; }

    /// <summary>Part-filled at the level's warm-up, so that the store never opens on a bare pallet.</summary>
    public bool Prewarmed { get; init; } = true;

    /// <summary>Goods on the pallet the moment it shows: as the warehouse is built, and whenever the store opens.</summary>
    public int Opening { get; init; } = 3;

    /// <summary>Fills the pallet to its first capacity each time this fires, for a rush that is about to come.</summary>
    public ObservableCommandReference? FilledOn { get; init; }
}

/// <summary>
/// Builds warehouses: a rack of crates from which goods hop onto a pallet in front, where the player picks them up (-z). With a
/// truck, the truck parks behind the rack (+z) and the warehouse refills only while its door is open. Place it with <c>.At(…)</c>.
/// </summary>
public static class Warehouses
{
    /// <summary>In a debug build, puts one more raw item on every pallet, to try the stations out.</summary>
    public const Key DebugKey = Key.F2;

    /// <summary>How far behind the rack the truck parks, and how far down the drive it waits.</summary>
    private static readonly Vector3 TruckParked = new(0, 0, 4), TruckAway = new(0, 0, 26);

    public static SceneObject Build(Catalogue assets, WarehousePlan plan)
    {
        var (pallet, batch) = GoodsGrid.Build(assets, "Pallet", plan.Goods, new(0, 0), BatchInteractionMode.Extract,
            (3, 2), (0.62f, 0.34f, 0.5f), zoneAt: (0, 0, -1.3f), zone: (2.6f, 1.6f), slotsAt: (0, 0.13f, 0), workers: WorkerUse.Source,
            reach: 0.3f);
        var spawn = Group("Hatch").At((0, 1.5f, 0.1f));
        var source = new ComponentStackableSource
        {
            channelCapacity = new ProgressionTable<int>(plan.Node, plan.Capacities),
            channelCooldown = new ProgressionTable<RandomCooldown>(plan.Node, [.. plan.Pauses.Select(Pause)]),
            spawnPoint = spawn.Transform,
        };
        if (plan.Prewarmed)
        {
            pallet.With(new ComponentStackableBatchPrewarm());
        }

        pallet.With(new ComponentStackableBatchInitAmount { targetAmount = plan.Opening });
        if (plan.FilledOn is { } rush)
        {
            pallet.Holding(Group("Rush filler").At((0, 1.2f, 0))
                .With(new BindStackableBatchMultiAppendOnCommand { reference = rush, targetAmount = plan.Capacities[1] }));
        }

        if (App.IsDebugBuild)
        {
            pallet.With(new ComponentStackableBatchMultiAppendOnKey { key = DebugKey });
        }

        // The goods are taken from in front of the pallet, never by walking over them.
        pallet.With(source).At((0, 0, -0.75f)).Holding(Flat(GoodsModels.Pallet, Palette.Wood).Blocking(2, 1.1f)).Holding(GoodsGrid.Count(batch, 1.6f));
        var rack = Still(StationModels.Rack, Palette.Wood).Blocking(2.4f, 0.9f)
            .With(new BindTweenBounce { reference = batch.Ref(m => m.OnPush) });
        var station = Group("Warehouse", rack, spawn, pallet);
        if (plan.TruckNode is { } truck)
        {
            station.Holding(Truck(assets, truck, source));
        }

        return station.BuiltBy(assets, plan.Node);
    }

    /// <summary>
    /// A crate of raw goods that a node fills: each of its levels tops it up to that level's number, and what is taken is not
    /// replaced. The player takes from its front (-z).
    /// </summary>
    /// <param name="amounts">By the level of the node; level 0 is never built.</param>
    public static SceneObject Crate(Catalogue assets, ProgressionNode node, StackableDefinition[] goods, params int[] amounts)
    {
        var (grid, batch) = GoodsGrid.Build(assets, "Crate", goods, new(0, 0), BatchInteractionMode.Extract,
            (2, 2), (0.6f, 0.34f, 0.5f), zoneAt: (0, 0, -1.3f), zone: (2, 1.4f), slotsAt: (0, 0.13f, 0), workers: WorkerUse.Source,
            reach: 0.4f);
        var filler = Group("Filler").At((0, 1.2f, 0)).With(new ComponentStackableSpawner { channelInitialAmount = new ProgressionTable<int>(node, amounts) });
        return grid.Holding(Flat(GoodsModels.Pallet, Palette.Wood).Scaled(0.7f), filler, GoodsGrid.Count(batch, 1.4f)).Named("Crate")
            .Blocking(1.4f, 1.2f).BuiltBy(assets, node);
    }

    /// <summary>Game seconds, with a touch of drift so two warehouses never beat in step.</summary>
    private static RandomCooldown Pause(float seconds) => new() { minCooldown = seconds, noiseSpread = 1, noiseScrolling = 0.3f };

    private static SceneObject Truck(Catalogue assets, ProgressionNode node, ComponentStackableSource source)
    {
        var door = Moving(StationModels.TruckDoor, Palette.Blue).Named("Door").At((0, 2.2f, 2.12f));
        var van = Group("Van", Moving(StationModels.Truck, Palette.Blue).Turned(180), door);
        var car = Group("Car", van).At(TruckAway);
        var model = new ModelDeliveryCar
        {
            node = node,
            circadianSystem = assets.DayNight.Service,
            source = source,
            car = car.Transform,
            outPos = TruckAway,
            workTime = 10,
            moveDuration = 5,
        };
        // The door swings up on its top hinge as the truck opens and down as it shuts, a little past its stop each way.
        door.With(new BindTweenToggleAngle { reference = model.Ref(m => m.DoorSwung), onTrue = new Vector3(-100, 0, 0), duration = 0.5f });
        var timer = Overhead(3.2f, Panel(Shapes.Pill,
                Row(6, Icon(Icons.Clock, 30), Text(model.Ref(m => m.DeliveryTimerLabel), TextStyle.Bold.Snug with { Size = 26 }, mask: "{0}s")))
            .Sized(120, 52))
            .With(new BindActive { reference = model.Ref(m => m.TruckOpen), invert = true });
        // Until the truck is bought, nothing counts down.
        var hired = Group("Timer", timer.At((0, 0, 0))).With(new BindActiveIntRange { reference = node.Ref(m => m.Progress), condition = new(1, int.MaxValue) });
        return Group("Delivery", car, hired).At(TruckParked).With(model);
    }
}
