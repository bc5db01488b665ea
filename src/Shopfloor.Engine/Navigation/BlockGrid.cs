/*
 * Rebuild copies the blocks, fits a grid of at most 64 by 64 cells round them and lists each
 * block's index in the cells its bounds overlap. Near and Covers then look at a single cell, while
 * Cast walks from cell to cell along a move. Block numbers are positions in the list last given to
 * Rebuild, so they hold only until the next one.
 */
using System.Runtime.InteropServices;

namespace Shopfloor.Engine;

/// <summary>The shapes that no agent's centre may enter, sorted into square cells so that a query meets only those near it.</summary>
internal sealed class BlockGrid
{
    /// <summary>A block is listed in every cell that comes this close to it.</summary>
    private const float Reach = 0.05f;

    private const float SmallestCell = 2.5f;
    private const int MostCellsAcross = 64;

    private readonly List<int>?[] _cells = new List<int>?[MostCellsAcross * MostCellsAcross];
    private Octagon[] _blocks = [];
    private Vector2 _origin;
    private float _cellsPerUnit = 1;

    public int Count { get; private set; }

    public ref readonly Octagon this[int block] => ref _blocks[block];

    /// <summary>
    /// Reuses the array if it is large enough, so entries from Count on may be left over from an
    /// earlier build.
    /// </summary>
    public void Rebuild(List<Octagon> blocks)
    {
        (_blocks, Count) = (_blocks.Length < blocks.Count ? new Octagon[blocks.Capacity] : _blocks, blocks.Count);
        blocks.CopyTo(_blocks);
        var (min, max) = Count == 0 ? default : blocks[0].Bounds(Reach);
        foreach (var block in blocks)
        {
            var bounds = block.Bounds(Reach);
            (min, max) = (Vector2.Min(min, bounds.Min), Vector2.Max(max, bounds.Max));
        }

        _origin = min;
        // Up to an extent of 160 the cells stay 2.5 wide; an extent of 320 makes them 320 / 64 =
        // 5.
        _cellsPerUnit = 1 / MathF.Max(SmallestCell, MathF.Max(max.X - min.X, max.Y - min.Y) / MostCellsAcross);
        Array.ForEach(_cells, static cell => cell?.Clear());
        for (var block = 0; block < Count; block++)
        {
            Insert(block);
        }
    }

    /// <summary>The blocks that may touch a point.</summary>
    public ReadOnlySpan<int> Near(Vector2 point) => Cell(CellOf(point));

    public bool Covers(Vector2 point)
    {
        foreach (var block in Near(point))
        {
            if (_blocks[block].Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a straight walk enters no block. Blocks that it starts in do not count.</summary>
    public bool IsClear(Vector2 from, Vector2 to) => Cast(from, to - from, anyHitWillDo: true).Block < 0;

    /// <summary>The first block that a move enters and the fraction of the move before it, or -1 and 1.</summary>
    public (int Block, float Fraction) Cast(Vector2 from, Vector2 offset, bool anyHitWillDo = false)
    {
        var (cell, last) = (CellOf(from), CellOf(from + offset));
        var (stepX, stepY) = (offset.X < 0 ? -1 : 1, offset.Y < 0 ? -1 : 1);
        // The tiny addend keeps a move without x or y from dividing by zero; that axis then gets a
        // border too far off to be reached first.
        var perCell = Vector2.One / (Vector2.Abs(offset) * _cellsPerUnit + new Vector2(1e-20f));
        var border = new Vector2(cell.X + Math.Max(stepX, 0), cell.Y + Math.Max(stepY, 0));
        // The fractions of the move at which it crosses the next column and the next row border.
        var leaves = Vector2.Abs(border - (from - _origin) * _cellsPerUnit) * perCell;
        var (leavesX, leavesY) = (leaves.X, leaves.Y);
        var (hit, fraction) = (-1, 1f);
        while (true)
        {
            foreach (var block in Cell(cell))
            {
                var entry = _blocks[block].Entry(from, offset);
                if (entry < fraction)
                {
                    (hit, fraction) = (block, entry);
                }
            }

            // A block listed here may be entered only in a later cell, where another could come
            // first. The nearest hit is therefore final only if it lies before both borders, or in
            // the last cell.
            if (cell == last || (hit >= 0 && (anyHitWillDo || fraction < MathF.Min(leavesX, leavesY))))
            {
                return (hit, fraction);
            }

            // An axis that has reached its last cell steps no further, so the walk ends at the
            // last cell even if rounding upsets the fractions.
            if (cell.Y == last.Y || (cell.X != last.X && leavesX < leavesY))
            {
                (cell.X, leavesX) = (cell.X + stepX, leavesX + perCell.X);
            }
            else
            {
                (cell.Y, leavesY) = (cell.Y + stepY, leavesY + perCell.Y);
            }
        }
    }

    private void Insert(int block)
    {
        var bounds = _blocks[block].Bounds(Reach);
        var (first, last) = (CellOf(bounds.Min), CellOf(bounds.Max));
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                (_cells[y * MostCellsAcross + x] ??= []).Add(block);
            }
        }
    }

    /// <summary>
    /// A cell that never held a block has no list, and the span of a null list is empty.
    /// </summary>
    private ReadOnlySpan<int> Cell((int X, int Y) cell) => CollectionsMarshal.AsSpan(_cells[cell.Y * MostCellsAcross + cell.X]);

    /// <summary>
    /// Points outside the grid fall into the nearest edge cell, as does the far edge itself, which
    /// can scale to 64.
    /// </summary>
    private (int X, int Y) CellOf(Vector2 point)
    {
        var scaled = (point - _origin) * _cellsPerUnit;
        return (Math.Clamp((int)scaled.X, 0, MostCellsAcross - 1), Math.Clamp((int)scaled.Y, 0, MostCellsAcross - 1));
    }
}
