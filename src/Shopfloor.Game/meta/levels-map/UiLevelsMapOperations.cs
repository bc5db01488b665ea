
namespace Modules.LevelsMap;

/// <summary>The map's marker and the required-level labels over locked cafés, placed on the screen where the map camera shows them.</summary>
public sealed class UiLevelsMapOperations : Component
{
    /// <summary>Seconds of real time.</summary>
    public float _updateMarkerDuration = 0.75f;

    /// <summary>Seconds of real time between the flights of the labels.</summary>
    public float _showRequiredLevelsDelayBetween = 0.2f;

    /// <summary>In screen pixels, where the marker and the labels fly in from.</summary>
    public Vector3 _markerOffsetOnSpawn, _levelDisplayOffsetOnSpawn;

    public bool _canSpawnRequiredLevelLabels;

    public required Camera _camera;

    public required LevelsMapModel _levelsMapModel;

    public required LevelMapMarker _marker;

    public required SceneObject _canvas;

    public required Template<UiRequiredLevelDisplay> _requiredLevelTemplate;

    private readonly List<UiRequiredLevelDisplay> _requiredLevelDisplays = [];
    private readonly List<WexQueue> _sequences = [];
    private WexQueue? _markerAnimationSequence;

    public void ShowMarker() => _marker.SceneObject.IsActive = true;

    public void HideMarker() => _marker.SceneObject.IsActive = false;

    /// <summary>The marker flies onto the last unlocked café.</summary>
    public void SetMarkerWithAnimation()
    {
        if (_levelsMapModel.LastUnlockedPart.Value is not { } part)
        {
            return;
        }

        ShowMarker();
        _marker.Setup(part.CafeData);
        var target = GetPosition(part.MarkerPoint);
        var start = target + _markerOffsetOnSpawn;
        _marker.Rect.Position = start;
        _markerAnimationSequence?.Clear();
        _markerAnimationSequence = Wex.Spawn(this).Tween(_updateMarkerDuration,
            step => _marker.Rect.Position = start + (target - start) * Maths.Clamp01(step.QuadOut));
    }

    /// <summary>On the next frame, puts the marker on a café at once.</summary>
    public void SetMarker(LevelMapPartModel part) => Wex.Spawn(this).Delay(0).Call(_ =>
    {
        ShowMarker();
        _marker.Setup(part.CafeData);
        _marker.Rect.Position = GetPosition(part.MarkerPoint);
    });

    /// <summary>Labels fly in one after another over the locked cafés of the last unlocked floor.</summary>
    public void ShowRequiredLevels()
    {
        if (!_canSpawnRequiredLevelLabels || _levelsMapModel.LastUnlockedFloor.Value is not { } floor)
        {
            return;
        }

        ClearSequences();
        ClearRequiredLevelDisplays();
        var order = 0;
        foreach (var part in _levelsMapModel.GetLockedLevelsOnFloor(floor))
        {
            order++;
            var display = _requiredLevelTemplate.Instantiate(_canvas);
            var target = GetPosition(part.MarkerPoint);
            var start = target + _levelDisplayOffsetOnSpawn;
            display.Rect.Position = start;
            _requiredLevelDisplays.Add(display);
            display.UpdateDisplay(part.CafeData.RequiredLevel);
            _sequences.Add(Wex.Spawn(display).Tween(order * _showRequiredLevelsDelayBetween,
                step => display.Rect.Position = start + (target - start) * Maths.Clamp01(step.QuadOut)));
        }
    }

    /// <summary>Stops the labels' flights; the marker's goes on.</summary>
    public void ClearSequences()
    {
        foreach (var sequence in _sequences)
        {
            sequence.Clear();
        }

        _sequences.Clear();
    }

    public void ClearRequiredLevelDisplays()
    {
        foreach (var display in _requiredLevelDisplays)
        {
            display.SceneObject.Destroy();
        }

        _requiredLevelDisplays.Clear();
    }

    /// <summary>Where the map camera shows it, in screen pixels.</summary>
    public Vector3 GetPosition(Component component) => GetPosition(component.Transform);

    public Vector3 GetPosition(Transform point) => _camera.WorldToScreen(point.Position) with { Z = 0 };
}
