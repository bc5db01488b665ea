using Modules.Boosters;

namespace Modules.PurchasePopup;

/// <summary>
/// Offers a booster for good when a run of it ends: always after its first launches, then as the popup's rule decides on the
/// count of launches. One that is already endless is started for good instead, and never offered.
/// </summary>
public sealed class ShowBoosterPopupAfterFirstAppearing : ModelBehaviour
{
    /// <summary>Launches of the booster before its offer may appear.</summary>
    public int _minLaunchCount = 1;

    public required PurchasePopupData _purchasePopupData;
    public required ServiceBoosterStateTracker _boosterStateTracker;

    private BoosterDefinition Booster => _boosterStateTracker.booster;

    protected override void OnStart()
    {
        if (Booster.IsInfinite.Value)
        {
            Booster.AddSeconds(float.MaxValue);
            return;
        }

        _boosterStateTracker.BoosterStatusChanged.AddListener(OnStatus);
    }

    protected override void OnDestroy() => _boosterStateTracker.BoosterStatusChanged.RemoveListener(OnStatus);

    private void OnStatus(BoosterStateTrackerPayload status)
    {
        if (Booster.IsInfinite.Value || status.TotalAmount < _minLaunchCount || status.Status || status.SecondsLeft > 0)
        {
            return;
        }

        UiPurchasesPopup.Container.Resolve().TryShow(_purchasePopupData, Booster.launchCounter!, status.TotalAmount == _minLaunchCount);
    }
}
