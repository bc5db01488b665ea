/*
 * Runs two independent countdowns, one for rewarded videos and one for interstitials. OnWake arms
 * those whose switch is on, with the onboarding delay or the ordinary one, and OnUpdate takes the
 * frame time off both. One that runs out asks its kind of ad for a high-value preload, at once or
 * when the publisher has initialised, then rests at NotPending.
 */
using Modules.Onboarding;
using Modules.Plix;

namespace Modules.Ads;

/// <summary>Asks once a launch for a high-value rewarded video and interstitial, each after its delay in seconds.</summary>
public sealed class HvaInitializer : Component
{
    private const float NotPending = -1;

    public required PlixReferenceBool hvaRVEnabled;
    public required PlixReferenceInt preloadRVDelayOnboarding;
    public required PlixReferenceInt preloadRVDelay;
    public required PlixReferenceBool hvaInterstitialEnabled;
    public required PlixReferenceInt preloadInterDelayOnboarding;
    public required PlixReferenceInt preloadInterDelay;

    private float _preloadRVCooldown = NotPending;
    private float _preloadInterCooldown = NotPending;

    protected override void OnWake()
    {
        if (hvaInterstitialEnabled)
        {
            var isOnboarding = ServiceInterstitial.Container.Resolve().IsOnboarding;
            _preloadInterCooldown = (isOnboarding ? preloadInterDelayOnboarding : preloadInterDelay).Value;
        }

        if (hvaRVEnabled)
        {
            var isFirstLaunch = OrvLocator.Resolve<ServiceOnboarding>().IsFirstLaunch.Value;
            _preloadRVCooldown = (isFirstLaunch ? preloadRVDelayOnboarding : preloadRVDelay).Value;
        }
    }

    protected override void OnUpdate()
    {
        CountDown(ref _preloadRVCooldown, Host.Publisher.RewardedVideos);
        CountDown(ref _preloadInterCooldown, Host.Publisher.Interstitials);
    }

    private static void CountDown(ref float cooldown, IFullScreenAds ads)
    {
        // A resting countdown returns before the subtraction. A delay of 0 passes on the first
        // update with a positive frame time, since the result is no longer above 0.
        if (cooldown < 0 || (cooldown -= Helper.DeltaTime) > 0)
        {
            return;
        }

        cooldown = NotPending;
        if (Host.Publisher.IsInitialized)
        {
            ads.PreloadHighValue();
        }
        else
        {
            Host.Publisher.Initialized += ads.PreloadHighValue;
        }
    }
}
