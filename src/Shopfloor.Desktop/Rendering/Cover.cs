namespace Shopfloor.Desktop;

/// <summary>
/// The parts of the screen, in whole pixels, that the screen's own panels will paint over with no gap, so that nothing drawn there
/// earlier in the frame can be seen: the world need not be filled in behind them.
/// </summary>
internal sealed class Cover
{
    private readonly List<float> _edges = [];
    private readonly List<Rect> _spanning = [];

    public List<Rect> Rects { get; } = [];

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
    public void Outside(Vector2 size, List<Rect> parts)
    {
        parts.Clear();
        _edges.Clear();
        _edges.AddRange(0, size.Y);
        foreach (var rect in Rects)
        {
            _edges.AddRange(Math.Clamp(rect.Min.Y, 0, size.Y), Math.Clamp(rect.Max.Y, 0, size.Y));
        }

        _edges.Sort();
        for (var i = 0; i + 1 < _edges.Count; i++)
        {
            var (bottom, top) = (_edges[i], _edges[i + 1]);
            if (top > bottom)
            {
                AddBand(bottom, top, size.X, parts);
            }
        }
    }

    private void AddBand(float bottom, float top, float width, List<Rect> parts)
    {
        _spanning.Clear();
        foreach (var rect in Rects)
        {
            if (rect.Min.Y <= bottom && rect.Max.Y >= top)
            {
                _spanning.Add(rect);
            }
        }

        _spanning.Sort((a, b) => a.Min.X.CompareTo(b.Min.X));
        var left = 0f;
        foreach (var rect in _spanning)
        {
            if (rect.Min.X > left)
            {
                parts.Add(new Rect(new(left, bottom), new(Math.Min(rect.Min.X, width), top)));
            }

            left = Math.Max(left, rect.Max.X);
        }

        if (left < width)
        {
            parts.Add(new Rect(new(left, bottom), new(width, top)));
        }
    }
}
