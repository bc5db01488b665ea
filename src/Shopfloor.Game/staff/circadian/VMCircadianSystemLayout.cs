using Modules.Ads;
using Modules.Loot;
using Modules.Onboarding;
using Modules.Player;

namespace Modules.Circadian;

/// <summary>
/// What the day and night show on screen, made once and kept from level to level: the popup of a new day, which pays the night's
/// reward, doubled or multiplied by a swinging number for an ad; the popup of a new night, which offers to skip it for an ad; and the
/// list of the night's tasks.
/// </summary>
public sealed class VMCircadianSystemLayout : ModelBehaviour
{
    public required VMNightRoutineLayout nightRoutineLayout;

    /// <summary>Shown once, after the first night's popup is closed.</summary>
    public ServiceOneTimePopup? popupCircadianHint;

    /// <summary>The nights whose popup explains what a night is.</summary>
    public int earlyNightsAmount = 3;

    /// <summary>Game seconds before the night's popup can be closed.</summary>
    public float dismissVisibleDelay = 3;

    public string skipNightPlacementId = "skip_night";
    public string dayStartedPlacementId = "day_started";
    public string dayStartedHotPlacementId = "day_started_hot";

    /// <summary>Radians a second of game time.</summary>
    public float hotOfferSpeed = 1;

    public ObservableData<bool> PopupDayStartedVisible { get; } = new(false);

    /// <summary>The night that has just ended earns the day's reward.</summary>
    public ObservableData<bool> DayStartedReward { get; } = new(false);

    /// <summary>The day follows the scripted first night, which earns nothing but was not skipped either.</summary>
    public ObservableData<bool> DayStartedAfterFirstNight { get; } = new(false);

    /// <summary>The ad multiplies the reward by the swinging number instead of doubling it.</summary>
    public ObservableData<bool> DayStartedHotMode { get; } = new(false);

    /// <summary>From -1 to 1.</summary>
    public ObservableData<float> DayStartedHotValue { get; } = new(0);

    public ObservableData<int> DayStartedHotMultiplier { get; } = new(0);

    public ObservableData<string?> DayStartedRewardLabel { get; } = new("");

    public ObservableData<string?> DayStartedRewardHotLabel { get; } = new("");

    public ObservableData<bool> PopupNightStartedVisible { get; } = new(false);

    public ObservableData<bool> PopupNightDismissVisible { get; } = new(false);

    /// <summary>One of a player's first nights, whose popup explains more.</summary>
    public ObservableData<bool> PopupNightEarlyMode { get; } = new(false);

    public ObservableCommand PopupDayStartedFeedback { get; } = new();

    public ObservableCommand PopupNightStartedFeedback { get; } = new();

    public ObservableCommand PopupDayStartedCollect { get; } = new();

    public ObservableCommand PopupDayStartedDismiss { get; } = new();

    public ObservableCommand PopupNightStartedSkip { get; } = new();

    public ObservableCommand PopupNightStartedDismiss { get; } = new();

    private int _dismissRelease;

    public ServiceCircadianSystem Service { get; private set; } = null!;

    /// <summary>The open day popup has been answered, which stops the swing.</summary>
    public bool HotOfferDone { get; private set; }

    public string CurrentDayStartedPlacementId => DayStartedHotMode.Value ? dayStartedHotPlacementId : dayStartedPlacementId;

    private LootEntry Reward => Service.tableCompletionReward.Value;

    public void Init(ServiceCircadianSystem service)
    {
        Service = service;
        service.CmdStartDay.AddListener(ShowDayStartedPopup);
        service.CmdFinishFirstNight.AddListener(ShowFirstDayStartedPopup);
        service.CmdStartNight.AddListener(ShowNightStartedPopup);
        service.CmdStartFirstNight.AddListener(ShowNightStartedPopup);
        PopupDayStartedDismiss.AddListener(OnPopupDayStartedDismiss);
        PopupDayStartedCollect.AddListener(OnPopupDayStartedCollect);
        PopupNightStartedSkip.AddListener(OnPopupNightStartedSkip);
        PopupNightStartedDismiss.AddListener(OnPopupNightStartedDismiss);
        PopupNightStartedVisible.AddListener(OnNightPopupVisible);
    }

    /// <summary>A level that starts is in daylight, so nothing of a night it left behind stays on the screen.</summary>
    public void OnLevelStart()
    {
        (PopupNightStartedVisible.Value, PopupNightDismissVisible.Value) = (false, false);
        nightRoutineLayout.Visible.Value = false;
        _dismissRelease++;
    }

    public void ShowDayStartedPopup() => ShowDayStartedPopup(afterFirstNight: false);

    private void ShowFirstDayStartedPopup() => ShowDayStartedPopup(afterFirstNight: true);

    private void ShowDayStartedPopup(bool afterFirstNight)
    {
        PopupNightStartedVisible.Value = false;
        DayStartedAfterFirstNight.Value = afterFirstNight;
        DayStartedReward.Value = Service.HasReward;
        DayStartedHotMode.Value = Service.HotOfferReady();
        HotOfferDone = false;
        DayStartedRewardLabel.Value = Reward.ComposeLabel();
        OrvBus.Send(new EventRewardedSuggested(CurrentDayStartedPlacementId));
        PopupDayStartedVisible.Value = true;
        PopupDayStartedFeedback.Emit();
    }


    public void OnPopupDayStartedCollect()
    {
        if (PopupDayStartedVisible.Value && !HotOfferDone)
        {
            OrvLocator.Resolve<ServiceRewarded>().Show(ApplyDayStartedReward, CurrentDayStartedPlacementId);
        }
    }

    public void ApplyDayStartedReward(string how)
    {
        // A reward that arrives after the popup was answered another way has nothing left to pay.
        if (HotOfferDone)
        {
            return;
        }

        HotOfferDone = true;
        PopupDayStartedVisible.Value = false;
        Pay(DayStartedHotMode.Value ? DayStartedHotMultiplier.Value : 2);
        Service.LastRewardCollected.Value = true;
    }

    public void OnPopupDayStartedDismiss()
    {
        // A popup already answered only closes: what it offered has been paid.
        var isAnswered = HotOfferDone;
        PopupDayStartedVisible.Value = false;
        HotOfferDone = true;
        if (isAnswered)
        {
            return;
        }

        if (Service.HasReward)
        {
            Pay(1);
        }

        Service.LastRewardCollected.Value = false;
    }

    public void OnPopupNightStartedSkip()
    {
        // The scripted first night cannot be skipped, so it asks for no ad.
        if (PopupNightStartedVisible.Value && !Service.IsFirstNight.Value)
        {
            OrvLocator.Resolve<ServiceRewarded>().Show(ApplyNightSkip, skipNightPlacementId);
        }
    }

    public void ApplyNightSkip(string how)
    {
        Service.SkipNight();
        OnPopupNightStartedDismiss();
    }

    public void OnPopupNightStartedDismiss()
    {
        if (!PopupNightStartedVisible.Value)
        {
            return;
        }

        PopupNightStartedVisible.Value = false;
        popupCircadianHint?.Call();
    }

    protected override void OnWake() => SceneObject.KeepAcrossLoads();

    protected override void OnUpdate()
    {
        if (HotOfferDone || !DayStartedHotMode.Value)
        {
            return;
        }

        DayStartedHotValue.Value = MathF.Sin((float)Time.Total * hotOfferSpeed);
        DayStartedHotMultiplier.Value = 6 - (int)MathF.Floor(MathF.Abs(DayStartedHotValue.Value) * 4);
        var reward = Reward;
        DayStartedRewardHotLabel.Value = $"{DayStartedHotMultiplier.Value * reward.amount}{reward.type.RichTextIcon}";
    }

    public void ShowNightStartedPopup()
    {
        PopupDayStartedVisible.Value = false;
        PopupNightStartedVisible.Value = true;
        PopupNightStartedFeedback.Emit();
        PopupNightEarlyMode.Value = Service.dayCounter.Value < earlyNightsAmount;
        OrvBus.Send(new EventRewardedSuggested(skipNightPlacementId));
    }

    /// <summary>Each time the night's popup comes up, its way out waits a moment.</summary>
    private void OnNightPopupVisible(bool visible)
    {
        if (visible)
        {
            PopupNightDismissVisible.Value = false;
            _ = ReleaseDismiss();
        }
    }

    private async Routine ReleaseDismiss()
    {
        // A level that starts meanwhile puts the popup away, and this release with it.
        var release = ++_dismissRelease;
        await this.Delay(dismissVisibleDelay);
        if (release == _dismissRelease)
        {
            PopupNightDismissVisible.Value = true;
        }
    }

    private void Pay(int multiplier)
    {
        var reward = Reward;
        var amount = int.CreateSaturating((long)reward.amount * multiplier);
        if (ModelPlayer.Container.Resolve(ignoreEmpty: true) is { } player)
        {
            reward.type.Animate(amount, player.Tf, player.Tf);
        }

        OrvLocator.Resolve<ServiceInventory>().Receive(reward.type, amount, LootTransactionReason.Other);
    }
}
