using Core.Bindings.Animation;
using Modules.Feedback;
using Modules.Loot;
using Modules.Showcases;
using Modules.Stacks;
using Modules.Workers;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Builds recyclers: bins that take what they are given, one item at a time, and are there from the start. A bin for goods takes
/// any goods, so that a player with the wrong ones is never stuck. A bin for garbage throws a few loose coins out around itself for
/// each bag, which pays for tidying up and cannot turn goods into money. Place one with <c>.At(…)</c>; it is filled from its front (-z).
/// </summary>
public static class Recyclers
{
    /// <summary>Coins thrown for each item binned, and their currency.</summary>
    public sealed record Coins(LootableDefinition Loot, int Amount);

    /// <param name="forWorkers">Workers bring it what it takes, besides unloading here what nobody else will take.</param>
    public static SceneObject Build(Catalogue assets, StackableDefinition[] takes, Coins? coins = null, bool forWorkers = false)
    {
        var (grid, batch) = GoodsGrid.Build(assets, "Bin", takes, new(0, 1), BatchInteractionMode.Append,
            (1, 1), (0.5f, 0.3f, 0.5f), zoneAt: (0, 0, -1.2f), zone: (1.8f, 1.4f), slotsAt: (0, 0.7f, 0));
        var recycler = new ComponentStackableRecycler();
        var data = new StackableRecyclerDataProvider();
        var color = coins is null ? Palette.Mint : Palette.Yellow;
        // The lid flips its front up to swallow each item and drops back.
        var lid = Group("Lid", Moving(StationModels.BinLid, color.Darker(0.1f)).With(new BindTweenTRS
        {
            reference = data.Ref(m => m.Recycled),
            duration = 0.45f,
            yPos = Curve.Smooth((0, 0), (0.35f, 0.2f), (1, 0)),
            xRot = Curve.Smooth((0, 0), (0.35f, 30), (1, 0)),
        })).At((0, 0.95f, 0));
        var look = Group("Look", Still(StationModels.Bin, color), lid).Blocking(1.1f, 1.1f)
            .With(data, new BindFeedback { reference = data.Ref(m => m.Recycled), feedback = assets.Feedback.Pop });
        if (coins is not null)
        {
            look.Holding(Group("Coins").At((0, 0.05f, 0))
                .With(new BindLootSpawner { reference = data.Ref(m => m.Recycled), amount = coins.Amount, loot = coins.Loot }));
        }

        grid.With(recycler);
        if (forWorkers)
        {
            grid.With(new RecyclerWorkerTarget { requiredStackable = takes, radius = 1.2f });
        }

        return grid.Holding(look).Named(coins is null ? "Recycler" : "Garbage bin");
    }
}
