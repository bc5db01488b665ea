using Modules.Progression;
using Modules.RewardedOfferDialog;

namespace Modules.Boosters;

/// <summary>
/// A place in the world that offers a booster. While no booster of its runs, it cycles between the plain offer and, for a
/// while, an extra one that lasts longer.
/// </summary>
public sealed class VMBoosterOfferTrigger : ModelBehaviour
{
    /// <summary>The extra offers cycle only while it is unlocked.</summary>
    public required ProgressionNode nodeUnlock;

    /// <summary>Timers that every point of the same asset advances, so each point needs one of its own.</summary>
    public required BoosterExtraOfferTimerProperties props;

    public required BoosterDefinition booster;

    public bool disableExtraOffers;

    /// <summary>Seconds of the plain offer before an extra one.</summary>
    public int extraOfferCooldown = 10;

    /// <summary>Seconds that an extra offer lasts.</summary>
    public int extraOfferDuration = 10;

    public required RewardedOfferDialogData windowDataCommon;

    public required ServiceRewardedOfferDialog dialogCommon;

    public float secondsCommon;

    public required RewardedOfferDialogData windowDataExtra;

    public required ServiceRewardedOfferDialog dialogExtra;

    public float secondsExtra;

    public ObservableData<bool> ExtraOfferActive { get; } = new(false);

    /// <summary>Opens the offer that shows now.</summary>
    public ObservableCommand CmdOffer { get; } = new();

    public RewardedOfferDialogData Data => ExtraOfferActive.Value ? windowDataExtra : windowDataCommon;

    public ServiceRewardedOfferDialog Dialog => ExtraOfferActive.Value ? dialogExtra : dialogCommon;

    public float BoosterDuration => ExtraOfferActive.Value ? secondsExtra : secondsCommon;

    public ObservableData<bool> BoosterActive => booster.IsActive;

    public ObservableCommand Unlocked => nodeUnlock.OnUnlocked;

    public ObservableData<float> ExtraOfferWaitTimer => props.ExtraOfferWaitTimer;

    public ObservableData<float> ExtraOfferActiveTimer => props.ExtraOfferActiveTimer;

    public ObservableData<float> ExtraOfferActiveProgress => props.ExtraOfferActiveProgress;

    protected override void OnWake()
    {
        ResetTimers(progress: 0);
        ExtraOfferActive.Value = false;
    }

    protected override void OnEnable() => CmdOffer.AddListener(Offer);

    protected override void OnDisable() => CmdOffer.RemoveListener(Offer);

    protected override void OnUpdate()
    {
        if (disableExtraOffers || !nodeUnlock.Unlocked.Value)
        {
            return;
        }

        if (booster.CurrentSeconds.Value > 0)
        {
            ResetTimers(progress: 0);
            ExtraOfferActive.Value = false;
            return;
        }

        ExtraOfferActive.Value = ExtraOfferWaitTimer.Value < 0.01f;
        if (ExtraOfferWaitTimer.Value > 0)
        {
            ExtraOfferWaitTimer.Value -= Time.Delta;
        }
        else if (ExtraOfferActiveTimer.Value > 0)
        {
            ExtraOfferActiveTimer.Value -= Time.Delta;
            ExtraOfferActiveProgress.Value = ExtraOfferActiveTimer.Value / extraOfferDuration;
        }
        else
        {
            ResetTimers(progress: 1);
        }
    }

    private void ResetTimers(float progress)
    {
        (ExtraOfferWaitTimer.Value, ExtraOfferActiveTimer.Value) = (extraOfferCooldown, extraOfferDuration);
        ExtraOfferActiveProgress.Value = progress;
    }

    private void Offer()
    {
        // The offer's length is the one shown when the dialog opened, though the cycle moves on while it is open.
        var (data, seconds) = (Data, BoosterDuration);
        data.Free = booster.LaunchAmount < booster.freeAttempts;
        Dialog.Show(data, _ =>
        {
            booster.AddSeconds(seconds);
            OrvBus.Send(new EventBotOffer());
        });
    }
}

/// <summary>The timers of an offer point's extra offer, kept in an asset so that views elsewhere can show them.</summary>
public sealed class BoosterExtraOfferTimerProperties : DataAssetWithGuid
{
    public ObservableData<float> ExtraOfferWaitTimer { get; } = new(0);

    public ObservableData<float> ExtraOfferActiveTimer { get; } = new(0);

    public ObservableData<float> ExtraOfferActiveProgress { get; } = new(0);
}
