namespace Shopfloor.Engine;

/// <summary>Rows of equal cells, as many to a row as its width holds.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; init; }

    /// <summary>
    /// The corner of the first cell, from (0, 1) at the top left, where rows fill from left to right and go downwards, to (1, 0) at
    /// the bottom right, where they fill from right to left and go upwards. A short last row keeps to the same side.
    /// </summary>
    public Vector2 Start { get; init; } = Vector2.UnitY;

    private protected override void ArrangeMembers()
    {
        var step = CellSize + new Vector2(Spacing);
        var columns = Math.Max((int)((Room.X + Spacing) / step.X + 1e-3f), 1);
        var cells = new Vector2(Math.Min(columns, Members.Count), (Members.Count + columns - 1) / columns);
        var corner = Enclose(Vector2.Max(cells * step - new Vector2(Spacing), Vector2.Zero));
        for (var i = 0; i < Members.Count; i++)
        {
            var (column, row) = (i % columns, i / columns);
            var cell = new Vector2(Start.X > 0.5f ? cells.X - 1 - column : column, Start.Y < 0.5f ? cells.Y - 1 - row : row);
            Members[i].Resize(CellSize);
            UiLayout.Arrange(Members[i]);
            Place(Members[i], corner + cell * step);
        }
    }
}
