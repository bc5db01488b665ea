namespace Modules.Cells;

/// <summary>A spot that at most one character holds at a time: a seat, a place to stand at a shelf, a table.</summary>
public sealed class UnitCell : OrvBehaviour
{
    /// <summary>The character that holds it.</summary>
    public Transform? Unit { get; private set; }

    public bool HasUnit => Unit is not null;

    public bool IsEmpty => Unit is null;

    /// <summary>Takes the unit only if the spot is free; whoever holds it keeps it.</summary>
    public void Attach(Transform unit) => Unit ??= unit;

    /// <summary>Frees the spot, whoever holds it.</summary>
    public void Detach() => Unit = null;
}
