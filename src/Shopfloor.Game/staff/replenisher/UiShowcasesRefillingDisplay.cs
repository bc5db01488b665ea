using Modules.Labels;
using Modules.Viewpoints;

namespace Modules.ShowcasesRefilling;

/// <summary>The visitor's offer time on the screen, and a button that turns the camera to the visitor for a moment.</summary>
public sealed class UiShowcasesRefillingDisplay : ModelBehaviour
{
    /// <summary>Game seconds that the camera stays on the visitor.</summary>
    public float viewpointDuration = 3;

    public ObservableData<int> LastAwaitingSeconds { get; } = new(0);

    /// <summary>From 1 when the offer begins down to 0.</summary>
    public ObservableData<float> AwaitingProgress { get; } = new(0);

    public ObservableData<string?> TimerLabel { get; } = new(null);

    public ObservableCommand CameraState { get; } = new();

    private ServiceShowcasesRefilling Service =>
        ResolveParent<ServiceShowcasesRefilling>() ?? throw new InvalidOperationException($"{Name} is under no refilling service.");

    /// <summary>Whether a visitor is in the store, for views.</summary>
    public ObservableData<bool> HasReplenisher => Service.HasReplenisher;

    public ObservableData<bool> IsAwaiting => Service.IsAwaiting;

    /// <summary>A showcase has just been filled to the top.</summary>
    public ObservableCommand ShowcaseCompleted => Service.ShowcaseCompleted;

    protected override void OnWake()
    {
        CameraState.AddListener(OnCamera);
        Service.AwaitingTime.AddListener(OnAwaitingTime);
        LastAwaitingSeconds.AddListener(OnSeconds);
    }

    protected override void OnDestroy()
    {
        CameraState.RemoveListener(OnCamera);
        Service.AwaitingTime.RemoveListener(OnAwaitingTime);
        LastAwaitingSeconds.RemoveListener(OnSeconds);
    }

    private void OnAwaitingTime(float seconds)
    {
        LastAwaitingSeconds.Value = (int)MathF.Round(seconds);
        if (Service.HasReplenisher.Value && Service.Replenisher is { } visitor)
        {
            AwaitingProgress.Value = MathUtil.Progress01(seconds, visitor.AwaitingDuration);
        }
    }

    private void OnSeconds(int seconds) => TimerLabel.Value = seconds.ToTimeLabel();

    private void OnCamera()
    {
        if (Service.Replenisher.Exists() && Service.Replenisher.viewpoint is Viewpoint viewpoint)
        {
            _ = Look(viewpoint);
        }
    }

    private async Routine Look(Viewpoint viewpoint)
    {
        viewpoint.Focus();
        await this.Delay(viewpointDuration);
        if (viewpoint.Exists())
        {
            viewpoint.Forget();
        }
    }
}
