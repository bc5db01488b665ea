namespace Modules.Collections;

/// <summary>Markable points that count as one task.</summary>
public class MarkablesGroup<T> : ModelBehaviour where T : Markable
{
    public required T[] _points;

    public IReadOnlyList<T> Points => _points;

    public void MarkAll() => Array.ForEach(_points, point => point.Mark());

    public void UnmarkAll() => Array.ForEach(_points, point => point.Unmark());

    public bool IsAllMarked() => Array.TrueForAll(_points, point => point.IsMarked.Value);

    /// <summary>True as soon as one point is unmarked.</summary>
    public bool IsAllUnmarked() => !IsAllMarked();

    /// <summary>A share from 0 to 1; not a number for an empty group.</summary>
    public float GetCompletedPercentage() => (float)_points.Count(point => point.IsMarked.Value) / _points.Length;
}
