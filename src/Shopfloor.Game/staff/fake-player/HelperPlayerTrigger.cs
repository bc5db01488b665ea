using Modules.Progression;
using Modules.Triggers;

namespace Modules.FakePlayer;

/// <summary>
/// The helper zone: walking in opens the helper window while a helper can come, and while the helper's cooldown runs the zone
/// shows how long is left.
/// </summary>
public sealed class HelperPlayerTrigger : ModelBehaviour
{
    public required ServiceHelperPlayer service;

    public required ProgressionNode node;

    public bool IsPlayerInTrigger { get; private set; }

    /// <summary>Minutes and seconds; a cooldown over an hour shows only the part below the hour.</summary>
    public ObservableData<string?> CooldownText { get; } = new(null);

    public ObservableCommand PlayerEnter { get; } = new();

    public ObservableCommand WindowOpened { get; } = new();

    public ObservableCommand PlayerExit { get; } = new();

    /// <summary>Fed by the zone.</summary>
    public ObservableCommand<SignalTrigger> ChannelTrigger { get; } = new();

    public ObservableData<bool> IsUnlocked => node.Unlocked;

    public ObservableData<bool> InCooldown => service.ActionDefinition.InCooldown;

    public ObservableCommand<float> CooldownTick => service.ActionDefinition.CooldownTick;

    public ObservableData<bool>? WindowVisible => UiHelperPlayerWindowModel.Container.Resolve(ignoreEmpty: true)?.Visible;

    public static string FormatCooldown(float seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return $"{left.Minutes}:{left.Seconds:D2}";
    }

    protected override void OnWake()
    {
        ChannelTrigger.AddListener(OnSignal);
        CooldownTick.AddListener(OnTick);
    }

    protected override void OnDestroy()
    {
        ChannelTrigger.RemoveListener(OnSignal);
        CooldownTick.RemoveListener(OnTick);
    }

    private void OnTick(float seconds) => CooldownText.Value = FormatCooldown(seconds);

    private void OnSignal(SignalTrigger signal)
    {
        switch (signal.State)
        {
            case TriggerState.Enter:
                IsPlayerInTrigger = true;
                PlayerEnter.Emit();
                TryOpenWindow();
                break;
            case TriggerState.Exit:
                PlayerExit.Emit();
                IsPlayerInTrigger = false;
                break;
        }
    }

    /// <summary>Only when a helper could come at once, so that no ad is watched for a helper who never arrives.</summary>
    private void TryOpenWindow()
    {
        if (!service.CanSpawnHelper || !service.HasUnlockedPoint || WindowVisible is not { } visible)
        {
            return;
        }

        visible.Value = true;
        WindowOpened.Emit();
    }
}
