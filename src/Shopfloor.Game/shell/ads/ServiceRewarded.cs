using Core.Settings.Bool;
using Modules.Plix;

namespace Modules.Ads;

/// <summary>Grants a reward for watching a video, or at once when there is no video to be watched.</summary>
public class ServiceRewarded : Component
{
    private const string Impression = "impression";

    public static readonly SingleContainer<ServiceRewarded> Container = OrvLocator.Single<ServiceRewarded>();

    public required ServiceNoAds _serviceNoAds;
    public required PlixReferenceBool _rvEnabled;

    /// <summary>Every so many videos of a run open a spell of free rewards; 0 or less means never.</summary>
    public required PlixReferenceInt _rvShowLimit;

    /// <summary>The length of that spell in seconds.</summary>
    public required PlixReferenceInt _rvShowLimitCooldown;

    /// <summary>The videos closed since install, finished or not.</summary>
    public required ScriptableInt counter;

    /// <summary>Whether a video is loaded.</summary>
    public ObservableData<bool> Ready { get; } = new(false);

    /// <summary>The videos started in this run.</summary>
    public ObservableData<int> ShowCount { get; } = new(0);

    /// <summary>The seconds left of free rewards.</summary>
    public ObservableData<float> Cooldown { get; } = new(0);

    public ObservableCommand Closed { get; } = new();

    public ObservableCommand RewardedForFree { get; } = new();

    /// <summary>That of the latest video. One that belongs to a level is forgotten when the level unloads.</summary>
    public Action<string>? Callback { get; private set; }

    public bool IsEnabled => _rvEnabled;

    public bool IsFree => !IsEnabled || Cooldown.Value > 0 || !_serviceNoAds.CanShowRewardedVideo.Value;

    public bool IsLimitReached => _rvShowLimit.Value is > 0 and var limit && ShowCount.Value % limit == 0;

    private static IRewardedAds Ads => Host.Publisher.RewardedVideos;

    /// <param name="callback">Told how the reward was obtained. It is not called for a video that is closed early.</param>
    public virtual void Show(Action<string>? callback, string placementId)
    {
        if (IsFree)
        {
            GetRewardForFree(callback);
            return;
        }

        PostponeInterstitial();
        Callback = callback;
        Ads.ShowBestReady(placementId);
    }

    public void GetRewardForFree(Action<string>? callback)
    {
        callback?.Invoke(Impression);
        RewardedForFree.Emit();
    }

    protected override void OnWake() => Container.Attach(this);

    protected override void OnStart()
    {
        Ads.Shown += OnShown;
        Ads.RewardEarned += OnRewardEarned;
        Ads.Closed += OnClosed;
        Scenes.Unloaded += DropLevelCallback;
    }

    protected override void OnUpdate()
    {
        Cooldown.Value = MathF.Max(Cooldown.Value - Helper.DeltaTime, 0);
        Ready.Value = Ads.IsReady(AdTier.Regular);
    }

    protected override void OnDestroy()
    {
        Ads.Shown -= OnShown;
        Ads.RewardEarned -= OnRewardEarned;
        Ads.Closed -= OnClosed;
        Scenes.Unloaded -= DropLevelCallback;
        Container.Detach(this);
    }

    private static void PostponeInterstitial() => ServiceInterstitial.Container.Resolve(ignoreEmpty: true)?.OnRewarded();

    private void OnShown()
    {
        ShowCount.Value++;
        if (IsLimitReached)
        {
            Cooldown.Value = _rvShowLimitCooldown.Value;
        }
    }

    private void OnRewardEarned() => Callback?.Invoke(Impression);

    private void OnClosed()
    {
        Closed.Emit();
        PostponeInterstitial();
        counter.Value++;
    }

    private void DropLevelCallback() => Callback = Callback.OutlivesLevel() ? Callback : null;
}
