namespace Modules.Cells;

/// <summary>An object, such as a shelf, and the spots from which it is used.</summary>
public class UnitCellsPair<T>
{
    public required T _instance;

    public UnitCell[] _cells = [];

    public T Instance => _instance;

    public IReadOnlyList<UnitCell> Cells => _cells;

    public virtual bool IsAvailable => IsInstanceAvailable && _cells.Any(CellFilter);

    public virtual bool IsInstanceAvailable => true;

    public virtual bool CellFilter(UnitCell cell) => cell.IsEmpty;

    /// <summary>The object with one of its usable spots, drawn at random; no spot when none is usable.</summary>
    public UnitCellsPairData<T> GetData() => new(_instance, _cells.Where(CellFilter).ToList().GetRandomItem());
}

/// <summary>An object and the one spot chosen to use it from.</summary>
public readonly record struct UnitCellsPairData<T>(T Instance, UnitCell? Cell);
