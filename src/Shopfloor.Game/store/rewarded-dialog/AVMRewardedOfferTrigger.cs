using Modules.Triggers;

namespace Modules.RewardedOfferDialog;

/// <summary>
/// A zone that offers its reward through the rewarded-offer dialog once the player has come to rest inside it, once a visit.
/// Walking through never opens it; after the dialog the player must step out and back in to see it again. It waits while a window
/// is up: a zone that comes to a player who stands still, such as a visitor's ring, would otherwise open over that window.
/// </summary>
public abstract class AVMRewardedOfferTrigger : ModelBehaviour
{
    /// <summary>What the dialog shows; its free flag is written anew before every show.</summary>
    public required RewardedOfferDialogData windowData;

    public required ServiceRewardedOfferDialog dialog;

    /// <summary>Where the zone's trigger area reports the player.</summary>
    public ObservableCommand<SignalTrigger> Trigger { get; } = new();

    /// <summary>Where the player was at the previous signal; minus infinity once it has left, so that nothing matches it.</summary>
    public Vector3 LastInvokerPos { get; private set; }

    /// <summary>The dialog has opened during this visit.</summary>
    public bool IsUsed { get; private set; }

    /// <summary>Runs right after the dialog opens.</summary>
    protected virtual void OnShow() { }

    /// <summary>Whether the reward goes without an ad this time; asked at every opening.</summary>
    protected abstract bool CheckFree();

    /// <param name="impressionId">"impression" for an ad, "hard" for gems, "free" for the free button.</param>
    protected abstract void ApplyReward(string impressionId);

    protected override void OnWake() => Trigger.AddListener(OnTrigger);

    protected override void OnDestroy() => Trigger.RemoveListener(OnTrigger);

    private void OnTrigger(SignalTrigger signal)
    {
        switch (signal.State)
        {
            case TriggerState.Enter:
                LastInvokerPos = signal.Invoker.Tf.Position;
                break;
            case TriggerState.Stay when !IsUsed:
                OnStay(signal.Invoker.Tf.Position);
                break;
            case TriggerState.Exit:
                (IsUsed, LastInvokerPos) = (false, Vector3.NegativeInfinity);
                break;
        }
    }

    private void OnStay(Vector3 position)
    {
        var (dx, dz) = (position.X - LastInvokerPos.X, position.Z - LastInvokerPos.Z);
        LastInvokerPos = position;
        if (dx * dx + dz * dz < float.Epsilon && !dialog.IsHeldBack)
        {
            IsUsed = true;
            windowData.Free = CheckFree();
            dialog.Show(windowData, ApplyReward);
            OnShow();
        }
    }
}
