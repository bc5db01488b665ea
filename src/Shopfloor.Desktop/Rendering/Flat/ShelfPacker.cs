namespace Shopfloor.Desktop;

/// <summary>Finds room for rectangles in a square, on shelves that each hold those of about one height.</summary>
internal sealed class ShelfPacker(int side)
{
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _nextTop;

    public int Side => side;

    /// <summary>The top left corner of a free place, or null if there is none.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        var step = Math.Max(4, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        var shelfHeight = (height + step - 1) / step * step;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height == shelfHeight && shelf.Used + width <= side)
            {
                _shelves[i] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Top);
            }
        }

        if (width > side || _nextTop + shelfHeight > side)
        {
            return null;
        }

        _shelves.Add((_nextTop, shelfHeight, width));
        _nextTop += shelfHeight;
        return (0, _shelves[^1].Top);
    }
}
