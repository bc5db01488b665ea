using Modules.NavigationTargets;

namespace Modules.Dispatch;

/// <summary>A line of waiting characters along the spline on its object, from the head at 0 to the far end at 1.</summary>
public sealed class TransformQueue : OrvBehaviour
{
    /// <summary>Spline parameter between neighbouring places; places beyond the end all share the end.</summary>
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

    /// <summary>Where it is to stand, facing the head. One that is not in the line is sent to the head.</summary>
    public NavMeshTarget GetPosition(Transform transform)
    {
        var t = step * Queue.IndexOf(transform);
        return new NavMeshTarget(Spline.PositionAt(t), -Spline.TangentAt(t), Warp: false, DisableAgent: false);
    }

    /// <summary>Whether it is first in the line, or in no line at all; where it stands does not matter.</summary>
    public bool CheckReady(Transform transform) => Queue.IndexOf(transform) <= 0;
}
