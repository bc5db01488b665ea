using Core.Bindings.ObjectActive;
using Modules.Progression;
using Modules.Workers;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Puts a store's workers on its floor: the spawner that brings the hired ones on, the door they come in by, the spots where they
/// wait for work, and the pad that hires the crew, each of its levels hiring the next one.
/// </summary>
public static class WorkerPlaces
{
    /// <param name="door">Where new workers appear, facing its +z.</param>
    /// <param name="pad">Where the hire pad lies.</param>
    /// <param name="waits">Spots where idle workers stand about, each shown while its node is bought, or always without one.</param>
    public static SceneObject Build(Catalogue assets, StoreWorkers staff, Xyz door, Xyz pad, params (Xyz At, ProgressionNode? Node)[] waits)
    {
        var hires = staff.Crew.Select((worker, index) => new BindSetNodeLevelInt
        {
            reference = staff.Hire.Ref(m => m.Progress),
            conditionLevel = index + 1,
            targetNode = worker.unlockNode!,
            targetLevel = 1,
        });
        return Group("Workers", [
            Group("Spawner").With(new ModelWorkerSpawner { workers = [.. staff.Hired] }).With(hires),
            Group("Staff door").At(door).With(new WorkerSpawnPoint()),
            .. waits.Select(wait => Wait(wait.At, wait.Node)),
            Pads.Paid(assets, staff.Hire, Icons.Worker, StoreWorkers.PadGems, staff.HirePrices).At(pad),
        ]);
    }

    private static SceneObject Wait(Xyz at, ProgressionNode? node)
    {
        var spot = Group("Worker wait").At(at).With(new WorkerChillPoint());
        return node is null ? spot : spot.With(new BindActiveIntRange { reference = node.Ref(m => m.Progress), condition = new(1, int.MaxValue) });
    }
}
