using Modules.Ads;
using Modules.Plix;
using Modules.Progression;
using Modules.RemoteConfig;

namespace Modules.Onboarding;

/// <summary>A wait for a coming feature that begins when a node unlocks, and that a rewarded ad can skip.</summary>
public sealed class VMAnnouncement : ModelBehaviour
{
    /// <summary>Off means that there is no wait at all.</summary>
    public required PlixReferenceBool featureEnabled;

    /// <summary>The skip is offered while more than so many seconds are left.</summary>
    public required PlixReferenceInt minimumSkipableDuration;

    public required ProgressionNode condition;

    /// <summary>In seconds of game time.</summary>
    public required RemoteConfigValueProviderInt duration;

    public required string placementId;

    private int _labelledSeconds = -1;

    /// <summary>Saved: the seconds waited so far.</summary>
    public ObservableData<float> Timer { get; } = new(0);

    public ObservableData<bool> IsUnlocked { get; } = new(false);

    public ObservableData<bool> IsDone { get; } = new(false);

    public ObservableData<bool> BtnSkipVisible { get; } = new(false);

    public ObservableData<float> Progress { get; } = new(0);

    public ObservableData<string?> LabelTimer { get; } = new("");

    public ObservableCommand BtnSkip { get; } = new();

    protected override void OnWake()
    {
        Timer.ConnectPref("announcement_" + condition.guid, 0f);
        BtnSkip.AddListener(OnBtnSkip);
    }

    protected override void OnUpdate()
    {
        if (IsDone.Value)
        {
            return;
        }

        if (!featureEnabled)
        {
            (IsUnlocked.Value, IsDone.Value) = (true, true);
        }
        else if (condition.Unlocked.Value)
        {
            IsUnlocked.Value = true;
            Count();
        }
    }

    private void Count()
    {
        Timer.Value += Time.Delta;
        var total = duration.Value;
        var left = total - Timer.Value;
        BtnSkipVisible.Value = left > minimumSkipableDuration.Value;
        ShowSecondsLeft(Math.Max((int)left, 0));
        Progress.Value = total > 0 ? Timer.Value / total : 1;
        IsDone.Value = Timer.Value >= total;
    }

    private void ShowSecondsLeft(int seconds)
    {
        if (seconds != _labelledSeconds)
        {
            _labelledSeconds = seconds;
            LabelTimer.Value = TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss");
        }
    }

    private void OnBtnSkip() => ServiceRewarded.Container.Resolve().Show(ApplySkip, placementId);

    private void ApplySkip(string how) => Timer.Value = duration.Value;
}
