/*
 * Runs the scripted first night over the points beneath its scene object. At start it listens for
 * the service's first-night command, which shows the points and makes the first unfinished one
 * current. Each completion refreshes the rows and moves on to the next point; after the last, the
 * service is told to finish the night and this object is destroyed.
 */
namespace Modules.Circadian;

/// <summary>
/// Leads a player through their first night: the points under it are done one at a time, in the order they stand, and the last
/// one ends the night. Once a day has been counted it removes itself, with everything under it.
/// </summary>
public sealed class ServiceTutorialNight : ModelBehaviour
{
    public required ServiceCircadianSystem _serviceCircadian;

    private readonly List<VMTutorialNightRoutine> _routines = [];
    private readonly List<VMTutorialNightPoint> _allPoints = [];
    private readonly List<VMTutorialNightPoint> _completedPoints = [];
    private readonly Dictionary<NightRoutineType, int> _countMap = [];
    private bool _isListening;

    public VMTutorialNightPoint? CurrentPoint { get; private set; }

    protected override void OnStart()
    {
        if (_serviceCircadian.dayCounter.Value > 0)
        {
            SceneObject.Destroy();
            return;
        }

        _routines.AddRange(SceneObject.GetAllInChildren<VMTutorialNightRoutine>());
        _allPoints.AddRange(SceneObject.GetAllInChildren<VMTutorialNightPoint>());
        foreach (var row in _routines)
        {
            _countMap[row.RoutineType] = _allPoints.Count(point => point.routineType == row.RoutineType);
        }

        _allPoints.ForEach(point => point.Completed.AddListener(OnPointCompleted));
        _serviceCircadian.dayCounter.AddListener(OnDaysCountChanged);
        _serviceCircadian.CmdStartFirstNight.AddListener(OnFirstNightStarted);
        _isListening = true;
        UpdateRoutineUI();
    }

    /// <summary>
    /// Both flags are cleared even when OnStart left early and subscribed to nothing. The service
    /// serves later levels too, and a leftover IsFirstNight would keep its ordinary nights from
    /// ticking.
    /// </summary>
    protected override void OnDestroy()
    {
        if (_isListening)
        {
            CurrentPoint?.Completed.RemoveListener(OnPointCompleted);
            _allPoints.ForEach(point => point.Completed.RemoveListener(OnPointCompleted));
            _serviceCircadian.dayCounter.RemoveListener(OnDaysCountChanged);
            _serviceCircadian.CmdStartFirstNight.RemoveListener(OnFirstNightStarted);
        }

        (_serviceCircadian.IsFirstNight.Value, _serviceCircadian.IsFirstNightInProgress.Value) = (false, false);
    }

    /// <summary>
    /// At 0 the service's clock starts the scripted night instead of an ordinary one; from 1 on it
    /// no longer does.
    /// </summary>
    private void OnDaysCountChanged(int count) => _serviceCircadian.IsFirstNight.Value = count <= 0;

    private void OnFirstNightStarted()
    {
        _allPoints.ForEach(point => point.Visible.Value = true);
        UpdateRoutineUI();
        SetNextPoint();
    }

    private void SetNextPoint()
    {
        // SetClean sets WasCompleted before it emits Completed, so the point just finished is
        // already passed over here.
        CurrentPoint = _allPoints.Find(point => !point.WasCompleted.Value);
        if (CurrentPoint is not null)
        {
            CurrentPoint.SetDirty();
            CurrentPoint.Completed.AddListener(OnPointCompleted);
        }
    }

    private void OnPointCompleted()
    {
        UpdateRoutineUI();
        // Before the night begins no point is current, so a completion only refreshes the rows.
        if (CurrentPoint is null)
        {
            return;
        }

        CurrentPoint.Completed.RemoveListener(OnPointCompleted);
        _completedPoints.Add(CurrentPoint);
        if (_completedPoints.Count < _allPoints.Count)
        {
            SetNextPoint();
        }
        else
        {
            // The service raises the day counter in answer, which clears IsFirstNight through
            // OnDaysCountChanged, so this comes before the destruction that removes the listener.
            _serviceCircadian.CmdFinishFirstNight.Emit();
            SceneObject.Destroy();
        }
    }

    private void UpdateRoutineUI()
    {
        foreach (var row in _routines)
        {
            var done = _allPoints.Count(point => point.routineType == row.RoutineType && point.WasCompleted.Value);
            var total = _countMap.GetValueOrDefault(row.RoutineType);
            row.CounterLabel.Value = $"{done}/{total}";
            // With 1 of 4 done the bar stands at 0.25; a kind without points counts as full, which
            // avoids dividing by zero.
            row.Progress.Value = total == 0 ? 1 : Maths.Clamp01((float)done / total);
        }
    }
}
