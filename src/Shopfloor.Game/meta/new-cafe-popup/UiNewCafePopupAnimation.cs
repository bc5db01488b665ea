/*
 * Plays the card's entrance each time the popup model reports changed data. Play first puts the
 * parts back to their starting state, then queues the delay, fade and tweens one after another on
 * a single WexQueue. The commands are emitted at the borders between those stages, so listeners
 * can keep time with them. With the default durations the whole run takes 0.5 + 0.5 + 0.3 + 0.2 +
 * 0.5 = 2 seconds.
 */
namespace Modules.NewCafePopup;

/// <summary>
/// The new store card's appearance: the screen darkens, the store's icon grows past its size and settles, then the heading and
/// button fade in and the button may be pressed. Times are seconds of real time.
/// </summary>
public sealed class UiNewCafePopupAnimation : ModelBehaviour
{
    public float _animationDelay = 0.5f;
    /// <summary>
    /// The darkness reached at the end of the fade, not a speed: halfway through, the alpha is 0.5
    /// * 0.98 = 0.49.
    /// </summary>
    public float _fadeInAlpha = 0.98f;
    public float _fadeInDuration = 0.5f;
    public float _scaleIconDurationIn = 0.3f;
    public float _scaleIconDurationOut = 0.2f;
    public float _scaleFactor = 1.25f;
    public float _appearingDuration = 0.5f;

    public required UiNewCafePopupModel _popupModel;
    public required Image _fade;
    public required Image _icon;
    public required Button _button;
    public required CanvasGroup _buttonAndHeaderGroup;

    private Vector3 _defaultIconScale;
    private WexQueue? _sequence;

    public ObservableCommand AnimationStarted { get; } = new();

    public ObservableCommand FadeInStarted { get; } = new();

    public ObservableCommand IconAppearingStarted { get; } = new();

    public ObservableCommand IconAppearingCompleted { get; } = new();

    public ObservableCommand AnimationCompleted { get; } = new();

    protected override void OnWake()
    {
        // Read once, before any tween writes the scale; read in Play, it could catch a half-grown
        // icon when one run interrupts another.
        _defaultIconScale = _icon.Transform.LocalScale;
        _fade.CatchesPointer = false;
        _button.IsInteractable = false;
        _popupModel.DataChanged.AddListener(Play);
    }

    protected override void OnDestroy() => _popupModel.DataChanged.RemoveListener(Play);

    private void Play()
    {
        _popupModel.Visible.Value = true;
        // Stops a run still under way, or two queues would write the same colours, scale and
        // alpha.
        _sequence?.Clear();
        _icon.SceneObject.IsActive = false;
        _buttonAndHeaderGroup.Alpha = 0;
        // An earlier run may have left the button enabled, so it is locked again until the last
        // step of this one.
        _button.IsInteractable = false;
        (_fade.Color, _fade.CatchesPointer) = (_fade.Color.WithAlpha(0), true);
        // The peak of the growth: a default scale of 1 goes from 0 up to 1.25, then eases back to
        // 1.
        var enlarged = _defaultIconScale * _scaleFactor;
        _sequence = Wex.Spawn(this)
            .Call(_ => AnimationStarted.Emit())
            .Delay(_animationDelay)
            .Call(_ => FadeInStarted.Emit())
            .Tween(_fadeInDuration, step => _fade.Color = _fade.Color.WithAlpha(Maths.Clamp01(step.Linear) * _fadeInAlpha))
            .Call(_ =>
            {
                _icon.SceneObject.IsActive = true;
                IconAppearingStarted.Emit();
            })
            .Tween(_scaleIconDurationIn, step => _icon.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, enlarged, step.Linear))
            .Tween(_scaleIconDurationOut, step =>
                _icon.Transform.LocalScale = Vector3.Lerp(enlarged, _defaultIconScale, WexCurve.QuadOut(step.Linear)))
            .Call(_ => IconAppearingCompleted.Emit())
            .Tween(_appearingDuration, step => _buttonAndHeaderGroup.Alpha = Maths.Clamp01(step.Linear))
            .Call(_ =>
            {
                _button.IsInteractable = true;
                AnimationCompleted.Emit();
            });
    }
}
