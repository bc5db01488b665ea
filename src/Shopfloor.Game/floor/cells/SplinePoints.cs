namespace Modules.Cells;

/// <summary>A spline cut into waypoints that are walked one by one; its end is not among them, so a closed route does not repeat its start.</summary>
public sealed class SplinePoints(SplinePath spline, int partsCount)
{
    private readonly List<Vector3> _positions = new(Math.Max(partsCount, 0));

    public int CurrentStep { get; private set; }

    public int Count => _positions.Count;

    public bool IsLastPoint => Count == CurrentStep + 1;

    /// <summary>Samples the spline where it lies now, at equal steps of its parameter.</summary>
    public void Init()
    {
        _positions.Clear();
        for (var i = 0; i < partsCount; i++)
        {
            _positions.Add(spline.PositionAt((float)i / partsCount));
        }
    }

    public Vector3 GetPoint(int index) => _positions[index];

    public Vector3 GetCurrentPoint() => _positions[CurrentStep];

    /// <summary>Keeps the cursor on the waypoints.</summary>
    public void SetPoint(int step) => CurrentStep = Math.Max(0, Math.Min(step, Count - 1));

    /// <summary>Stays on the last waypoint once there.</summary>
    public Vector3 SetNextPoint()
    {
        SetPoint(CurrentStep + 1);
        return GetCurrentPoint();
    }

    /// <summary>Stays on the first waypoint once there.</summary>
    public Vector3 SetPreviousPoint()
    {
        SetPoint(CurrentStep - 1);
        return GetCurrentPoint();
    }
}
