using Core.Bindings.Animation;
using Core.Bindings.ObjectActive;
using Modules.Conveyor;
using Modules.Feedback;
using Modules.Progression;
using Modules.Stacks;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>What a production belt is made of in one store.</summary>
public sealed record ConveyorPlan
{
    /// <summary>The belt's own node: it runs from level 1, and its higher levels speed it up and widen its grids.</summary>
    public required ProgressionNode Node { get; init; }

    /// <summary>The kinds it takes raw and gives back finished.</summary>
    public required StackableDefinition[] Goods { get; init; }

    /// <summary>The nodes of its four stations, for stages 1 to 4 in that order along the belt.</summary>
    public required ProgressionNode[] Upgraders { get; init; }

    /// <summary>Raised for every item finished, for quests and counters.</summary>
    public ProgressionNode? BakeCounter { get; init; }

    /// <summary>Units a second by the level of <see cref="Node"/>.</summary>
    public float[] Speeds { get; init; } = [0, 1.3f, 1.7f, 2.2f];

    /// <summary>Grid sizes by the level of <see cref="Node"/>.</summary>
    public ConveyorCapacityLevel[] Capacities { get; init; } =
        [new() { source = 6, result = 6 }, new() { source = 6, result = 6 }, new() { source = 9, result = 9 }, new() { source = 12, result = 12 }];
}

/// <summary>
/// Builds production belts. One runs along +x from a hopper on the left, under four arches, to a tray on the right, with its
/// hand-over zones in front (-z); it is <see cref="Length"/> long and two deep. Place it with <c>.At(…)</c>.
/// </summary>
public static class Conveyors
{
    public const float Length = 12;

    private const float BeltStart = 1.4f, BeltEnd = Length - 1.5f;
    private const float ZoneDepth = 1.8f;

    /// <summary>How far the hand-over zones reach back under the belt's front edge, for a player pressed against it.</summary>
    private const float PressedReach = 0.25f;
    private const float SlatPitch = 0.5f;

    /// <summary>In front of each upgrader, clear of the hand-over zones: where its pad stands until it is bought.</summary>
    public const float LookZoneZ = -3.5f;
    private static readonly Color[] StageColors = [Palette.Pink, Palette.Blue, Palette.Yellow, Palette.Mint];

    public static SceneObject Build(Catalogue assets, StoreAssets store, ConveyorPlan plan)
    {
        var hopper = Grid("Input", plan.Goods, raw: true);
        var tray = Grid("Result", plan.Goods, raw: false);
        var path = new SplinePath { Spline = new Spline([new(BeltStart - 0.4f, ConveyorModels.BeltHeight + 0.02f, 0), new(BeltEnd + 0.3f, 0.9f, 0)]) };
        var upgraders = plan.Upgraders.Select((node, stage) => Upgrader(assets, store, node, (StackableUpgradeType)stage)).ToList();
        var costLabel = TextStyle.Bold.NewLabel("Cost");
        var conveyor = new ModelConveyor
        {
            node = plan.Node,
            src = hopper.Batch,
            speed = new ProgressionTable<float>(plan.Node, plan.Speeds),
            capacity = new ProgressionTable<ConveyorCapacityLevel>(plan.Node, plan.Capacities),
            branches =
            [
                new ConveyorBranch
                {
                    unlockNode = plan.Node,
                    path = path,
                    upgraders = [.. upgraders.Select(upgrader => upgrader.Model)],
                    resultBatch = tray.Batch,
                    costLabel = costLabel.Get<Label>(),
                    bakeCounter = plan.BakeCounter,
                },
            ],
        };
        var slats = Group("Slats", Enumerable.Range(0, (int)((BeltEnd - BeltStart) / SlatPitch))
            .Select(index => Moving(ConveyorModels.Slat).At((index * SlatPitch, 0, 0))))
            .At((BeltStart, 0, 0)).With(new BeltSlats { conveyor = conveyor, length = BeltEnd - BeltStart });
        var frame = Group("Frame", Enumerable.Range(0, (int)(BeltEnd - BeltStart))
            .Select(unit => Still(ConveyorModels.Frame, Palette.SoftInk.Lighter(0.45f)).At((BeltStart + unit, 0, 0))));
        // The belt prices its goods once it runs; until then the pill would stand empty over the tray.
        var price = Overhead(1.7f, Panel(Shapes.Pill, costLabel.Inset(14, 4, 14, 9)).Sized(150, 60))
            .With(new BindActiveScaleIntRange { reference = conveyor.Ref(m => m.NodeProgress), condition = new(1, int.MaxValue) });
        return Group("Conveyor",
                hopper.Root.At((0.7f, 0, 0)),
                Group("Belt", frame, slats).With(path),
                Group("Stations", upgraders.Select((upgrader, stage) => upgrader.Root.At((StationX(stage), 0, 0)))),
                tray.Root.Holding(price).At((Length - 0.8f, 0, 0)),
                Group("Footprint").At((Length / 2, 0, 0)).Blocking(Length, 1.6f))
            .With(conveyor, new BindFeedback { reference = conveyor.Ref(m => m.EntryFinished), feedback = assets.Feedback.Pop });
    }

    private static float StationX(int stage) => BeltStart + 1.1f + stage * (BeltEnd - BeltStart - 2.2f) / 3;

    /// <summary>
    /// An arch that pops in when its node is bought, over a working zone that is always there, with the spot for choosing its look
    /// in front, where its pad was.
    /// </summary>
    private static (SceneObject Root, StackableUpgraderFloat Model) Upgrader(
        Catalogue assets, StoreAssets store, ProgressionNode node, StackableUpgradeType stage)
    {
        var color = StageColors[(int)stage];
        var looks = UpgraderLooks.For(color);
        var (lookZone, looksModel) = StationLooks.Zone(assets, store, node, looks, Texts.UpgraderLooksBlurb);
        var zone = new BoxCollider { Size = new Vector3(0.9f, 3, 1.4f), Center = new Vector3(0, 1, 0) };
        var model = new StackableUpgraderFloat { node = node, upgradeType = stage, hitbox = zone, skinSelectionTrigger = looksModel };
        var look = Group("Arch",
            StationLooks.Wearing(assets, looksModel, looks),
            Moving(ConveyorModels.Tool, color).At((0, UpgraderLooks.ToolHeight, 0))
                .With(new BindToggleRotator { reference = model.Ref(m => m.IsWorking), eulerStep = new Vector3(0, 9, 0) }))
            .BuiltBy(assets, node);
        var root = Group($"Upgrader {stage}", look, lookZone.At((0, 0, LookZoneZ)), StationLooks.Camera(looksModel, ahead: 1.2f))
            .With(zone, model, new ComponentRatingScoreImpact());
        return (root, model);
    }

    private static (SceneObject Root, VMStackableBatchMulti Batch) Grid(string name, StackableDefinition[] goods, bool raw)
    {
        var anchor = Group("Slots").At((0, raw ? 0.62f : 0.68f, 0.05f));
        var batch = new VMStackableBatchMulti
        {
            allowed = goods,
            allowedUpgrade = raw ? new(0, 0) : new(0, 1),
            anchor = anchor.Transform,
            offset1 = new(0, 0, 0.5f),
            offset2 = new(0.6f, 0, 0),
            offset3 = new(0, 0.32f, 0),
            table = raw ? (2, 2) : (2, 3),
        };
        var area = Zone(2, ZoneDepth, PressedReach).At((0, 0, -1.6f)).With(new BatchInteractionArea
        {
            interactionMode = raw ? BatchInteractionMode.Append : BatchInteractionMode.Extract,
        }).ServingWorkers(raw ? WorkerUse.Target : WorkerUse.Source);
        var body = Still(raw ? ConveyorModels.Hopper : ConveyorModels.Tray, raw ? Palette.Orange : Palette.Teal);
        return (Group(name, body, anchor, area).With(batch), batch);
    }
}
