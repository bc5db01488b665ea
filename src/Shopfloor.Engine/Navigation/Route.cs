namespace Shopfloor.Engine;

/// <summary>What is left of one agent's path, and when it is planned afresh.</summary>
internal sealed class Route
{
    /// <summary>A destination that has drifted less than this is being chased, and the old path will do for a while.</summary>
    private const float ChaseDistance = 1.5f;

    private const float ChaseSeconds = 0.3f;

    /// <summary>A new plan to the same place may end this far from the old one, which is no reason to stir.</summary>
    private const float RoundingDistance = 0.001f;

    /// <summary>The next corner is the last item.</summary>
    private readonly List<Vector2> _corners = new(64);

    private Vector2 _plannedFor;
    private bool _isOutdated;
    private double _keepUntil;

    public bool IsEmpty => _corners.Count == 0;

    public Vector2 Next => _corners[^1];

    public Vector2 End => _corners[0];

    public void Clear() => _corners.Clear();

    public float Length(Vector2 from)
    {
        var length = 0f;
        for (var i = _corners.Count - 1; i >= 0; from = _corners[i--])
        {
            length += Vector2.Distance(from, _corners[i]);
        }

        return length;
    }

    /// <summary>Asks for a new plan: at once if the path is no longer clear, otherwise within some seconds.</summary>
    public void Review(BlockGrid blocks, Vector2 from, float withinSeconds)
    {
        _keepUntil = _isOutdated ? _keepUntil : Time.Total + withinSeconds;
        _isOutdated = true;
        for (var i = _corners.Count - 1; i >= 0; from = _corners[i--])
        {
            if (!blocks.IsClear(from, _corners[i]))
            {
                Clear();
                return;
            }
        }
    }

    /// <summary>Plans if a plan is due, and tells whether it did.</summary>
    public bool Update(WalkableArea area, Vector2 from, Vector2 destination)
    {
        var canWait = _corners.Count > 1 && Time.Total < _keepUntil && Vector2.Distance(destination, _plannedFor) < ChaseDistance;
        if (canWait || (!_isOutdated && destination == _plannedFor))
        {
            return false;
        }

        var hadArrived = IsEmpty && destination == _plannedFor;
        area.Plan(from, destination, _corners);
        if (hadArrived && Length(from) < RoundingDistance)
        {
            Clear();
        }

        (_plannedFor, _isOutdated, _keepUntil) = (destination, false, Time.Total + ChaseSeconds);
        return true;
    }

    /// <summary>Walks a distance along the path, and lands exactly on its end if that is within it.</summary>
    public Vector2 Follow(Vector2 position, float distance)
    {
        while (!IsEmpty)
        {
            var leg = Vector2.Distance(position, Next);
            if (leg > distance)
            {
                return position + (Next - position) * (distance / leg);
            }

            (position, distance) = (Next, distance - leg);
            _corners.RemoveAt(_corners.Count - 1);
        }

        return position;
    }

    /// <summary>Drops the corners that a walker who has left the line no longer needs.</summary>
    public void CutCorners(BlockGrid blocks, Vector2 position)
    {
        while (_corners.Count > 1 && blocks.IsClear(position, _corners[^2]))
        {
            _corners.RemoveAt(_corners.Count - 1);
        }
    }
}
