using System.Runtime.InteropServices;

namespace Shopfloor.Engine;

/// <summary>Where an agent's centre may be: on a floor, outside the blocks round obstacles and along open edges.</summary>
internal sealed class Ground
{
    /// <summary>Floors with a smaller gap between them abut.</summary>
    private const float Seam = 0.02f;

    /// <summary>Enough to make two blocks overlap whose margins did, even corner to corner.</summary>
    private const float CrackFiller = 3 * Border.Margin;

    /// <summary>An eighth of a half turn: a circle then meets a walk along an axis or a diagonal with a point, not a flat.</summary>
    private static readonly Vector2 CircleRight = new(MathF.Cos(MathF.PI / 8), MathF.Sin(MathF.PI / 8));

    private readonly List<Octagon> _floors = [];
    private readonly List<Octagon> _blocks = [];
    private readonly List<Segment> _pieces = [];
    private readonly List<Rect> _surroundings = [];

    public BlockGrid Blocks { get; } = new();

    public void Rebuild(ReadOnlySpan<NavShape> shapes)
    {
        _floors.Clear();
        _blocks.Clear();
        foreach (var shape in shapes)
        {
            var half = Vector2.Abs(shape.Size) / 2;
            if (shape is NavObstacle obstacle)
            {
                var radius = obstacle.IsRound ? MathF.Min(half.X, half.Y) : 0;
                var right = obstacle.IsRound && half.X == half.Y ? CircleRight : shape.WorldRight;
                _blocks.Add(new Octagon(shape.WorldCenter, right, half - new Vector2(radius), radius + Navigation.Clearance));
            }
            else
            {
                _floors.Add(new Octagon(shape.WorldCenter, shape.WorldRight, half, 0));
            }
        }

        foreach (var floor in _floors)
        {
            for (var side = 0; side < Octagon.Sides; side += 2)
            {
                FenceOff(floor.Side(side, 0), floor.Normal(side));
            }
        }

        ShutCracks();
        Blocks.Rebuild(_blocks);
    }

    public bool IsWalkable(Vector2 point) => IsOnFloor(point) && !Blocks.Covers(point);

    public bool IsOnFloor(Vector2 point)
    {
        foreach (ref readonly var floor in CollectionsMarshal.AsSpan(_floors))
        {
            if (floor.Contains(point, Seam))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A gap too narrow for the border would let a straight move through, to where no path leads back from.</summary>
    private void ShutCracks()
    {
        var blocks = CollectionsMarshal.AsSpan(_blocks);
        for (var hasGrown = true; hasGrown;)
        {
            hasGrown = false;
            _surroundings.Clear();
            for (var block = 0; block < blocks.Length; block++)
            {
                _surroundings.Add(blocks[block].Bounds(Border.Margin));
                for (var other = 0; other < block; other++)
                {
                    if (_surroundings[block].Touches(_surroundings[other]) && LeaveCrack(blocks[block], blocks[other]))
                    {
                        (blocks[block], hasGrown) = (blocks[block].Grown(CrackFiller), true);
                    }
                }
            }
        }

        static bool LeaveCrack(in Octagon one, in Octagon other) =>
            one.Overlaps(other, Border.Margin) && !one.Overlaps(other, -Border.Margin / 10);
    }

    /// <summary>Blocks those parts of a floor's edge that have no other floor just beyond them.</summary>
    private void FenceOff(Segment edge, Vector2 outward)
    {
        _pieces.Clear();
        _pieces.Add(new Segment(edge.Start + outward * Seam, edge.End + outward * Seam));
        foreach (var floor in _floors)
        {
            _pieces.Subtract(floor, Seam * 0.75f);
        }

        foreach (var piece in _pieces)
        {
            var halfCore = new Vector2(0, piece.Offset.Length() / 2);
            _blocks.Add(new Octagon(piece.At(0.5f) - outward * Seam, outward, halfCore, Navigation.Clearance));
        }
    }
}
