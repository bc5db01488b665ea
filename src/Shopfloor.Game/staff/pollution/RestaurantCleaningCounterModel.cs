/*
 * Turns the cleaning service's pollution share into the opacity and visibility of the floor
 * patches, and the paint counters' ratio back into the service's cleaning percentage. OnStart
 * subscribes to the patches' unlocks and to the service; from then on pollution changes set
 * _currentAlpha, which the unlock handler, the percentage and the fade all read. OnUpdate
 * refreshes the percentage while cleaning is in progress. When the service reports Cleaned, the
 * fade runs first, then the paint is cleared, and the service is restored last.
 */
namespace Modules.Pollution;

/// <summary>
/// Shows the store's dirt as the pollution grows, on the patches that are unlocked, and tells the service how much of it has been
/// wiped. Once the floor counts as clean, the rest of the dirt fades out and comes back whole for the next time.
/// </summary>
public sealed class RestaurantCleaningCounterModel : ModelBehaviour
{
    public MaterialType _materialModifyType = MaterialType.NonShared;

    public float _fadeOutDuration = 0.4f;

    /// <summary>The opacity of the dirt at full pollution.</summary>
    public float _maxAlpha = 1;

    public PaintableMeshModel[] _paintableMeshes = [];

    public required PaintCounterEvent _counterEvent;

    private WexQueue? _sequence;
    /// <summary>
    /// Opacity due from the latest pollution share. The fade starts from it but leaves it
    /// unchanged.
    /// </summary>
    private float _currentAlpha;
    private bool _initialized;
    private ServiceRestaurantCleaning? _service;

    public ObservableData<bool> PollutionMeshesVisible { get; } = new(false);

    public ServiceRestaurantCleaning? Service => ServiceRestaurantCleaning.Container.Resolve(ignoreEmpty: true);

    /// <summary>Whether some patch takes part, without which nothing can get dirty.</summary>
    public bool HasUnlockedPiece => Array.Exists(_paintableMeshes, piece => piece.IsUnlocked.Value);

    /// <summary>
    /// Locked patches are skipped, so one that unlocks later needs this called again, as
    /// OnPieceUnlocked does.
    /// </summary>
    public void SetAlpha(float alpha)
    {
        foreach (var piece in _paintableMeshes)
        {
            if (!piece.IsUnlocked.Value)
            {
                continue;
            }

            foreach (var renderer in piece.Mesh.Renderers)
            {
                for (var slot = 0; slot < MeshRenderer.MaxMaterials; slot++)
                {
                    var material = _materialModifyType switch
                    {
                        MaterialType.Shared => renderer.MaterialAt(slot),
                        MaterialType.NonShared => renderer.OwnMaterial(slot),
                        _ => throw new ArgumentOutOfRangeException(nameof(_materialModifyType), _materialModifyType, null),
                    };
                    material.Color = material.Color.WithAlpha(alpha);
                }
            }
        }
    }

    public void UpdatePaintableMeshesVisible(bool visible)
    {
        foreach (var piece in _paintableMeshes)
        {
            piece.Mesh.Visible = visible && piece.IsUnlocked.Value;
        }
    }

    public void UpdateCountersCollection()
    {
        // Rebuilt from empty, so repeated unlock calls do not enter a counter twice.
        _counterEvent.Counters.Clear();
        foreach (var piece in _paintableMeshes)
        {
            if (piece.IsUnlocked.Value)
            {
                _counterEvent.Counters.Add(piece.Counter);
            }
        }
    }

    public void RestorePaint()
    {
        foreach (var piece in _paintableMeshes)
        {
            piece.Mesh.ClearPaint();
        }

        UpdateCountersRatio();
    }

    public void UpdateCountersRatio()
    {
        foreach (var piece in _paintableMeshes)
        {
            piece.Counter.MarkStale();
        }
    }

    /// <summary>The share of the shown dirt wiped away, once a frame while someone cleans.</summary>
    public void CalculateCleaningPercentage()
    {
        if (_service is not { IsInProgress.Value: true, IsCleaned.Value: false } service)
        {
            return;
        }

        // With no dirt showing, nothing counts as wiped, whatever the counters say. Otherwise a
        // ratio of 0.25 gives 0.75, and with no counters the old value stays.
        if (_currentAlpha <= 0)
        {
            service.CleaningPercentage.Value = 0;
        }
        else if (_counterEvent.Counters.Count > 0)
        {
            service.CleaningPercentage.Value = Math.Clamp(1 - _counterEvent.Ratio, 0, 1);
        }
    }

    protected override void OnStart()
    {
        foreach (var piece in _paintableMeshes)
        {
            piece.IsUnlocked.AddListener(OnPieceUnlocked);
        }

        // Calls that come while the listeners above are being added are ignored; the one call
        // below then sets opacity, visibility and counters for the patches together.
        _initialized = true;
        OnPieceUnlocked(true);
        _service = ServiceRestaurantCleaning.Container.Resolve();
        _service.PollutionPercentage.AddListener(OnPollution);
        _service.Cleaned.AddListener(OnCleaned);
        PollutionMeshesVisible.AddListener(UpdatePaintableMeshesVisible);
    }

    protected override void OnUpdate() => CalculateCleaningPercentage();

    protected override void OnDestroy()
    {
        foreach (var piece in _paintableMeshes)
        {
            piece.IsUnlocked.RemoveListener(OnPieceUnlocked);
        }

        // _service is still null if OnStart never ran, and it may have died before this object.
        if (_service is { IsAlive: true } service)
        {
            service.PollutionPercentage.RemoveListener(OnPollution);
            service.Cleaned.RemoveListener(OnCleaned);
        }

        PollutionMeshesVisible.RemoveListener(UpdatePaintableMeshesVisible);
    }

    private void OnPieceUnlocked(bool _)
    {
        if (!_initialized)
        {
            return;
        }

        SetAlpha(_currentAlpha);
        UpdatePaintableMeshesVisible(PollutionMeshesVisible.Value);
        UpdateCountersCollection();
    }

    private void OnPollution(float share)
    {
        // A _maxAlpha of 0.8 and a share of 0.5 give 0.4. Opacity is set before visibility, so
        // patches that appear already have it.
        _currentAlpha = _maxAlpha * share;
        SetAlpha(_currentAlpha);
        PollutionMeshesVisible.Value = share > 0;
    }

    private void OnCleaned()
    {
        _service!.IsInProgress.Value = false;
        _sequence?.Clear();
        // The eased step is subtracted, not multiplied: from 0.4 the dirt is gone once the step
        // reaches 0.4, and the clamp then holds it at 0.
        _sequence = Wex.Spawn(this)
            .Tween(_fadeOutDuration, step => SetAlpha(Math.Clamp(_currentAlpha - step.QuadOut, 0, 1)))
            .Call(_ =>
            {
                // Clearing the paint brings the wiped dirt back, so it waits for the fade to end.
                RestorePaint();
                _service.Restore();
            });
    }
}
