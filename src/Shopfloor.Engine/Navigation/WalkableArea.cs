namespace Shopfloor.Engine;

/// <summary>All that is derived from the floors and obstacles, and the planning of paths across it.</summary>
internal sealed class WalkableArea
{
    private readonly CornerGraph _graph;

    public WalkableArea() => (Border, _graph) = (new Border(Ground), new CornerGraph(Ground.Blocks));

    public Ground Ground { get; } = new();

    public BlockGrid Blocks => Ground.Blocks;

    public Border Border { get; }

    /// <summary>Changes with every rebuild.</summary>
    public int Version { get; private set; }

    public bool IsEmpty => Border.Edges.IsEmpty;

    public void Rebuild(ReadOnlySpan<NavShape> shapes)
    {
        Ground.Rebuild(shapes);
        Border.Rebuild();
        _graph.Rebuild(Border);
        Version++;
    }

    public Vector2 NearestWalkable(Vector2 point) => IsEmpty || Ground.IsWalkable(point) ? point : Border.Nearest(point).Point;

    /// <summary>Plans from a walkable point to the goal, or else to the nearest point that can be reached, and tells which.</summary>
    /// <param name="corners">Receives the points to walk to, last first.</param>
    public bool Plan(Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        corners.Clear();
        if (IsEmpty)
        {
            return false;
        }

        var isWalkable = Ground.IsWalkable(goal);
        if (isWalkable && Blocks.IsClear(start, goal))
        {
            corners.Add(goal);
            return true;
        }

        var (nearestBorder, region) = Border.Nearest(start);
        var isReachable = isWalkable && Border.Nearest(goal).Region == region;
        var end = isReachable ? goal : Border.NearestInRegion(goal, region, start);
        corners.Add(end);
        if (Connect(start, end, region, corners))
        {
            return isReachable;
        }

        // The tip of a wedge may hide every corner from a point in it, so leave the start and approach the end by way of the border.
        corners.Add(Border.Nearest(end).Point);
        if (Blocks.IsClear(start, nearestBorder) && Connect(nearestBorder, corners[^1], region, corners))
        {
            corners.Add(nearestBorder);
            return isReachable;
        }

        corners.Clear();
        return false;
    }

    private bool Connect(Vector2 start, Vector2 end, int region, List<Vector2> corners) =>
        Blocks.IsClear(start, end) || _graph.Search(start, end, region, corners);
}
