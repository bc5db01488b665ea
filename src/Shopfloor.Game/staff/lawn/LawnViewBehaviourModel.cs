/*
 * Keeps the number of grown tufts in step with the service's pollution share while nobody mows and
 * the lawn is not yet fully polluted. Each frame turns that share into a target count and shows
 * random tufts from a set of those not yet grown this cycle. When the service reports a cleaning,
 * the marks, the set and the tufts are all reset and a new cycle begins.
 */
namespace Modules.Lawn;

/// <summary>Grows the lawn back, a tuft at a time at random, as far as the pollution goes; each tuft at most once a cycle.</summary>
public sealed class LawnViewBehaviourModel : OrvBehaviour
{
    private readonly HashSet<GrassEntity> _availableGrassEntities = new(ServiceLawnMowing.DefaultGrassCapacity);
    private readonly List<GrassEntity> _draw = new(ServiceLawnMowing.DefaultGrassCapacity);
    private int _maxGrassCount;
    /// <summary>
    /// Together with the tufts still in the set, this adds up to the maximum.
    /// </summary>
    private int _shownGrassCount;
    private ServiceLawnMowing? _service;

    public void UpdateAvailableGrass()
    {
        _shownGrassCount = 0;
        _availableGrassEntities.Clear();
        _service?.ForEachGrass(grass => _availableGrassEntities.Add(grass));
        _maxGrassCount = _availableGrassEntities.Count;
    }

    protected override void OnStart()
    {
        _service = ServiceLawnMowing.Container.Resolve();
        UpdateAvailableGrass();
        _service.Cleaned.AddListener(OnCleaned);
    }

    protected override void OnDestroy()
    {
        if (_service is { IsAlive: true } service)
        {
            service.Cleaned.RemoveListener(OnCleaned);
        }
    }

    protected override void OnUpdate()
    {
        // Also returns while no service has been resolved.
        if (_service is not { IsInProgress.Value: false, IsPolluted.Value: false } service)
        {
            return;
        }

        // With 200 tufts and a share of 0.256, the target is 51; if 48 are shown, three grow in
        // this frame. A falling share hides nothing.
        var target = (int)MathF.Floor(Math.Clamp(service.PollutionPercentage.Value, 0, 1) * _maxGrassCount);
        while (_shownGrassCount < target)
        {
            if (_availableGrassEntities.Count == 0)
            {
                _shownGrassCount = target;
                break;
            }

            var grass = Draw();
            grass.Show();
            _availableGrassEntities.Remove(grass);
            _shownGrassCount++;
        }
    }

    // A set has no order to draw from, so the draw runs over the tufts in their fixed order.
    private GrassEntity Draw()
    {
        // Needs at least one tuft left in the set, which the caller checks.
        _draw.Clear();
        foreach (var grass in _service!.GrassEntities)
        {
            if (_availableGrassEntities.Contains(grass))
            {
                _draw.Add(grass);
            }
        }

        return _draw[Rng.Range(0, _draw.Count)];
    }

    private void OnCleaned()
    {
        // Unmarking must come before HideGrass, which skips marked tufts.
        foreach (var lawn in _service!.Lawns)
        {
            lawn.UnmarkAll();
        }

        UpdateAvailableGrass();
        _service.HideGrass();
        _service.Restore();
    }
}
