using Modules.Progression;

namespace Modules.Cleaning;

/// <summary>The patrol that a machine walks now, drawn at random from the open ones, and its cursor along it.</summary>
public sealed class NodePointsPath(IReadOnlyList<ProgressionPointsPath> paths)
{
    public const float InverseChance = 0.5f;

    private readonly IReadOnlyList<ProgressionPointsPath> _paths = paths;
    private readonly List<ProgressionPointsPath> _temp = new(4);
    private readonly List<Vector3> _positions = new(16);

    public ObservableData<ProgressionPointsPath?> CurrentPath { get; } = new(null);

    public int CurrentStep { get; private set; }

    public int Count => _positions.Count;

    public bool IsLastPoint => _positions.Count == CurrentStep + 1;

    /// <summary>Draws a patrol and puts the cursor on its first point. With no open patrol, or none of its points open, it has none.</summary>
    public NodePointsPath CalculatePath()
    {
        _positions.Clear();
        CurrentPath.Value = GetPath();
        if (CurrentPath.Value is { } path)
        {
            var backwards = path.CanBeInverted && Rng.Value < InverseChance;
            for (var index = 0; index < path.Points.Count; index++)
            {
                AddPoint(path.Points[backwards ? path.Points.Count - 1 - index : index]);
            }
        }

        CurrentStep = 0;
        return this;
    }

    public ProgressionPointsPath? GetPath()
    {
        foreach (var path in _paths)
        {
            if (path.IsUnlocked.Value)
            {
                _temp.Add(path);
            }
        }

        var chosen = _temp.Count > 0 ? _temp[Rng.Range(0, _temp.Count)] : null;
        _temp.Clear();
        return chosen;
    }

    public void AddPoint(ProgressionPoint point)
    {
        if (point.IsAvailable)
        {
            _positions.Add(point.Tf.Position);
        }
    }

    public Vector3 GetPoint(int index) => _positions[index];

    public Vector3 GetCurrentPoint() => _positions[CurrentStep];

    public void SetPoint(int step) => CurrentStep = Math.Clamp(step, 0, Math.Max(0, _positions.Count - 1));

    public Vector3 SetNextPoint()
    {
        SetPoint(CurrentStep + 1);
        return GetCurrentPoint();
    }

    public Vector3 SetPreviousPoint()
    {
        SetPoint(CurrentStep - 1);
        return GetCurrentPoint();
    }
}
