using System.Runtime.CompilerServices;

namespace Shopfloor.Engine;

/// <summary>
/// The one shape of navigation: a rectangle grown by a radius, with its corners cut at 45°. It is the overlap of four slabs, one
/// in each lane of a vector, so a line is tested against all its sides at once.
/// </summary>
internal readonly struct Octagon
{
    public const int Sides = 8;

    /// <summary>A point that rounding has put less than this far inside is on the outline.</summary>
    private const float Tolerance = 1e-4f;

    private const float HalfRootTwo = 0.70710678f;

    private readonly Vector4 _normalsX;
    private readonly Vector4 _normalsY;
    private readonly Vector4 _extents;
    private readonly Vector2 _center;
    private readonly Vector2 _halfCore;

    public Octagon(Vector2 center, Vector2 right, Vector2 halfCore, float radius)
    {
        var (cosines, sines) = (new Vector4(1, HalfRootTwo, 0, -HalfRootTwo), new Vector4(0, HalfRootTwo, 1, HalfRootTwo));
        _normalsX = cosines * right.X - sines * right.Y;
        _normalsY = cosines * right.Y + sines * right.X;
        _extents = Vector4.Abs(cosines) * halfCore.X + sines * halfCore.Y + new Vector4(radius);
        (_center, _halfCore) = (center, halfCore);
    }

    private Octagon(in Octagon original, float growth)
    {
        this = original;
        _extents += new Vector4(growth);
    }

    public Octagon Grown(float growth) => new(this, growth);

    /// <summary>Whether the two would overlap if each were grown by a margin.</summary>
    public bool Overlaps(in Octagon other, float margin) => !HasSideClearOf(other, margin) && !other.HasSideClearOf(this, margin);

    /// <summary>The outward direction of a side. Sides are numbered anticlockwise, and the numbers wrap.</summary>
    public Vector2 Normal(int side) => new Vector2(_normalsX[side & 3], _normalsY[side & 3]) * ((side & 4) == 0 ? 1 : -1);

    /// <summary>A side of the outline that runs a margin outside this one.</summary>
    public Segment Side(int side, float margin) => new(Corner(side + Sides - 1, margin), Corner(side, margin));

    public Rect Bounds(float margin)
    {
        var reach = Vector2.Zero;
        for (var side = 0; side < Sides / 2; side++)
        {
            reach = Vector2.Max(reach, Vector2.Abs(Corner(side, margin) - _center));
        }

        return new Rect(_center - reach, _center + reach);
    }

    /// <summary>The outward direction that the outline would have at a point of a side if its corners were truly round.</summary>
    public Vector2 RoundedNormal(int side, Vector2 point)
    {
        // A straight side stays flat to its very ends, or the joints in a row of shelves would be felt.
        if (side % 2 == 0 && _halfCore[1 - side / 2 % 2] > 0)
        {
            return Normal(side);
        }

        var projected = Project(point - _center);
        var local = new Vector2(projected.X, projected.Z);
        var outward = local - Vector2.Clamp(local, -_halfCore, _halfCore);
        return (Normal(0) * outward.X + Normal(2) * outward.Y).Normalized();
    }

    public bool Contains(Vector2 point, float margin = -Tolerance) =>
        Vector4.LessThanAll(Vector4.Abs(Project(point - _center)), _extents + new Vector4(margin));

    /// <summary>The fraction of a move at which it enters; infinite if it does not, or if it starts inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Entry(Vector2 from, Vector2 offset)
    {
        var (position, pace) = Approach(from, offset);
        var gaps = -_extents - position;
        var entry = Largest(gaps / pace);
        var misses = entry >= Smallest((_extents - position) / pace) || Largest(position - _extents) > -Tolerance;
        return misses || Largest(gaps) < -Tolerance ? float.PositiveInfinity : MathF.Max(entry, 0);
    }

    /// <summary>The side that a point on or outside the outline is most clearly in front of, among those that face a move.</summary>
    public int SideFacing(Vector2 point, Vector2 offset)
    {
        var (best, bestGap) = (0, float.NegativeInfinity);
        for (var side = 0; side < Sides; side++)
        {
            var gap = Vector2.Dot(point - _center, Normal(side)) - _extents[side & 3];
            if (gap > bestGap && Vector2.Dot(offset, Normal(side)) < Tolerance)
            {
                (best, bestGap) = (side, gap);
            }
        }

        return best;
    }

    /// <summary>The fractions of a segment between which its line is inside the grown shape; out of order if it never is.</summary>
    public (float Entry, float Exit) Overlap(Segment segment, float margin)
    {
        var (position, pace) = Approach(segment.Start, segment.Offset);
        var extents = _extents + new Vector4(margin);
        return (Largest((-extents - position) / pace), Smallest((extents - position) / pace));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Largest(Vector4 lanes)
    {
        var pairs = Vector4.MaxNative(lanes, Vector4.Shuffle(lanes, 2, 3, 0, 1));
        return float.MaxNative(pairs.X, pairs.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Smallest(Vector4 lanes) => -Largest(-lanes);

    /// <summary>A move across each slab, mirrored so that it always runs from the low side to the high one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (Vector4 Position, Vector4 Pace) Approach(Vector2 from, Vector2 offset)
    {
        var pace = Project(offset);
        return (Project(from - _center) * Vector4.CopySign(Vector4.One, pace), Vector4.Abs(pace) + new Vector4(1e-20f));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Project(Vector2 vector) => _normalsX * vector.X + _normalsY * vector.Y;

    private bool HasSideClearOf(in Octagon other, float margin)
    {
        var reach = Vector4.Zero;
        for (var side = 0; side < Sides / 2; side++)
        {
            reach = Vector4.Max(reach, Vector4.Abs(Project(other.Corner(side, margin) - other._center)));
        }

        return Vector4.GreaterThanAny(Vector4.Abs(Project(other._center - _center)), _extents + reach + new Vector4(margin));
    }

    /// <summary>Where a side ends and the next begins.</summary>
    private Vector2 Corner(int side, float margin)
    {
        var (own, next) = (_extents[side & 3] + margin, _extents[(side + 1) & 3] + margin);
        return _center + Normal(side) * own + Normal(side + 2) * (next / HalfRootTwo - own);
    }
}
