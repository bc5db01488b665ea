using Core.Bindings.Animation;
using Modules.Feedback;
using Modules.Stacks;
using Modules.Workers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>A station's grid of goods, with the patch of floor in front of it where a carried pile trades with it.</summary>
internal static class GoodsGrid
{
    /// <param name="stages">The range of the first stage that it takes in.</param>
    /// <param name="slots">Columns across x, and rows along z, of each layer.</param>
    /// <param name="step">Between columns (x), layers (y) and rows (z).</param>
    /// <param name="zoneAt">The middle of the floor patch, in the grid's frame.</param>
    /// <param name="reach">How far beyond the patch's back edge (+z) it still takes a pile, so that one pressed against the station counts.</param>
    public static (SceneObject Root, VMStackableBatchMulti Batch) Build(Catalogue assets, string name, StackableDefinition[] kinds,
        ComparisonRange<float> stages, BatchInteractionMode mode, (int Across, int Deep) slots, Xyz step, Xyz zoneAt, (float Width, float Depth) zone,
        Xyz slotsAt = default, bool folds = false, WorkerUse workers = WorkerUse.None, float reach = 0)
    {
        var anchor = Group("Slots").At(slotsAt);
        var batch = new VMStackableBatchMulti
        {
            allowed = kinds,
            allowedUpgrade = stages,
            anchor = anchor.Transform,
            offset1 = new Vector3(0, 0, step.Z),
            offset2 = new Vector3(step.X, 0, 0),
            offset3 = new Vector3(0, step.Y, 0),
            table = (slots.Across, slots.Deep),
            foldItems = folds,
        };
        var area = Zone(zone.Width, zone.Depth, reach).Named($"{mode}Zone").At(zoneAt).With(new BatchInteractionArea { interactionMode = mode })
            .ServingWorkers(workers);
        var mark = Flat(GoodsModels.ZoneMark(zone.Width - 0.3f, zone.Depth - 0.3f), mode == BatchInteractionMode.Append ? Palette.Mint : Palette.Blue)
            .At(zoneAt + new Vector3(0, 0.012f, 0));
        return (Group(name, anchor, area, mark).With(
            batch,
            new BindFeedback { reference = batch.Ref(m => m.OnPush), feedback = assets.Feedback.Pop }), batch);
    }

    /// <summary>Lets workers take from the grid above, or bring to it, standing in this zone.</summary>
    public static SceneObject ServingWorkers(this SceneObject zone, WorkerUse use) => use switch
    {
        WorkerUse.Source => zone.With(new BatchWorkerSourceMulti()),
        WorkerUse.Target => zone.With(new BatchWorkerTargetMulti()),
        _ => zone,
    };

    /// <summary>
    /// A count of goods over the grid, "3/8", that bounces at every change. Visitors' bubbles step aside from it, and shoppers' moods
    /// give way to it, so that it is never covered.
    /// </summary>
    public static SceneObject Count(VMStackableBatchMulti batch, float height) =>
        Overhead(height, Panel(Shapes.Pill, Text(batch.Ref(m => m.Label), TextStyle.Bold.Snug with { Size = 26 }).Inset(14, 4, 14, 9))
            .Sized(110, 52).With(new BindTweenBounce { reference = batch.Ref(m => m.Bounce) }), keepsClear: true);
}
