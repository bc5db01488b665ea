using Modules.FocusSystem;

namespace Modules.RewardedOfferDialog;

/// <summary>The one dialog through which the player takes an offer: for an ad, for gems, or for free.</summary>
public sealed class ServiceRewardedOfferDialog : ScriptableService<VMRewardedOfferDialog>
{
    /// <summary>While a window holds this tag, a zone does not open the dialog under a player who stands still in it.</summary>
    public FocusableTag? waitsBehind;

    /// <summary>Whether a window that is up holds the dialog back.</summary>
    public bool IsHeldBack => waitsBehind?.IsFocused() == true;

    /// <summary>Every time the dialog closes, whatever the outcome, after the callback.</summary>
    public ObservableCommand OnClosed { get; } = new();

    /// <param name="callback">Told "impression", "hard" or "free"; never called for a dismissed offer.</param>
    public void Show(RewardedOfferDialogData windowData, Action<string> callback) => Instance.Show(windowData, callback);

    protected override void PrepareInstance(VMRewardedOfferDialog newInstance) => newInstance.Service = this;
}
