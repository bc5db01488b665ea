using Core.Bindings.Animation;
using Core.Bindings.Canvases;
using Modules.Dispatch;
using Modules.Feedback;
using Modules.Fitting;
using Modules.Progression;
using Modules.Stacks;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>A fitting room of one store: what it serves, what it charges, and what its customers leave behind.</summary>
public sealed record FittingPlan
{
    /// <summary>The room's own node, which builds it and opens its looks.</summary>
    public required ProgressionNode Node { get; init; }

    /// <summary>The kinds tried on here.</summary>
    public required StackableDefinition[] Serves { get; init; }

    public FittingRoomType Type { get; init; } = FittingRoomType.Shoes;

    /// <summary>The fee by the level of a node, such as the room's own.</summary>
    public required ProgressionTable<int> Fee { get; init; }

    /// <summary>What a customer leaves behind, which the player must carry away before the room can be used again.</summary>
    public required StackableDefinition Garbage { get; init; }

    public float Seconds { get; init; } = 4;

    /// <summary>It is due to break after each this many customers.</summary>
    public int StopCount { get; init; } = 5;
}

/// <summary>
/// Builds fitting rooms. A room opens towards -z and takes no more room along a wall than its own width, so that rooms can stand
/// side by side: its customer steps in from the front, over the coins that pile up before its door; what the customer leaves
/// behind waits in the bin in its back corner, with a sign over the room, and the player clears it from the doorstep. When it
/// breaks, the player mends it on the same doorstep. The spot for choosing its look is a step further out.
/// </summary>
public static class FittingRooms
{
    public static readonly Xyz LookZone = (0, 0, -3);

    /// <summary>Where the player stands to take the coins and the garbage, and to mend a broken room.</summary>
    public static readonly Xyz Doorstep = (0, 0, -1.65f);

    /// <summary>The bin, in the back corner, clear of the customer in the middle.</summary>
    private static readonly Xyz BinAt = (0.52f, 0, 0.5f);

    public static SceneObject Build(Catalogue assets, StoreAssets store, FittingPlan plan)
    {
        var pile = CoinPile.Build(store, assets.Boosters.Income.Booster);
        var garbage = RoomParts.Leftovers(plan.Garbage, 0.2f);
        var customerPoint = Group("CustomerPoint").At((0, 0, 0.2f)).Turned(180);
        var looks = FittingRoomLooks.For(store.Theme.Trim);
        var (lookZone, looksModel) = StationLooks.Zone(assets, store, plan.Node, looks, Texts.RoomLooksBlurb);
        var room = new FittingPlace
        {
            _customerPoint = customerPoint.Transform,
            _lootableBatch = pile,
            _garbageBatch = garbage,
            _duration = plan.Seconds,
            _stopCount = plan.StopCount,
            _serviceFee = plan.Fee,
            _type = plan.Type,
            _targetStackables = plan.Serves,
        };
        var bin = Group("Garbage",
                Still(FurnitureModels.Pot, Palette.SoftInk.Lighter(0.4f)).Scaled(0.6f),
                Zone(1.6f, 1).At((Vector3)Doorstep - BinAt).With(new BatchInteractionArea { interactionMode = BatchInteractionMode.Extract })
                    .ServingWorkers(WorkerUse.Source))
            .With(garbage, CleaningBots.Garbage(assets));
        // Above where the repair sign would be, as a room can be both.
        var dirty = Overhead(3.9f, Panel(Shapes.Bubble, Icon(Icons.Trash, 40).Inset(12, 8, 12, 16)).Sized(64, 64)
            .With(new BindTweenBounce { reference = room.Ref(m => m.RoomPolluted) }));
        dirty.GetInChildren<Canvas>()!.SceneObject.With(new BindCanvas { reference = room.Ref(m => m.IsPolluted) });
        return Group("Fitting room",
            [
                StationLooks.Wearing(assets, looksModel, looks),
                .. RoomParts.Walls(0.92f, 0.85f),
                customerPoint.CountingTasks(assets, room),
                pile.SceneObject.At(Doorstep),
                bin.At(BinAt),
                RoomParts.ProgressBar(room, 2.6f, Palette.Lilac),
                dirty,
                lookZone.At(LookZone),
                RoomRepair.Build(assets, room, signBehind: -Doorstep.Z).At(Doorstep),
                StationLooks.Camera(looksModel, ahead: 1.4f),
            ])
            .With([.. RoomParts.Room(assets, room), new BindFeedback { reference = room.Ref(m => m.ChangeSuit), feedback = assets.Feedback.Pop }]);
    }

    /// <summary>Decides which rooms of one type break, and mends every room at night; one for each type in every store.</summary>
    public static SceneObject Breakdowns(Catalogue assets, FittingRoomType type, int maxBroken = 2) => Alone(new ServiceFittingPlaces
    {
        _serviceCircadian = assets.DayNight.Service,
        _filter = type,
        _maxStoppedRoomsCount = maxBroken,
    }).SceneObject;

    /// <summary>The line for some fitting rooms, from its head at its object along the points given in its own space.</summary>
    public static SceneObject Line(StackableDefinition[] kinds, IEnumerable<SceneObject> rooms, params Xyz[] points) =>
        Shoppers.Queue("Fitting line", points).With(new CustomerDispatcherFitting
        {
            items = [.. rooms.Select(room => room.Get<FittingPlace>()!)],
            productVariants = kinds,
        });
}
