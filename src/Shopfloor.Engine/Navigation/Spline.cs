namespace Shopfloor.Engine;

/// <summary>A curve through knots, read by the fraction of its length. Moving its knots allocates nothing.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 16;

    private readonly Vector3[] _knots;
    private readonly Cubic[] _spans;
    private readonly float[] _distances;
    private bool _isStale = true;

    /// <param name="isClosed">Whether the last knot leads back to the first.</param>
    /// <param name="isSmooth">Whether the curve bends through its knots, or runs straight from each to the next.</param>
    public Spline(ReadOnlySpan<Vector3> knots, bool isClosed = false, bool isSmooth = true)
    {
        _knots = knots.IsEmpty ? [Vector3.Zero] : [.. knots];
        (IsClosed, IsSmooth) = (isClosed, isSmooth);
        _spans = new Cubic[isClosed ? _knots.Length : Math.Max(_knots.Length - 1, 1)];
        _distances = new float[_spans.Length * SamplesPerSpan + 1];
    }

    public bool IsClosed { get; }

    public bool IsSmooth { get; }

    public int KnotCount => _knots.Length;

    public float Length
    {
        get
        {
            if (_isStale)
            {
                Measure();
            }

            return _distances[^1];
        }
    }

    public Vector3 this[int knot]
    {
        get => _knots[knot];
        set
        {
            _isStale |= _knots[knot] != value;
            _knots[knot] = value;
        }
    }

    /// <summary>The point at a fraction of the length, which is clamped to 0..1.</summary>
    public Vector3 PositionAt(float t)
    {
        var (span, along) = Locate(t);
        return _spans[span].PositionAt(along);
    }

    /// <summary>The unit direction of travel at a fraction of the length; zero if the curve has no length.</summary>
    public Vector3 TangentAt(float t)
    {
        var (span, along) = Locate(t);
        return _spans[span].VelocityAt(along).Normalized();
    }

    private (int Span, float Along) Locate(float t)
    {
        var distance = Length * (t > 0 ? MathF.Min(t, 1) : 0);

        // Finds the first sample that has a length and ends at or beyond the distance, so repeated knots are passed over.
        var (low, high) = (0, _distances.Length - 2);
        while (low < high)
        {
            var middle = (low + high) / 2;
            var end = _distances[middle + 1];
            (low, high) = end >= distance && end > 0 ? (low, middle) : (middle + 1, high);
        }

        var within = Maths.InverseLerp(_distances[low], _distances[low + 1], distance);
        return (low / SamplesPerSpan, (low % SamplesPerSpan + within) / SamplesPerSpan);
    }

    private void Measure()
    {
        var sample = 0;
        for (var span = 0; span < _spans.Length; span++)
        {
            var cubic = _spans[span] = ShapeSpan(span);
            var previous = cubic.Start;
            for (var i = 1f; i <= SamplesPerSpan; i++, sample++)
            {
                var point = cubic.PositionAt(i / SamplesPerSpan);
                _distances[sample + 1] = _distances[sample] + Vector3.Distance(previous, point);
                previous = point;
            }
        }

        _isStale = false;
    }

    private Cubic ShapeSpan(int span)
    {
        // Each span leaves and arrives at a pace of its own length, so a short one beside a long one does not overshoot.
        var chord = Knot(span + 1) - Knot(span);
        var (leaving, arriving) = IsSmooth ? (Heading(span) * chord.Length(), Heading(span + 1) * chord.Length()) : (chord, chord);
        return new Cubic(Knot(span), leaving, 3 * chord - 2 * leaving - arriving, leaving + arriving - 2 * chord);
    }

    private Vector3 Heading(int knot) =>
        ((Knot(knot) - Knot(knot - 1)).Normalized() + (Knot(knot + 1) - Knot(knot)).Normalized()).Normalized();

    private Vector3 Knot(int index) => _knots[IsClosed ? (index + KnotCount) % KnotCount : Math.Clamp(index, 0, KnotCount - 1)];

    private readonly record struct Cubic(Vector3 Start, Vector3 Linear, Vector3 Square, Vector3 Cube)
    {
        public Vector3 PositionAt(float t) => Start + t * (Linear + t * (Square + t * Cube));

        public Vector3 VelocityAt(float t) => Linear + t * (2 * Square + 3 * t * Cube);
    }
}
