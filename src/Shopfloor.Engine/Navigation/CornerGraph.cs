using System.Runtime.InteropServices;

namespace Shopfloor.Engine;

/// <summary>
/// Finds shortest paths. Such a path is a taut string, which bends only at the border's outer corners, so the search is A* over
/// those. What a corner sees is worked out when a search first needs it, which spreads the cost of a rebuild over many frames.
/// </summary>
internal sealed class CornerGraph(BlockGrid blocks)
{
    private const int None = -1;

    private readonly List<Corner> _corners = [];
    private readonly List<Node> _nodes = [];
    private readonly List<int> _links = new(1 << 16);
    private readonly PriorityQueue<(int Corner, int Previous), float> _open = new(1 << 13);

    private Span<Corner> Corners => CollectionsMarshal.AsSpan(_corners);

    private Span<Node> Nodes => CollectionsMarshal.AsSpan(_nodes);

    public void Rebuild(Border border)
    {
        _corners.Clear();
        _nodes.Clear();
        _links.Clear();
        foreach (var edge in border.Edges)
        {
            if (edge.EndsAtCorner)
            {
                _corners.Add(new Corner(edge.Line.End, edge.Normal, edge.NextNormal));
                _nodes.Add(new Node { Region = edge.Region, FirstLink = None });
            }
        }
    }

    /// <summary>Adds the bends between two points of a region that do not see each other, last bend first.</summary>
    public bool Search(Vector2 start, Vector2 goal, int region, List<Vector2> bends)
    {
        Begin(start, goal, region);
        while (_open.TryDequeue(out var step, out _))
        {
            ref var node = ref Nodes[step.Corner];
            var corner = Corners[step.Corner];
            if (node.IsSettled || (step.Previous == None && !blocks.IsClear(start, corner.Position)))
            {
                continue;
            }

            (node.IsSettled, node.Previous) = (true, step.Previous);
            node.Cost = step.Previous == None ? Vector2.Distance(start, corner.Position) : node.Cost;
            if (corner.IsGrazedFrom(goal) && blocks.IsClear(corner.Position, goal))
            {
                for (var bend = step.Corner; bend != None; bend = Nodes[bend].Previous)
                {
                    bends.Add(Corners[bend].Position);
                }

                return true;
            }

            Expand(step.Corner, goal);
        }

        return false;
    }

    /// <summary>Queues first legs on trust: most never come up, so whether they are clear is tested only when they do.</summary>
    private void Begin(Vector2 start, Vector2 goal, int region)
    {
        _open.Clear();
        var corners = Corners;
        var nodes = Nodes;
        for (var i = 0; i < corners.Length; i++)
        {
            (nodes[i].Cost, nodes[i].IsSettled) = (float.MaxValue, false);
            if (nodes[i].Region == region && corners[i].IsGrazedFrom(start))
            {
                _open.Enqueue((i, None), Vector2.Distance(start, corners[i].Position) + Vector2.Distance(corners[i].Position, goal));
            }
        }
    }

    private void Expand(int from, Vector2 goal)
    {
        var corners = Corners;
        var nodes = Nodes;
        foreach (var to in LinksOf(from))
        {
            var cost = nodes[from].Cost + Vector2.Distance(corners[from].Position, corners[to].Position);
            if (cost < nodes[to].Cost && !nodes[to].IsSettled)
            {
                nodes[to].Cost = cost;
                _open.Enqueue((to, from), cost + Vector2.Distance(corners[to].Position, goal));
            }
        }
    }

    private ReadOnlySpan<int> LinksOf(int from)
    {
        ref var node = ref Nodes[from];
        if (node.FirstLink == None)
        {
            node.FirstLink = _links.Count;
            AddLinks(Corners[from]);
            node.LinkCount = _links.Count - node.FirstLink;
        }

        return CollectionsMarshal.AsSpan(_links).Slice(node.FirstLink, node.LinkCount);
    }

    private void AddLinks(Corner from)
    {
        // What hid one corner often hides the next, and trying that first saves most of the casts.
        var screen = None;
        var corners = Corners;
        for (var to = 0; to < corners.Length; to++)
        {
            if (!from.IsGrazedFrom(corners[to].Position) || !corners[to].IsGrazedFrom(from.Position))
            {
                continue;
            }

            var offset = corners[to].Position - from.Position;
            if (screen != None && blocks[screen].Entry(from.Position, offset) < 1)
            {
                continue;
            }

            screen = blocks.Cast(from.Position, offset, anyHitWillDo: true).Block;
            if (screen == None)
            {
                _links.Add(to);
            }
        }
    }

    private readonly record struct Corner(Vector2 Position, Vector2 Normal, Vector2 NextNormal)
    {
        /// <summary>Allows for points between the border and the block.</summary>
        private const float Slack = 1.5f * Border.Margin;

        /// <summary>Whether the line from a point touches the block here without cutting it, as a taut string would.</summary>
        public bool IsGrazedFrom(Vector2 point)
        {
            var offset = point - Position;
            var (first, second) = (offset.X * Normal.X + offset.Y * Normal.Y, offset.X * NextNormal.X + offset.Y * NextNormal.Y);
            return MathF.Abs(first + second) <= MathF.Abs(first - second) + 2 * Slack;
        }
    }

    private struct Node
    {
        public int Region;
        public int FirstLink;
        public int LinkCount;
        public int Previous;
        public float Cost;
        public bool IsSettled;
    }
}
