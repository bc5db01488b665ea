namespace Shopfloor.Desktop;

/// <summary>
/// The parts of the screen, in whole pixels, that the screen's own panels will paint over with no gap, so that nothing drawn there
/// earlier in the frame can be seen: the world need not be filled in behind them.
/// </summary>
internal sealed class Cover
{
    private readonly List<float> _edges = [];
    private readonly List<Rect> _spanning = [];
    private readonly List<(Rect Rect, int Order)> _painted = [];
    private readonly List<Rect> _later = [];

    public List<Rect> Rects { get; } = [];

    public void Clear()
    {
        Rects.Clear();
        _painted.Clear();
    }

    /// <param name="order">The place in the drawing order of the graphic that paints it.</param>
    public void Add(Rect rect, int order)
    {
        Rects.Add(rect);
        _painted.Add((rect, order));
    }

    public bool Hides(Rect pixels)
    {
        foreach (var rect in Rects)
        {
            if (Vector2.GreaterThanOrEqualAll(pixels.Min, rect.Min) && Vector2.LessThanOrEqualAll(pixels.Max, rect.Max))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Splits the rest of a picture into rectangles: bands between the rects' top and bottom edges, cut where they lie.</summary>
    public void Outside(Vector2 size, List<Rect> parts) => Split(new Rect(Vector2.Zero, size), Rects, parts);

    /// <summary>Splits the part of an area that no graphic drawn after the given one paints over, in the same way.</summary>
    public void OutsideLater(Rect area, int order, List<Rect> parts)
    {
        _later.Clear();
        foreach (var (rect, paintedAt) in _painted)
        {
            if (paintedAt > order && Vector2.GreaterThanAll(area.Intersect(rect).Size, Vector2.Zero))
            {
                _later.Add(rect);
            }
        }

        Split(area, _later, parts);
    }

    private void Split(Rect area, List<Rect> rects, List<Rect> parts)
    {
        parts.Clear();
        _edges.Clear();
        _edges.AddRange(area.Min.Y, area.Max.Y);
        foreach (var rect in rects)
        {
            _edges.AddRange(Math.Clamp(rect.Min.Y, area.Min.Y, area.Max.Y), Math.Clamp(rect.Max.Y, area.Min.Y, area.Max.Y));
        }

        _edges.Sort();
        for (var i = 0; i + 1 < _edges.Count; i++)
        {
            var (bottom, top) = (_edges[i], _edges[i + 1]);
            if (top > bottom)
            {
                AddBand(bottom, top, (area.Min.X, area.Max.X), rects, parts);
            }
        }
    }

    private void AddBand(float bottom, float top, (float Left, float Right) across, List<Rect> rects, List<Rect> parts)
    {
        _spanning.Clear();
        foreach (var rect in rects)
        {
            if (rect.Min.Y <= bottom && rect.Max.Y >= top)
            {
                _spanning.Add(rect);
            }
        }

        _spanning.Sort((a, b) => a.Min.X.CompareTo(b.Min.X));
        var left = across.Left;
        foreach (var rect in _spanning)
        {
            if (rect.Min.X > left)
            {
                parts.Add(new Rect(new(left, bottom), new(Math.Min(rect.Min.X, across.Right), top)));
            }

            left = Math.Max(left, rect.Max.X);
        }

        if (left < across.Right)
        {
            parts.Add(new Rect(new(left, bottom), new(across.Right, top)));
        }
    }
}
