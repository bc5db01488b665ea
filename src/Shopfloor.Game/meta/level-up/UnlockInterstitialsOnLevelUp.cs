/*
 * Waits on the level-up window's two buttons until interstitials can be switched on. Dismissing
 * tries the unlock at once, while accepting first hooks the rewarded service and tries when it
 * reports a free reward or a closed ad. Every route ends in Unlock, which checks the level, drops
 * the listeners and sets the activator.
 */
using Modules.Ads;
using Modules.Experience;
using Modules.Plix;

namespace Modules.LevelUp;

/// <summary>Lets interstitials in for good the first time a level-up window closes at or above a remotely chosen level.</summary>
public sealed class UnlockInterstitialsOnLevelUp : ComponentBehaviour<VMLevelUpWindow>
{
    public required ServiceExperience _serviceExperience;
    public required PlixReferenceInt _nTestingValue;
    public int[] _minLevelValues = [];

    private bool _isListeningToAds;

    /// <summary>
    /// The remote value picks an entry and is clamped to the array: with levels 3, 5 and 8, a value
    /// of 7 picks 8 and -1 picks 3. An empty array gives 0.
    /// </summary>
    public int MinLevel => _minLevelValues.Length == 0 ? 0 : _minLevelValues[Math.Clamp(_nTestingValue.Value, 0, _minLevelValues.Length - 1)];

    public bool IsUnlocked => _serviceExperience.nodeLevel.Progress.Value >= MinLevel;

    private static ServiceInterstitial? Interstitials => ServiceInterstitial.Container.Resolve(ignoreEmpty: true);

    private static ServiceRewarded? Rewarded => ServiceRewarded.Container.Resolve(ignoreEmpty: true);

    protected override void OnWake()
    {
        if (Interstitials?.activator.Value == true)
        {
            return;
        }

        Entity.BtnAccept.AddListener(OnAccept);
        Entity.BtnDismiss.AddListener(OnDismiss);
    }

    protected override void OnDestroy() => StopListening();

    private void OnAccept()
    {
        // The flag keeps a repeated press from adding the listeners twice, and tells StopListening
        // whether there are any to remove.
        if (!_isListeningToAds && Rewarded is { } rewarded)
        {
            rewarded.RewardedForFree.AddListener(OnFree);
            rewarded.Closed.AddListener(OnAdClosed);
            _isListeningToAds = true;
        }
    }

    private void OnDismiss() => Unlock(afterAd: false);

    private void OnFree() => Unlock(afterAd: false);

    private void OnAdClosed() => Unlock(afterAd: true);

    private void Unlock(bool afterAd)
    {
        // Below the level the listeners stay on, so a later close of the same window tries again.
        if (!IsUnlocked || Interstitials is not { } interstitials)
        {
            return;
        }

        StopListening();
        if (afterAd)
        {
            interstitials.OnRewarded();
        }
        else
        {
            interstitials.Forward();
        }

        interstitials.activator.Value = true;
    }

    private void StopListening()
    {
        Entity.BtnAccept.RemoveListener(OnAccept);
        Entity.BtnDismiss.RemoveListener(OnDismiss);
        if (_isListeningToAds && Rewarded is { } rewarded)
        {
            rewarded.RewardedForFree.RemoveListener(OnFree);
            rewarded.Closed.RemoveListener(OnAdClosed);
        }

        _isListeningToAds = false;
    }
}
