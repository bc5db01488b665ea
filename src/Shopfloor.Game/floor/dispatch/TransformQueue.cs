using Modules.NavigationTargets;

namespace Modules.Dispatch;

/// <summary>A line of waiting characters along the spline on its object, from the head at 0 to the far end at 1.</summary>
public sealed class TransformQueue : OrvBehaviour
{
    /// <summary>Metres between the bodies of those who crowd at the far end: a little more than one body is wide.</summary>
    private const float CrowdGap = 0.7f;

    /// <summary>
    /// Where those beyond the last place stand, nearest first, in rings round the far end: each is how far to the side and how far on
    /// away from the head, in units of <see cref="CrowdGap"/>. The side towards the head is left to the line.
    /// </summary>
    private static readonly Vector2[] CrowdSpots = [.. Ring(1, 60, 2), .. Ring(2, 36, 3), .. Ring(3, 28, 4)];

    /// <summary>The spots of <see cref="CrowdSpots"/> that can be walked on, found afresh each frame that someone needs one.</summary>
    private readonly List<Vector3> _crowd = [];

    private int _crowdFrame = -1;

    /// <summary>Spline parameter between neighbouring places; those beyond the end stand round it, each on a spot of its own.</summary>
    public float step = 0.2f;

    /// <summary>In arrival order; the head first.</summary>
    public List<Transform> Queue { get; } = [];

    public int Length => Queue.Count;

    public SplinePath Spline => ResolveComponent<SplinePath>() ?? throw new InvalidOperationException("A queue needs a spline.");

    /// <summary>One already in the line keeps its place.</summary>
    public void Enqueue(Transform transform)
    {
        if (!Queue.Contains(transform))
        {
            Queue.Add(transform);
        }
    }

    public void Dequeue(Transform transform) => Queue.Remove(transform);

    /// <summary>
    /// Where it is to stand, facing the head. One that is not in the line is sent to the head. Those beyond the far end crowd round
    /// it on the floor that is free, since walkers at rest do not push each other apart; with no floor free there, they share the end.
    /// </summary>
    public NavMeshTarget GetPosition(Transform transform)
    {
        var index = Queue.IndexOf(transform);
        var t = step * index;
        var (position, facing) = (Spline.PositionAt(t), -Spline.TangentAt(t));
        var beyond = index - (int)MathF.Floor(1 / step + 1e-4f);
        if (beyond > 0 && Crowd(position, facing) is { Count: > 0 } crowd && beyond <= crowd.Count)
        {
            position = crowd[beyond - 1];
        }

        return new NavMeshTarget(position, facing, Warp: false, DisableAgent: false);
    }

    /// <summary>Whether it is first in the line, or in no line at all; where it stands does not matter.</summary>
    public bool CheckReady(Transform transform) => Queue.IndexOf(transform) <= 0;

    private List<Vector3> Crowd(Vector3 end, Vector3 towardsHead)
    {
        if (_crowdFrame != Time.FrameCount)
        {
            _crowdFrame = Time.FrameCount;
            _crowd.Clear();
            var back = new Vector3(-towardsHead.X, 0, -towardsHead.Z).Normalized();
            var across = new Vector3(back.Z, 0, -back.X);
            foreach (var spot in CrowdSpots)
            {
                var place = end + (across * spot.X + back * spot.Y) * CrowdGap;
                if (IsInReach(end, place))
                {
                    _crowd.Add(place);
                }
            }
        }

        return _crowd;
    }

    /// <summary>Whether the floor is free all the way from the end to the spot, so that nobody goes round a wall or a counter to it.</summary>
    private static bool IsInReach(Vector3 end, Vector3 spot)
    {
        var (way, distance) = ((spot - end).Normalized(), Vector3.Distance(end, spot));
        for (var along = CrowdGap / 2; along < distance; along += CrowdGap / 2)
        {
            if (!Navigation.IsWalkable(end + way * along))
            {
                return false;
            }
        }

        return Navigation.IsWalkable(spot);
    }

    /// <summary>Spots on a ring, straight on first and then by turns to either side, to a little past a right angle.</summary>
    private static IEnumerable<Vector2> Ring(float radius, float degreesApart, int eachSide)
    {
        yield return new Vector2(0, radius);
        for (var i = 1; i <= eachSide; i++)
        {
            foreach (var side in new[] { 1, -1 })
            {
                var angle = side * i * degreesApart * MathF.PI / 180;
                yield return new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius;
            }
        }
    }
}
