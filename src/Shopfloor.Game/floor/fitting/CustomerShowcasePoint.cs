using Modules.Cells;
using Modules.Stacks;

namespace Modules.Fitting;

/// <summary>A grid of goods with the spots where customers wait by it, each held by one customer at a time.</summary>
public sealed class CustomerShowcasePoint : OrvBehaviour
{
    public VMStackableBatchMulti? _batch;

    public UnitCell[] _waitPoints = [];

    public IReadOnlyList<UnitCell> WaitPoints => _waitPoints;

    public bool HasEmptyWaitPoint => GetWaitPoint() is not null;

    /// <summary>Takes the item on top of the grid.</summary>
    public bool TryPop(out VMStackable? item)
    {
        item = null;
        return _batch is not null && _batch.TryPop(out item);
    }

    /// <summary>The first free spot, in the order they were given.</summary>
    public UnitCell? GetWaitPoint() => Array.Find(_waitPoints, cell => cell.IsEmpty);

    public bool TryGetWaitPoint(out UnitCell? cell)
    {
        cell = GetWaitPoint();
        return cell is not null;
    }
}
