using Modules.Labels;

namespace Modules.Robbery;

/// <summary>
/// What the screen shows of a robbery: a button with the time the robbers have left, which shows one of them for a moment, and, at
/// night, a button with the guard's charges. It sits below the robbery service.
/// </summary>
public sealed class UiRobberyDisplay : ModelBehaviour
{
    /// <summary>Game seconds that a press shows the robber.</summary>
    public float robberViewpointDuration = 2;

    private ServiceRobbery? _service;
    private bool _listening;

    public ObservableData<bool> RobberButtonVisible => Service.IsRobberyActive;

    public ObservableData<string?> RemainingTimeLabel { get; } = new("");

    public ObservableData<bool> GuardButtonVisible { get; } = new(false);

    /// <summary>Charges left over the most, "2/3".</summary>
    public ObservableData<string?> GuardTimesLabel { get; } = new("");

    public ObservableData<float> GuardProgress => Service.GuardProgress;

    public ObservableCommand RobberClicked { get; } = new();

    public ObservableCommand GuardClicked { get; } = new();

    private ServiceRobbery Service =>
        _service ??= ResolveParent<ServiceRobbery>() ?? throw new InvalidOperationException($"'{Name}' is under no robbery service.");

    protected override void OnStart()
    {
        Service.RemainingRobberyTime.AddListener(OnRemainingTime);
        Service.GuardAvailableTimes.AddListener(OnGuardTimes);
        Service.IsGuardAvailable.AddListener(OnGuardShown);
        Service.serviceCircadian.IsDay.AddListener(OnGuardShown);
        RobberClicked.AddListener(OnRobberClicked);
        _listening = true;
    }

    protected override void OnDestroy()
    {
        if (!_listening)
        {
            return;
        }

        Service.RemainingRobberyTime.RemoveListener(OnRemainingTime);
        Service.GuardAvailableTimes.RemoveListener(OnGuardTimes);
        Service.IsGuardAvailable.RemoveListener(OnGuardShown);
        Service.serviceCircadian.IsDay.RemoveListener(OnGuardShown);
        RobberClicked.RemoveListener(OnRobberClicked);
    }

    // Whole seconds are dropped, not rounded: 45.7 s reads 0:45.
    private void OnRemainingTime(float seconds) => RemainingTimeLabel.Value = MathF.Floor(Math.Max(seconds, 0)).ToTimeLabel();

    private void OnGuardTimes(int times) =>
        GuardTimesLabel.Value = $"{Math.Clamp(times, 0, Service.guardTimes)}/{Service.guardTimes}";

    private void OnGuardShown(bool _) =>
        GuardButtonVisible.Value = Service.IsGuardAvailable.Value && !Service.serviceCircadian.IsDay.Value;

    private void OnRobberClicked()
    {
        if (ServiceRobbery.Robbers.Snapshot().GetRandomItem() is { } robber && robber.viewpoint.Exists())
        {
            _ = Show(robber.viewpoint);
        }
    }

    private async Routine Show(Modules.Viewpoints.Viewpoint viewpoint)
    {
        viewpoint.Focus();
        await this.Delay(robberViewpointDuration);
        if (viewpoint.Exists())
        {
            viewpoint.Forget();
        }
    }
}
