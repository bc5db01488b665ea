namespace Modules.RewardedOfferDialog;

/// <summary>What the rewarded-offer dialog shows of one offer.</summary>
public sealed class RewardedOfferDialogData(
    LocalizedString title, Sprite? icon, LocalizedString description, bool showTimeLabel, string placementId)
{
    public LocalizedString title = title;
    public Sprite? icon = icon;
    public LocalizedString description = description;
    public bool showTimeLabel = showTimeLabel;

    /// <summary>Goes with the ad and with the suggestion event.</summary>
    public string placementId = placementId;

    /// <summary>Whether this showing offers the reward for free; the offer sets it before each show.</summary>
    public bool Free;
}
