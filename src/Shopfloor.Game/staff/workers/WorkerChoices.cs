namespace Modules.Workers;

/// <summary>Where a worker goes next: the fullest source that it can carry from, and a target that takes what it carries.</summary>
public static class WorkerChoices
{
    // Workers ask every frame while they wait, so the lists are kept between calls, and emptied after each.
    private static readonly List<(IWorkerSource Source, int FreeSlots)> Sources = [];
    private static readonly List<IWorkerSource> Kept = [];
    private static readonly List<IWorkerTarget> Targets = [];

    /// <summary>Of the fullest sources, those of the highest priority; then the nearest, or any, by the toss of a coin.</summary>
    public static bool TryFindMostFilledSource(this VMStackWorker worker, out IWorkerSource? source)
    {
        FillSourceTable(worker);
        source = null;
        if (Sources.Count == 0)
        {
            return false;
        }

        var (fullest, priority) = (int.MaxValue, float.MinValue);
        foreach (var (_, freeSlots) in Sources)
        {
            fullest = Math.Min(fullest, freeSlots);
        }

        foreach (var (candidate, freeSlots) in Sources)
        {
            priority = freeSlots == fullest ? Math.Max(priority, candidate.Priority) : priority;
        }

        foreach (var (candidate, freeSlots) in Sources)
        {
            if (freeSlots == fullest && candidate.Priority == priority)
            {
                Kept.Add(candidate);
            }
        }

        source = Helper.Chance(0.5f) ? Nearest(Kept, worker) : Kept.GetRandomItem();
        Sources.Clear();
        Kept.Clear();
        return source is not null;
    }

    /// <summary>Any target that takes a kind carried, and a first stage carried, and has room.</summary>
    public static bool TryFindTarget(this VMStackWorker worker, out IWorkerTarget? target)
    {
        foreach (var candidate in IWorkerTarget.Set)
        {
            if (Fits(worker, candidate) && !candidate.IsFull)
            {
                Targets.Add(candidate);
            }
        }

        target = Targets.GetRandomItem();
        Targets.Clear();
        return target is not null;
    }

    /// <summary>The pile holds some kind that the target takes, and some item whose first stage it takes, not necessarily the same.</summary>
    public static bool Fits(VMStackWorker worker, IWorkerTarget target) =>
        worker.Stack.ContainsAny(target.Allowed) && worker.Stack.ContainsUpgrade(target.UpgradeValues);

    /// <summary>The first of the nearest, as a search by distance would find it.</summary>
    private static IWorkerSource? Nearest(List<IWorkerSource> sources, VMStackWorker worker)
    {
        var (nearest, distance) = ((IWorkerSource?)null, float.MaxValue);
        foreach (var candidate in sources)
        {
            if (Helper.SqrDistance(candidate.Tf, worker.Tf) is var to && (nearest is null || to < distance))
            {
                (nearest, distance) = (candidate, to);
            }
        }

        return nearest;
    }

    private static void FillSourceTable(VMStackWorker worker)
    {
        var stack = worker.Stack;
        foreach (var source in IWorkerSource.Set)
        {
            if (source.IsUsed || source.IsEmpty || source.ModalDefinition is not { } kind || !worker.loadVariants.Contains(kind)
                || kind.weight > stack.Capacity || !SomeTargetTakes(kind) || (stack.Count.Value > 0 && !Holds(stack, kind)))
            {
                continue;
            }

            Sources.Add((source, source.FreeSlots));
        }
    }

    private static bool Holds(Stacks.VMStack stack, Stacks.StackableDefinition kind)
    {
        foreach (var item in stack.Items)
        {
            if (item.Definition == kind)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Asks neither whether the target is full nor whether it is enabled, only whether it has a free slot.</summary>
    private static bool SomeTargetTakes(Stacks.StackableDefinition kind)
    {
        foreach (var target in IWorkerTarget.Set)
        {
            if (target.Allowed.Contains(kind) && target.FreeSlots > 0)
            {
                return true;
            }
        }

        return false;
    }
}
