using Modules.Plix;
using Modules.Progression;

namespace Modules.Ads;

/// <summary>Loads the banner after one delay and shows it after another, both in seconds of real time.</summary>
public sealed class ServiceBanner : Component
{
    public static readonly SingleContainer<ServiceBanner> Container = OrvLocator.Single<ServiceBanner>();

    public required ServiceNoAds serviceNoAds;

    /// <summary>Raised to 1 when the banner is first due, which ends the onboarding delays.</summary>
    public required ProgressionNode nodeFirstBanner;

    public required PlixReferenceInt bannerDelayOnboarding;

    /// <summary>Keep it within the onboarding delay: until it has passed, a banner that is up cannot be hidden.</summary>
    public required PlixReferenceInt bannerDelay;

    public required PlixReferenceBool bannerEnabled;
    public required PlixReferenceInt bannerPreloadDelayOnboarding;
    public required PlixReferenceInt bannerPreloadDelay;

    /// <summary>The seconds since the load.</summary>
    public float AdsTimer { get; private set; }

    public ObservableData<bool> IsBannerPreloaded { get; } = new(false);

    public ObservableData<float> PreloadTimer { get; } = new(0);

    public ObservableData<float> PreloadDelay { get; } = new(0);

    public bool IsOnboarding => nodeFirstBanner.Progress.Value <= 0;

    public int Delay => IsOnboarding ? bannerDelayOnboarding : bannerDelay;

    public bool AdsAllowed => serviceNoAds.CanShowBanner.Value;

    protected override void OnWake()
    {
        Container.Attach(this);
        PreloadDelay.Value = (IsOnboarding ? bannerPreloadDelayOnboarding : bannerPreloadDelay).Value;
    }

    protected override void OnUpdate()
    {
        if (!bannerEnabled)
        {
            return;
        }

        if (!IsBannerPreloaded.Value && (PreloadTimer.Value += Helper.DeltaTime) >= PreloadDelay.Value)
        {
            Host.Publisher.Banner.Load();
            IsBannerPreloaded.Value = true;
        }

        if (IsBannerPreloaded.Value && (AdsTimer += Helper.DeltaTime) >= Delay)
        {
            ShowOrHide();
        }
    }

    protected override void OnDestroy() => Container.Detach(this);

    private void ShowOrHide()
    {
        nodeFirstBanner.SetProgress(1, rewarded: false);
        if (AdsAllowed)
        {
            Host.Publisher.Banner.Show();
        }
        else
        {
            Host.Publisher.Banner.Hide();
        }
    }
}
