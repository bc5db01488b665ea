namespace Modules.ScreenFade;

/// <summary>Covers and uncovers the screen. A new fade does not stop a running one; whichever ends last has the last word.</summary>
/// <remarks>A callback is dropped if the level unloads first, unless it is a method of an asset or a kept object.</remarks>
public sealed class ScreenFadeModel : ModelBehaviour
{
    /// <summary>In seconds of real time.</summary>
    public float _defaultDuration = 0.4f;

    private readonly List<Action> _owedCallbacks = [];

    /// <summary>From 0, clear, to 1, covered.</summary>
    public ObservableData<float> Fade { get; } = new(0);

    public ObservableData<bool> CanvasEnabled { get; } = new(false);

    public ObservableData<bool> InProgress { get; } = new(false);

    public ObservableCommand FadeInStarted { get; } = new();

    public ObservableCommand FadeInCompleted { get; } = new();

    public ObservableCommand FadeOutStated { get; } = new();

    public ObservableCommand FadeOutCompleted { get; } = new();

    /// <summary>Covers the screen.</summary>
    public void FadeIn(float? duration = null, Action? callback = null) =>
        FadeTo(1, duration, callback, FadeInStarted, FadeInCompleted);

    /// <summary>Uncovers the screen.</summary>
    public void FadeOut(float? duration = null, Action? callback = null) =>
        FadeTo(0, duration, callback, FadeOutStated, FadeOutCompleted);

    protected override void OnWake()
    {
        Scenes.Unloaded += DropLevelCallbacks;
        OrvLocator.Single<ScreenFadeModel>().Attach(this);
    }

    protected override void OnDestroy()
    {
        OrvLocator.Single<ScreenFadeModel>().Detach(this);
        Scenes.Unloaded -= DropLevelCallbacks;
    }

    private void FadeTo(float end, float? duration, Action? callback, ObservableCommand started, ObservableCommand completed)
    {
        if (callback is not null)
        {
            _owedCallbacks.Add(callback);
        }

        InProgress.Value = true;
        CanvasEnabled.Value = true;
        var start = Fade.Value;
        started.Emit();
        Wex.Spawn(this)
            .Tween(duration ?? _defaultDuration, step => Fade.Value = Maths.Lerp(start, end, step.Linear))
            .Call(_ => Finish(end, completed, callback));
    }

    private void Finish(float end, ObservableCommand completed, Action? callback)
    {
        InProgress.Value = false;
        CanvasEnabled.Value = end > 0;
        completed.Emit();
        if (callback is not null && _owedCallbacks.Remove(callback))
        {
            callback();
        }
    }

    private void DropLevelCallbacks() => _owedCallbacks.RemoveAll(static callback => !callback.OutlivesLevel());
}
