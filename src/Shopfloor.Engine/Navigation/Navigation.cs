namespace Shopfloor.Engine;

/// <summary>The walkable area of the flat ground: the enabled floors less the enabled obstacles. Heights are ignored.</summary>
public static class Navigation
{
    /// <summary>
    /// How far every agent's centre keeps from obstacles and from the floor's edge. It is not a round figure, so that a gap of
    /// a round width is plainly open or plainly shut.
    /// </summary>
    public const float Clearance = 0.28f;

    private static readonly WalkableArea Built = new();
    private static readonly Crowd Crowd = new();
    private static readonly List<Vector2> Planned = new(64);
    private static bool _isStale = true;

    static Navigation() => Statics.OnReset(Invalidate);

    /// <summary>The area as the floors and obstacles stand now.</summary>
    internal static WalkableArea Area
    {
        get
        {
            foreach (var shape in Enabled<NavShape>.All)
            {
                _isStale |= shape.FollowObject();
            }

            if (_isStale)
            {
                _isStale = false;
                Built.Rebuild(Enabled<NavShape>.All);
            }

            return Built;
        }
    }

    public static bool IsWalkable(Vector3 point) => Area.Ground.IsWalkable(point.XZ());

    /// <summary>With nowhere to walk, the point itself.</summary>
    public static Vector3 NearestWalkable(Vector3 point) => Area.NearestWalkable(point.XZ()).OnGround();

    /// <summary>Finds the shortest path, and tells whether it ends at the goal itself or only as near to it as one can get.</summary>
    /// <param name="corners">Is refilled with the points to walk to, in order: the start is left out and the end is the last.</param>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        var area = Area;
        var isReachable = area.Plan(area.NearestWalkable(from.XZ()), to.XZ(), Planned);
        corners.Clear();
        for (var i = Planned.Count - 1; i >= 0; i--)
        {
            corners.Add(Planned[i].OnGround());
        }

        return isReachable;
    }

    internal static void Invalidate() => _isStale = true;

    internal static void Step()
    {
        var agents = Enabled<NavAgent>.All;
        if (agents.IsEmpty || Time.Delta <= 0)
        {
            return;
        }

        var area = Area;
        Crowd.Clear();
        foreach (var agent in agents)
        {
            Crowd.Add(agent.Prepare(area));
        }

        foreach (var agent in agents)
        {
            agent.Advance(area, Crowd);
        }
    }
}
