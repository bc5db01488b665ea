using Modules.Plix;
using Modules.Progression;
using Modules.PurchasePopup;
using Modules.StoreOffers;

namespace Modules.Ads;

/// <summary>Offers to buy away the forced ads after so many interstitials: a few at first, more between the later offers.</summary>
public sealed class ShowNoAdsPopup : ModelBehaviour
{
    public required ServiceNoAds _serviceNoAds;

    /// <summary>Interstitials before the first offer ever.</summary>
    public required PlixReferenceInt _firstCountToShow;

    /// <summary>Interstitials between later offers.</summary>
    public required PlixReferenceInt _countToShow;

    public required PurchasePopupDataContainer[] _randomPurchasePopupData;

    /// <summary>How many offers have been shown, for good.</summary>
    public required ProgressionNode _counter;

    // Starts again at every launch, while the counter of offers is kept.
    private int _countedInters;

    protected override void OnEnable() => ServiceInterstitial.Container.Resolve().Closed.AddListener(OnInterstitialClosed);

    protected override void OnDisable() => ServiceInterstitial.Container.Resolve(ignoreEmpty: true)?.Closed.RemoveListener(OnInterstitialClosed);

    private void OnInterstitialClosed()
    {
        if (!_serviceNoAds.CanShowInterstitial.Value)
        {
            return;
        }

        var available = _randomPurchasePopupData.Where(StoreOffersUtil.IsAvailable).ToList();
        if (available.Count == 0)
        {
            return;
        }

        _countedInters++;
        if (_countedInters < (_counter.Progress.Value == 0 ? _firstCountToShow : _countToShow))
        {
            return;
        }

        var picked = available.GetRandomItem()!;
        _countedInters = 0;
        _ = UiPurchasesPopup.Container.Resolve().Show(picked.Data);
        _counter.Upgrade(rewarded: false);
    }
}
