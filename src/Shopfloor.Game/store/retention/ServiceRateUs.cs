using Modules.FocusSystem;
using Modules.Onboarding;
using Modules.Progression;

namespace Modules.RateUs;

/// <summary>
/// Asks the player once to rate the game, after some play in which no window held the prompt back. A good rating opens the
/// store page of the phone's platform, every rating is thanked, and any answer ends the prompt for good.
/// </summary>
public sealed class ServiceRateUs : ScriptableService<VMRateUsWindow>
{
    public required ProgressionNode unlockNode;

    /// <summary>Seconds of game time before the prompt, counted again in every run.</summary>
    public required int rateUsPopupTimeout;

    /// <summary>Ratings at or above this are good.</summary>
    public int goodThreshold = 4;

    /// <summary>Seconds of game time between a rating and what it leads to.</summary>
    public float delayAfterRate = 2;

    public required ServiceOneTimePopup thanksPopup;

    public required string iosUrl;

    public required string androidUrl;

    /// <summary>While an open window holds it, the countdown stands still.</summary>
    public required FocusableTag focusableTag;

    public ObservableData<float> Cooldown { get; } = new(0);

    /// <summary>Saved: the prompt is over for good.</summary>
    public ObservableData<bool> RateDone { get; } = new(false);

    public bool IsBlocked => focusableTag.IsFocused();

    /// <summary>Once a frame, from the window.</summary>
    public void Tick(VMRateUsWindow window)
    {
        if (RateDone.Value || window.Visible.Value || !unlockNode.Unlocked.Value || IsBlocked)
        {
            return;
        }

        Cooldown.Value -= Time.Delta;
        if (Cooldown.Value > 0)
        {
            return;
        }

        if (Host.Platform.Kind == RuntimePlatform.IOS)
        {
            // There the platform asks for the rating itself.
            OnRateOk();
            RateDone.Value = true;
        }
        else
        {
            window.Visible.Value = true;
        }

        Cooldown.Value = rateUsPopupTimeout;
    }

    public void OnRate(int value)
    {
        RateDone.Value = true;
        if (value < goodThreshold)
        {
            OnRateBad();
        }
        else
        {
            OnRateOk();
        }
    }

    public void OnRateOk()
    {
        switch (Host.Platform.Kind)
        {
            case RuntimePlatform.IOS: Host.Platform.OpenUrl(iosUrl); break;
            case RuntimePlatform.Android: Host.Platform.OpenUrl(androidUrl); break;
        }

        thanksPopup.Call();
    }

    public void OnRateBad() => thanksPopup.Call();

    public void OnDismiss() => RateDone.Value = true;

    protected override void OnEnable() => RateDone.ConnectPref("__rating_us_rate_done__", false);

    protected override void PrepareInstance(VMRateUsWindow newInstance)
    {
        Cooldown.Value = rateUsPopupTimeout;
        newInstance.Service = this;
    }
}
