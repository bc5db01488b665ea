namespace Modules.Cleaning;

/// <summary>A bar that pops in, fills smoothly towards the share it is given, and pops out.</summary>
public sealed class UiCleaningDisplayView : OrvBehaviour
{
    /// <summary>How fast the fill closes on its goal, a share of the gap a second.</summary>
    public float _lerpSpeed = 10;

    public float _showDuration = 0.4f;

    public float _hideDuration = 0.4f;

    public required Image _progressBarFill;

    private float _endCleaningPercent;
    private WexQueue? _sequence;
    private Vector3 _defaultScale = Vector3.One;
    private bool _isHidden;
    private bool _hasDefaultScale;
    private float _blockDuration;

    /// <summary>Deaf to new shares for a while.</summary>
    public bool IsBlocked => _blockDuration > 0;

    public void Show()
    {
        if (!_isHidden)
        {
            return;
        }

        _isHidden = false;
        SceneObject.IsActive = true;
        ScaleTo(_defaultScale, _showDuration);
    }

    public void Hide()
    {
        if (_isHidden)
        {
            return;
        }

        _isHidden = true;
        ScaleTo(Vector3.Zero, _hideDuration).Call(_ => SceneObject.IsActive = false);
    }

    public void HideImmediate()
    {
        RememberScale();
        _sequence?.Clear();
        _isHidden = true;
        Tf.LocalScale = Vector3.Zero;
        SceneObject.IsActive = false;
    }

    /// <summary>Sets the share that the fill moves towards.</summary>
    public void UpdateView(float percent) => _endCleaningPercent = percent;

    public void SetFill(float value) => _progressBarFill.FillAmount = value;

    public void SetBlockDuration(float seconds) => _blockDuration = seconds;

    protected override void OnWake() => RememberScale();

    protected override void OnUpdate()
    {
        if (_blockDuration > 0)
        {
            _blockDuration -= Time.Delta;
        }

        var fill = _progressBarFill.FillAmount;
        SetFill(fill + Math.Clamp(_lerpSpeed * Time.Delta, 0, 1) * (_endCleaningPercent - fill));
    }

    private void RememberScale()
    {
        if (!_hasDefaultScale)
        {
            (_defaultScale, _hasDefaultScale) = (Tf.LocalScale, true);
        }
    }

    private WexQueue ScaleTo(Vector3 target, float seconds)
    {
        _sequence?.Clear();
        var from = Tf.LocalScale;
        _sequence = Wex.Spawn(this).Tween(seconds, step => Tf.LocalScale = Vector3.Lerp(from, target, Math.Clamp(step.QuadOut, 0, 1)));
        return _sequence;
    }
}
