using System.Runtime.InteropServices;

namespace Shopfloor.Engine;

/// <summary>The edges of the walkable area, each with its region: a part within which every point can be reached.</summary>
internal sealed class Border(Ground ground)
{
    /// <summary>Edges run this far outside the blocks, so that rounding never puts a point of theirs inside.</summary>
    public const float Margin = 0.01f;

    /// <summary>Sides that lie flush, as those of a row of shelves do, must not cut each other away.</summary>
    private const float FlushTolerance = 0.001f;

    private const float JoinDistance = 0.004f;
    private const float FarAway = 1000;

    private readonly List<Edge> _edges = [];
    private readonly List<int> _firstEdgeOfBlock = [];
    private readonly List<Segment> _pieces = [];
    private readonly List<Rect> _bounds = [];
    private readonly List<int> _neighbours = [];
    private readonly List<float> _regionLengths = [];
    private int _mainRegion;

    /// <summary>Empty when there is nowhere to walk.</summary>
    public Span<Edge> Edges => CollectionsMarshal.AsSpan(_edges);

    public void Rebuild()
    {
        _edges.Clear();
        _bounds.Clear();
        _firstEdgeOfBlock.Clear();
        _firstEdgeOfBlock.Add(0);
        for (var block = 0; block < ground.Blocks.Count; block++)
        {
            _bounds.Add(ground.Blocks[block].Bounds(Margin));
        }

        for (var block = 0; block < ground.Blocks.Count; block++)
        {
            Trace(block);
            _firstEdgeOfBlock.Add(_edges.Count);
        }

        for (var edge = 0; edge < _edges.Count; edge++)
        {
            // Edges that touch form loops. Looking outward from each joins the loop round an island to one that lies beyond it.
            var (end, gaze) = (_edges[edge].Line.End, _edges[edge].Normal * FarAway);
            JoinEdgesAt(end, edge);
            JoinEdgesAt(_edges[edge].Line.Start, edge);
            if (_edges[edge].EndsAtCorner && ground.Blocks.Cast(end, gaze) is ( >= 0, _) hit)
            {
                JoinEdgesAt(end + gaze * hit.Fraction, edge, 2 * Margin);
            }
        }

        SettleRegions();
    }

    /// <summary>The nearest point of the border, and its region. For a walkable point both are on its own side of any block.</summary>
    public (Vector2 Point, int Region) Nearest(Vector2 point)
    {
        // The tip of a wedge is too narrow to have a border, and the nearest from there may lie beyond a wall.
        var nearest = Nearest(point, mustBeInSight: false);
        return ground.Blocks.IsClear(point, nearest.Point) || !ground.IsWalkable(point) ? nearest : Nearest(point, mustBeInSight: true);
    }

    /// <summary>The point of a region's border nearest to a goal; of equally near ones, that on the walker's side.</summary>
    public Vector2 NearestInRegion(Vector2 goal, int region, Vector2 walker)
    {
        const float WalkerWeight = 0.002f;
        var (best, bestScore) = (walker, float.MaxValue);
        foreach (ref var edge in Edges)
        {
            var point = edge.Line.Nearest(goal);
            var score = Vector2.Distance(point, goal) + WalkerWeight * Vector2.Distance(point, walker);
            if (edge.Region == region && score < bestScore)
            {
                (best, bestScore) = (point, score);
            }
        }

        return best;
    }

    /// <summary>Where to put someone caught in a block: nearby, but if possible not through a wall or into a sealed nook.</summary>
    public Vector2 WayOut(Vector2 caught)
    {
        const float NookPenalty = 5;
        const float WallPenalty = 10;
        var (best, bestScore) = (caught, float.MaxValue);
        foreach (ref var edge in Edges)
        {
            var point = edge.Line.Nearest(caught);
            var score = Vector2.Distance(point, caught) + (edge.Region == _mainRegion ? 0 : NookPenalty);
            score += score < bestScore && ground.IsOnFloor(caught) && !ground.Blocks.IsClear(caught, point) ? WallPenalty : 0;
            if (score < bestScore)
            {
                (best, bestScore) = (point, score);
            }
        }

        return best;
    }

    private (Vector2 Point, int Region) Nearest(Vector2 point, bool mustBeInSight)
    {
        var (best, bestDistance) = (0, float.MaxValue);
        var edges = Edges;
        for (var edge = 0; edge < edges.Length; edge++)
        {
            var distance = edges[edge].Line.DistanceSquared(point);
            if (distance < bestDistance && (!mustBeInSight || ground.Blocks.IsClear(point, edges[edge].Line.Nearest(point))))
            {
                (best, bestDistance) = (edge, distance);
            }
        }

        return (edges[best].Line.Nearest(point), edges[best].Region);
    }

    private void Trace(int block)
    {
        _neighbours.Clear();
        for (var other = 0; other < _bounds.Count; other++)
        {
            if (other != block && _bounds[block].Touches(_bounds[other]))
            {
                _neighbours.Add(other);
            }
        }

        ref readonly var shape = ref ground.Blocks[block];
        for (var side = 0; side < Octagon.Sides; side++)
        {
            var whole = shape.Side(side, Margin);
            _pieces.Clear();
            _pieces.Add(whole);
            foreach (var other in _neighbours)
            {
                _pieces.Subtract(ground.Blocks[other], Margin - FlushTolerance);
            }

            foreach (var piece in _pieces)
            {
                if (ground.IsOnFloor(piece.At(0.5f)))
                {
                    _edges.Add(new Edge(piece, shape.Normal(side), shape.Normal(side + 1), piece.End == whole.End, _edges.Count));
                }
            }
        }
    }

    private void JoinEdgesAt(Vector2 point, int edge, float distance = JoinDistance)
    {
        foreach (var block in ground.Blocks.Near(point))
        {
            for (var other = _firstEdgeOfBlock[block]; other < _firstEdgeOfBlock[block + 1]; other++)
            {
                if (Edges[other].Line.DistanceSquared(point) < distance * distance)
                {
                    Edges[Root(other)].Region = Root(edge);
                }
            }
        }
    }

    /// <summary>While regions are joined, an edge's region is another edge of it, and so on up to one that names itself.</summary>
    private int Root(int edge)
    {
        var edges = Edges;
        while (edges[edge].Region != edge)
        {
            edge = edges[edge].Region = edges[edges[edge].Region].Region;
        }

        return edge;
    }

    private void SettleRegions()
    {
        CollectionsMarshal.SetCount(_regionLengths, _edges.Count);
        CollectionsMarshal.AsSpan(_regionLengths).Clear();
        _mainRegion = 0;
        for (var edge = 0; edge < _edges.Count; edge++)
        {
            var region = Edges[edge].Region = Root(edge);
            _regionLengths[region] += Edges[edge].Line.Offset.Length();
            _mainRegion = _regionLengths[region] > _regionLengths[_mainRegion] ? region : _mainRegion;
        }
    }

    /// <param name="EndsAtCorner">Whether the border turns round its block at the end, to the side with the next normal.</param>
    internal record struct Edge(Segment Line, Vector2 Normal, Vector2 NextNormal, bool EndsAtCorner, int Region);
}
