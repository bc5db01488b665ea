namespace Shopfloor.Engine;

/// <summary>Rows of equal cells, as many to a row as its width holds.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; init; }

    private protected override void ArrangeMembers()
    {
        var step = CellSize + new Vector2(Spacing);
        var columns = Math.Max((int)((Room.X + Spacing) / step.X + 1e-3f), 1);
        var cells = new Vector2(Math.Min(columns, Members.Count), (Members.Count + columns - 1) / columns);
        var corner = Enclose(Vector2.Max(cells * step - new Vector2(Spacing), Vector2.Zero));
        for (var i = 0; i < Members.Count; i++)
        {
            Members[i].Resize(CellSize);
            UiLayout.Arrange(Members[i]);
            Place(Members[i], corner + new Vector2(i % columns, i / columns) * step);
        }
    }
}
