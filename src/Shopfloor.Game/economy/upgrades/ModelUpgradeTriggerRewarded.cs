using Modules.Ads;
using Modules.Feedback;
using Modules.Progression;
using Modules.Triggers;

namespace Modules.Upgrades;

/// <summary>A pad that raises its node for an ad, once the player has stood on it long enough.</summary>
public sealed class ModelUpgradeTriggerRewarded : ModelBehaviour
{
    private const float StillDistance = 0.01f;

    public required ProgressionNode node;

    /// <summary>Seconds of standing still before the ad is asked for.</summary>
    public float duration = 3;

    /// <summary>Seconds between two light pulses while the player stands.</summary>
    public float vibrationStep = 0.5f;

    /// <summary>The pad sells while the node's level is at least 0 and below this.</summary>
    public int maxLevel = 1;

    /// <summary>From 0 to 1: the time stood over <see cref="duration"/>.</summary>
    public ObservableData<float> Accumulation { get; } = new(0);

    public ObservableData<bool> UpgradeVisible { get; } = new(false);

    public ObservableData<bool> CanUpgrade { get; } = new(false);

    public ObservableCommand<SignalTrigger> ChannelTrigger { get; } = new();

    /// <summary>Whether a video is loaded.</summary>
    public ObservableData<bool> CanPay => OrvLocator.Resolve<ServiceRewarded>().Ready;

    public Vector3 ActivatorPos { get; private set; }

    /// <summary>Seconds since the last pulse.</summary>
    public float HapticTimer { get; private set; }

    /// <summary>The reward of the ad: the impression's text does not matter.</summary>
    public void OnReward(string impressionId) => node.Upgrade(rewarded: true);

    protected override void OnWake() => node.Progress.AddListener(OnProgress);

    protected override void OnStart() => ChannelTrigger.AddListener(OnTrigger);

    protected override void OnDestroy() => node.Progress.RemoveListener(OnProgress);

    private void OnProgress(int level) => CanUpgrade.Value = level >= 0 && level < maxLevel;

    private void OnTrigger(SignalTrigger signal)
    {
        switch (signal.State)
        {
            case TriggerState.Enter when CanUpgrade.Value && node.Progress.Value < maxLevel:
                (UpgradeVisible.Value, Accumulation.Value, HapticTimer) = (true, 0, 0);
                OrvBus.Send(new EventRewardedSuggested(node.analyticsName));
                break;
            case TriggerState.Stay:
                OnStay(signal.Invoker);
                break;
            case TriggerState.Exit:
                OnExit();
                break;
        }
    }

    private void OnStay(TriggerInvoker invoker)
    {
        var previous = ActivatorPos;
        ActivatorPos = invoker.Tf.Position;
        if (!Helper.WithinRadius(previous, ActivatorPos, StillDistance) || node.Progress.Value >= maxLevel || !UpgradeVisible.Value)
        {
            return;
        }

        HapticTimer += Time.Delta;
        if (HapticTimer > vibrationStep)
        {
            HapticTimer = 0;
            ServiceOrvHaptic.Container.Resolve(ignoreEmpty: true)?.Pattern(HapticPattern.Light);
        }

        Accumulation.Value += Time.Delta / duration;
        if (Accumulation.Value >= 1)
        {
            OnExit();
            OrvLocator.Resolve<ServiceRewarded>().Show(OnReward, node.analyticsName);
        }
    }

    private void OnExit() => (Accumulation.Value, UpgradeVisible.Value) = (0, false);
}
