/*
 * Turns the application's focus and pause events into flags, and into commands that carry the
 * length of an absence once it ends. Focus and pause each keep their own start time but share one
 * routine that measures it. Whenever either flag changes, the combined flag is worked out again
 * from both.
 */
namespace Modules.PauseObserver;

/// <summary>Knows whether the player is away, and tells for how many whole seconds when they return.</summary>
public sealed class VMPauseObserver : ModelBehaviour
{
    private DateTime? _timeUnfocused;
    private DateTime? _timePaused;

    public ObservableData<bool> IsFocused { get; } = new(false);

    public ObservableData<bool> IsPaused { get; } = new(false);

    /// <summary>Unfocused or paused. An ad is neither.</summary>
    public ObservableData<bool> IsAnyLost { get; } = new(false);

    public ObservableCommand<int> Unfocused { get; } = new();

    public ObservableCommand<int> Paused { get; } = new();

    /// <summary>Follows each of <see cref="Unfocused"/> and <see cref="Paused"/>, before the flags change.</summary>
    public ObservableCommand<int> AnyLost { get; } = new();

    protected override void OnWake()
    {
        IsFocused.AddListener(RefreshAnyLost);
        IsPaused.AddListener(RefreshAnyLost);
        App.FocusChanged += OnFocusChanged;
        App.PauseChanged += OnPauseChanged;
        OrvLocator.Single<VMPauseObserver>().Attach(this);
    }

    protected override void OnDestroy()
    {
        OrvLocator.Single<VMPauseObserver>().Detach(this);
        App.FocusChanged -= OnFocusChanged;
        App.PauseChanged -= OnPauseChanged;
        IsFocused.RemoveListener(RefreshAnyLost);
        IsPaused.RemoveListener(RefreshAnyLost);
    }

    private void RefreshAnyLost(bool _) => IsAnyLost.Value = !IsFocused.Value || IsPaused.Value;

    private void OnFocusChanged(bool isFocused)
    {
        TrackAbsence(!isFocused, ref _timeUnfocused, Unfocused);
        IsFocused.Value = isFocused;
    }

    private void OnPauseChanged(bool isPaused)
    {
        TrackAbsence(isPaused, ref _timePaused, Paused);
        IsPaused.Value = isPaused;
    }

    /// <summary>
    /// Partial seconds are cut off: 61.8 away emits 61, while 0.9 becomes 0 and emits nothing.
    /// Nothing is emitted either for a return with no recorded start, or when the wall clock was
    /// set back so that the difference is negative.
    /// </summary>
    private void TrackAbsence(bool isAway, ref DateTime? awaySince, ObservableCommand<int> returned)
    {
        if (isAway)
        {
            awaySince = Time.LocalNow;
        }
        else if (awaySince is { } start && int.CreateSaturating((Time.LocalNow - start).TotalSeconds) is >= 1 and var seconds)
        {
            returned.Emit(seconds);
            // An absence that both unfocuses and pauses the app can emit this twice, once for each
            // return.
            AnyLost.Emit(seconds);
        }
    }
}
