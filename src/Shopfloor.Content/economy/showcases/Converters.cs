using Core.Bindings.Animation;
using Core.Bindings.ObjectActive;
using Modules.Progression;
using Modules.Showcases;
using Modules.Stacks;
using Modules.Triggers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>What a converter of one store turns into what, how fast, and who works it.</summary>
public sealed record ConverterPlan
{
    /// <summary>Bought to build it; its levels make it quicker and its input wider.</summary>
    public required ProgressionNode Node { get; init; }

    /// <summary>Finished goods, which it takes in.</summary>
    public required StackableDefinition[] Input { get; init; }

    /// <summary>What it makes of them, with their stages and colour.</summary>
    public required StackableDefinition[] Output { get; init; }

    /// <summary>Hired, stands at the back and works it without the player; its node then counts as <see cref="OperatorNode"/>.</summary>
    public ConverterOperator? Operator { get; init; }

    /// <summary>Once this node is in <see cref="OperatorLevels"/>, it works without the player.</summary>
    public ProgressionNode? OperatorNode { get; init; }

    public ComparisonRange<int> OperatorLevels { get; init; } = new(1, int.MaxValue);

    /// <summary>Game seconds per item, by the level of <see cref="Node"/>.</summary>
    public float[] Durations { get; init; } = [2, 2, 1.5f, 1];

    /// <summary>By the level of <see cref="Node"/>.</summary>
    public float[] Capacities { get; init; } = [4, 4, 6, 8];

    /// <summary>What its output holds before the player must take it away; the converter itself never stops for it.</summary>
    public int OutputCapacity { get; init; } = 8;
}

/// <summary>
/// Builds converters: a packing bench where goods put on its left are boxed while someone stands at it, and come out on its
/// right. The player fills and empties it from the front (-z) and works it from behind (+z). Place it with <c>.At(…)</c>.
/// </summary>
public static class Converters
{
    public static SceneObject Build(Catalogue assets, ConverterPlan plan)
    {
        var (input, source) = GoodsGrid.Build(assets, "Input", plan.Input, new(1, 1), BatchInteractionMode.Append,
            (2, 2), (0.55f, 0.32f, 0.42f), zoneAt: (0, 0, -1.4f), zone: (1.6f, 1.4f), slotsAt: (0, 0.93f, 0), folds: true,
            workers: WorkerUse.Target);
        var (output, result) = GoodsGrid.Build(assets, "Output", plan.Output, new(0, 1), BatchInteractionMode.Extract,
            (2, 2), (0.62f, 0.34f, 0.42f), zoneAt: (0, 0, -1.4f), zone: (1.6f, 1.4f), slotsAt: (0, 0.93f, 0));
        result.Capacity.Value = plan.OutputCapacity;
        var point = Group("Conversion").At((0, 1.05f, 0.1f));
        var model = new ModelStackableConverterUpgraded
        {
            tableDuration = new ProgressionTable<float>(plan.Node, plan.Durations),
            tableCapacity = new ProgressionTable<float>(plan.Node, plan.Capacities),
            operatorHired = new NodeCondition { node = plan.Operator?.Definition.unlockNode ?? plan.OperatorNode, range = plan.OperatorLevels },
            conversionPoint = point.Transform,
            source = source,
            result = result,
        };
        var operate = Zone(1.6f, 1.2f).Named("OperateZone").At((0, 0, 1.3f))
            .With(new TriggerArea { reference = model.Ref(m => m.TriggerOperate), allowed = [assets.Controls.PlayerLayer] })
            .Holding(Flat(GoodsModels.ZoneMark(1.3f, 0.9f), Palette.Orange).At((0, 0.012f, 0))
                .With(new BindActiveScale { reference = model.Ref(m => m.TriggerVisible) }));
        var bar = Overhead(2.1f, ProgressBar(model.Ref(m => m.Progress), Tone.Orange.Color).Sized(130, 24))
            .With(new BindActive { reference = model.Ref(m => m.IsLoaded) });
        var lamp = Moving(StationModels.Lamp, Palette.Orange).At((0.95f, 0.93f, 0.4f))
            .With(new BindToggleRotator { reference = model.Ref(m => m.IsWork), eulerStep = new Vector3(0, 12, 0) });
        var bench = Still(StationModels.PackingBench, Palette.Teal).Blocking(2, 1);
        var station = Group("Converter", bench, lamp, point, bar, operate, input.At((-1.6f, 0, 0)), output.At((1.6f, 0, 0)));
        if (plan.Operator is { } worker)
        {
            station.Holding(WorkerFigures.Packer(assets, worker.Definition, worker.Look).At((0, 0, 1.05f)).Turned(180));
        }

        return station
            .With(model, new BindTweenBounce { reference = result.Ref(m => m.OnPush) })
            .BuiltBy(assets, plan.Node);
    }
}
