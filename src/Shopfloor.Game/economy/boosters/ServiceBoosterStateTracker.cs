namespace Modules.Boosters;

/// <summary>A booster's state at one change: whether it runs, how often it was launched, and how long it has left.</summary>
public readonly record struct BoosterStateTrackerPayload(bool Status, int TotalAmount, float SecondsLeft);

/// <summary>Reports every change of a booster's activity, for offers that follow it.</summary>
public sealed class ServiceBoosterStateTracker : Component
{
    public required BoosterDefinition booster;

    public ObservableCommand<BoosterStateTrackerPayload> BoosterStatusChanged { get; } = new();

    protected override void OnEnable() => booster.IsActive.AddListener(OnActive);

    protected override void OnDisable() => booster.IsActive.RemoveListener(OnActive);

    private void OnActive(bool isActive) =>
        BoosterStatusChanged.Emit(new BoosterStateTrackerPayload(isActive, booster.LaunchAmount, booster.CurrentSeconds.Value));
}
