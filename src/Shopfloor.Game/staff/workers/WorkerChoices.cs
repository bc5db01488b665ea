namespace Modules.Workers;

/// <summary>Where a worker goes next: the fullest source that it can carry from, and a target that takes what it carries.</summary>
public static class WorkerChoices
{
    /// <summary>Of the fullest sources, those of the highest priority; then the nearest, or any, by the toss of a coin.</summary>
    public static bool TryFindMostFilledSource(this VMStackWorker worker, out IWorkerSource? source)
    {
        var table = SourceTable(worker);
        source = null;
        if (table.Count == 0)
        {
            return false;
        }

        var fullest = table.Min(entry => entry.FreeSlots);
        var best = table.Where(entry => entry.FreeSlots == fullest).ToList();
        var priority = best.Max(entry => entry.Source.Priority);
        var kept = best.Where(entry => entry.Source.Priority == priority).Select(entry => entry.Source).ToList();
        source = Helper.Chance(0.5f)
            ? kept.MinBy(candidate => Helper.SqrDistance(candidate.Tf, worker.Tf))
            : kept.GetRandomItem();
        return source is not null;
    }

    /// <summary>Any target that takes a kind carried, and a first stage carried, and has room.</summary>
    public static bool TryFindTarget(this VMStackWorker worker, out IWorkerTarget? target)
    {
        var kept = new List<IWorkerTarget>();
        foreach (var candidate in IWorkerTarget.Set)
        {
            if (Fits(worker, candidate) && !candidate.IsFull)
            {
                kept.Add(candidate);
            }
        }

        target = kept.GetRandomItem();
        return target is not null;
    }

    /// <summary>The pile holds some kind that the target takes, and some item whose first stage it takes, not necessarily the same.</summary>
    public static bool Fits(VMStackWorker worker, IWorkerTarget target) =>
        worker.Stack.ContainsAny(target.Allowed) && worker.Stack.ContainsUpgrade(target.UpgradeValues);

    private static List<(IWorkerSource Source, int FreeSlots)> SourceTable(VMStackWorker worker)
    {
        var (table, stack) = (new List<(IWorkerSource, int)>(), worker.Stack);
        foreach (var source in IWorkerSource.Set)
        {
            if (source.IsUsed || source.IsEmpty || source.ModalDefinition is not { } kind || !worker.loadVariants.Contains(kind)
                || kind.weight > stack.Capacity || !SomeTargetTakes(kind)
                || (stack.Count.Value > 0 && !stack.Items.Exists(item => item.Definition == kind)))
            {
                continue;
            }

            table.Add((source, source.FreeSlots));
        }

        return table;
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
