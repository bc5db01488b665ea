namespace Modules.Tuning;

/// <summary>The tuning window's service: the products it lists, and a way to focus one from anywhere.</summary>
public sealed class ServiceTuningWindow : ScriptableService<VMTuningWindow>
{
    public required List<TunableDefinition> tunables;

    /// <summary>The window, if it has been made.</summary>
    public VMTuningWindow? Window => instance.Value is { IsAlive: true } live ? live : null;

    public void Focus(TunableDefinition tunable, bool rewarded) => Instance.Focus(tunable, rewarded);

    public int CalculateNotificationAmount() => tunables.Count(tunable => tunable.CanBuyNow);

    protected override void PrepareInstance(VMTuningWindow newInstance) => newInstance.Init(this);
}
