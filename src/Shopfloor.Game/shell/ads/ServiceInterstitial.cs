using Core.Settings.Bool;
using Modules.FocusSystem;
using Modules.Joystick;
using Modules.Onboarding;
using Modules.PauseObserver;
using Modules.Plix;
using Modules.Retention;
using Modules.SceneManagement.Bootstrapper;

namespace Modules.Ads;

/// <summary>Shows an interstitial each time its one countdown runs out. All its timeouts are seconds of real time.</summary>
public sealed class ServiceInterstitial : Component
{
    private const string Placement = "common";
    private const float HoldMarginSeconds = 0.1f;

    public static readonly SingleContainer<ServiceInterstitial> Container = OrvLocator.Single<ServiceInterstitial>();

    public required ServiceNoAds serviceNoAds;
    public required ServiceRetentionHandler retentionHandler;
    public required JoystickDefinition joystick;

    /// <summary>With <see cref="useActivator"/>, the timer stands still until this is switched on.</summary>
    public required ScriptableBool activator;

    /// <summary>While a window holds it the timer runs on, but no interstitial starts.</summary>
    public required FocusableTag focusableTag;

    public required PlixReferenceBool useActivator;
    public required PlixReferenceBool interstitialEnabled;

    /// <summary>An absence of at least this length starts <see cref="timeoutFirst"/> over.</summary>
    public required PlixReferenceInt unfocusedTimeToRefresh;

    public required PlixReferenceInt timeoutFirstOnboarding;
    public required PlixReferenceInt timeoutFirst;
    public required PlixReferenceInt timeoutAfterInterstitial;

    /// <summary>Whether the timeout after an interstitial goes by the days since install.</summary>
    public required PlixReferenceBool timeoutAfterInterstitialDynamic;

    public required PlixReferenceInt timeoutAfterInterstitialDayZero;
    public required PlixReferenceInt timeoutAfterInterstitialDayOne;
    public required PlixReferenceInt timeoutAfterInterstitialDayThree;
    public required PlixReferenceInt timeoutAfterInterstitialDaySeven;
    public required PlixReferenceInt timeoutAfterRewarded;
    public required PlixReferenceInt timeoutAfterForward;

    /// <summary>The interstitials closed since install.</summary>
    public required ScriptableInt counter;

    /// <summary>The seconds left between which the visible countdown may begin.</summary>
    public Vector2 countdownRange = new(2, 5);

    private VMPauseObserver? _pauseObserver;

    /// <summary>True from the first frame in which interstitials are allowed.</summary>
    public ObservableData<bool> IsUnlocked { get; } = new(false);

    public ObservableCommand Closed { get; } = new();

    /// <summary>The seconds until the next interstitial. It is armed when the publisher has initialised.</summary>
    public ObservableData<float> TimerActive { get; } = new(float.MaxValue);

    /// <summary>Whether the remote switch, the no-ads state and the activator all let interstitials run.</summary>
    public bool IsAllowed => interstitialEnabled && serviceNoAds.CanShowInterstitial.Value && (!useActivator || activator.Value);

    public bool IsOnboarding => useActivator ? !activator.Value : OrvLocator.Resolve<ServiceOnboarding>().IsFirstLaunch.Value;

    public bool IsBlocked => focusableTag.IsFocused();

    public bool IsInterstitialAvailable => Ads.IsReady(AdTier.Regular);

    private static IFullScreenAds Ads => Host.Publisher.Interstitials;

    public void Forward() => Arm(timeoutAfterForward);

    public void OnRewarded() => Arm(timeoutAfterRewarded);

    public int ComputeInterstitialTimeout() => !timeoutAfterInterstitialDynamic
        ? timeoutAfterInterstitial
        : retentionHandler.ComputeRetentionDays() switch
        {
            0 => timeoutAfterInterstitialDayZero,
            < 3 => timeoutAfterInterstitialDayOne,
            < 7 => timeoutAfterInterstitialDayThree,
            _ => timeoutAfterInterstitialDaySeven,
        };

    protected override void OnWake()
    {
        Container.Attach(this);
        _pauseObserver = OrvLocator.Resolve<VMPauseObserver>();
        _pauseObserver.AnyLost.AddListener(OnReturned);
    }

    protected override void OnStart()
    {
        GlobalServices.QuentaSdkInitialized.AddListener(OnPublisherInitialized);
        Ads.Shown += OnShown;
        Ads.Closed += OnClosed;
    }

    protected override void OnUpdate()
    {
        if (!IsAllowed)
        {
            return;
        }

        IsUnlocked.Value = true;
        if (_pauseObserver!.IsAnyLost.Value)
        {
            return;
        }

        var left = TimerActive.Value - Helper.DeltaTime;
        TimerActive.Value = NeedToBlockTimer(left) ? countdownRange.Y + HoldMarginSeconds : left;
        if (TimerActive.Value <= 0 && !IsBlocked)
        {
            joystick.PointerUp();
            Ads.ShowBestReady(Placement);
            Arm(ComputeInterstitialTimeout());
        }
    }

    protected override void OnDestroy()
    {
        Ads.Shown -= OnShown;
        Ads.Closed -= OnClosed;
        GlobalServices.QuentaSdkInitialized.RemoveListener(OnPublisherInitialized);
        _pauseObserver?.AnyLost.RemoveListener(OnReturned);
        Container.Detach(this);
    }

    /// <summary>The visible countdown must not begin for an ad that is not there.</summary>
    private bool NeedToBlockTimer(float left) => !IsInterstitialAvailable && left <= countdownRange.Y;

    private void Arm(int seconds) => TimerActive.Value = seconds;

    private void OnPublisherInitialized() => Arm(IsOnboarding ? timeoutFirstOnboarding : timeoutFirst);

    private void OnReturned(int secondsAway)
    {
        if (secondsAway >= unfocusedTimeToRefresh)
        {
            Arm(timeoutFirst);
        }
    }

    private void OnShown() => joystick.ForceRelease();

    private void OnClosed()
    {
        Arm(ComputeInterstitialTimeout());
        Closed.Emit();
        counter.Value++;
    }
}
