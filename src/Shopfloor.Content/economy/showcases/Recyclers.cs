using Core.Bindings.Animation;
using Modules.Feedback;
using Modules.Showcases;
using Modules.Stacks;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Builds the recycler: a bin that takes anything at all, one item at a time, so that a player with the wrong goods is never
/// stuck. It is there from the start. Place it with <c>.At(…)</c>; it is filled from its front (-z).
/// </summary>
public static class Recyclers
{
    public static SceneObject Build(Catalogue assets, StackableDefinition[] everything)
    {
        var (grid, batch) = GoodsGrid.Build(assets, "Bin", everything, new(0, 1), BatchInteractionMode.Append,
            (1, 1), (0.5f, 0.3f, 0.5f), zoneAt: (0, 0, -1.2f), zone: (1.8f, 1.4f), slotsAt: (0, 0.7f, 0));
        var recycler = new ComponentStackableRecycler();
        var data = new StackableRecyclerDataProvider();
        var lid = Moving(StationModels.BinLid, Palette.Mint.Darker(0.1f)).At((0, 0.95f, 0))
            .With(new BindTweenBounce { reference = data.Ref(m => m.Recycled) });
        return grid.With(recycler).Holding(
                Group("Look", Still(StationModels.Bin, Palette.Mint), lid).Blocking(1.1f, 1.1f)
                    .With(data, new BindFeedback { reference = data.Ref(m => m.Recycled), feedback = assets.Feedback.Pop }))
            .Named("Recycler");
    }
}
