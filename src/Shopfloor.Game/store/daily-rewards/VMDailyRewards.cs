using Core.Settings.Bool;
using Modules.Ads;
using Modules.Cooldowns;
using Modules.FocusSystem;
using Modules.GlobalData;
using Modules.Labels;
using Modules.PauseObserver;
using Modules.Progression;
using Modules.Retention;

namespace Modules.DailyRewards;

/// <summary>
/// The calendar of daily rewards: once a day the player claims the current day's card, plainly or doubled after an ad, and on
/// after the last card the cycle begins again. It opens by itself once the game has started it, not on the install day, and not
/// over another window; its button opens it on the install day too, to show what is to come, with nothing to claim yet.
/// </summary>
public sealed class VMDailyRewards : ModelBehaviour
{
    public static readonly SingleContainer<VMDailyRewards> Container = OrvLocator.Single<VMDailyRewards>();

    public required ProgressionNode _unlockNode;

    public required ServiceRetentionHandler _retentionHandler;

    public DayCounterType _dayCounterType = DayCounterType.GameVisits;

    /// <summary>Claims since the last reset.</summary>
    public required ScriptableInt _completedDays;

    /// <summary>Claims in this cycle, which is the index of today's card.</summary>
    public required ScriptableInt _completedDaysInCycle;

    /// <summary>Counts down to the next day's reward.</summary>
    public required RechargeableActionHandler _actionHandler;

    public required string _placementId;

    /// <summary>While a window holds it, the calendar waits to open.</summary>
    public FocusableTag? _focusTag;

    public float _refreshDataDelay = 0.5f;

    /// <summary>For development only: opens on every occasion, the install day too, and shows seconds.</summary>
    public bool _debug;

    private readonly List<VMDailyRewardCard> _cards = [];
    private readonly List<VMDailyRewardGift> _gifts = [];
    private int _maxGiftDay;
    private TimeSpan _remainingTime = TimeSpan.MinValue;
    private bool _isInitialized;
    private bool _wantsToShow;
    private bool _wantsToShowAtOnce;
    private ClaimState _claim;
    private VMPauseObserver? _pauseObserver;

    private enum ClaimState { Open, AwaitingAd, Claimed }

    public ObservableData<bool> IsUnlocked => _unlockNode.Unlocked;

    public ObservableData<bool> IsStarted { get; } = new(false);

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<string?> TimeLabel { get; } = new(null);

    public ObservableData<float> GiftsProgress { get; } = new(0);

    public ObservableData<string?> DaysLabel { get; } = new(null);

    public ObservableData<DailyRewardClaimData> LastClaimData { get; } = new(DailyRewardClaimData.Default);

    /// <summary>Today has nothing to claim: its reward has been taken, or it is the install day. The window then shows no claim.</summary>
    public ObservableData<bool> IsClaimedToday { get; } = new(false);

    /// <summary>The badge on the calendar's button: today's card while it waits to be claimed, and each gift reached but not opened.</summary>
    public ObservableData<int> NotificationAmount { get; } = new(0);

    public ObservableCommand Show { get; } = new();

    public ObservableCommand ShowImmediate { get; } = new();

    public ObservableCommand Claim { get; } = new();

    public ObservableCommand ClaimRewarded { get; } = new();

    public ObservableCommand Close { get; } = new();

    /// <summary>Due, and held back until the window the player has open is closed.</summary>
    public bool IsWaitingToShow => _wantsToShow;

    public IReadOnlyList<VMDailyRewardCard> Cards => _cards;

    public IReadOnlyList<VMDailyRewardGift> Gifts => _gifts;

    public VMDailyRewardCard CurrentCard => _cards[Math.Clamp(_completedDaysInCycle.Value, 0, _cards.Count - 1)];

    private bool CanShow => CanShowAtOnce && (_debug || !IsInstallDay);

    private bool CanShowAtOnce => _unlockNode.Unlocked.Value && IsStarted.Value;

    private bool IsInstallDay => _retentionHandler.ComputeRetentionDays() <= 0;

    /// <summary>Called once by the start of the game, which then waits while the window is up.</summary>
    public void StartService()
    {
        if (IsStarted.Value)
        {
            return;
        }

        IsStarted.Value = true;
        _unlockNode.Unlocked.AddListener(OnUnlocked);
    }

    protected override void OnWake()
    {
        _cards.AddRange(SceneObject.GetAllInChildren<VMDailyRewardCard>());
        _gifts.AddRange(SceneObject.GetAllInChildren<VMDailyRewardGift>());
        _maxGiftDay = _gifts.Count > 0 ? _gifts.Max(gift => gift._requiredDays) : 0;

        // A record that cannot be read is warned of and stands as no claim.
        LastClaimData.ConnectPref("DailyRewards_claim_data", DailyRewardClaimData.Default);
        Close.AddListener(OnClose);
        Container.Attach(this);
    }

    protected override void OnUpdate()
    {
        if (_wantsToShow && !IsBlocked)
        {
            var atOnce = _wantsToShowAtOnce;
            (_wantsToShow, _wantsToShowAtOnce) = (false, false);
            Open(atOnce);
        }

        NotificationAmount.Value = CountWaiting();
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        Close.RemoveListener(OnClose);
        _unlockNode.Unlocked.RemoveListener(OnUnlocked);
        if (!_isInitialized)
        {
            return;
        }

        Show.RemoveListener(TryToShow);
        ShowImmediate.RemoveListener(ShowAtOnce);
        Claim.RemoveListener(OnClaim);
        ClaimRewarded.RemoveListener(OnClaimRewarded);
        _pauseObserver?.AnyLost.RemoveListener(OnReturned);
        _actionHandler.definition.CooldownTick.RemoveListener(RefreshTimeLabel);
        _actionHandler.definition.Recharged.RemoveListener(OnRecharged);
        ServiceRewarded.Container.Resolve(ignoreEmpty: true)?.Closed.RemoveListener(OnAdClosed);
    }

    private bool IsBlocked => _focusTag?.IsFocused() ?? false;

    private int CountWaiting()
    {
        if (!CanShow)
        {
            return 0;
        }

        var count = IsClaimedOnOrAfterToday() ? 0 : 1;
        foreach (var gift in _gifts)
        {
            count += gift.CanClaim.Value ? 1 : 0;
        }

        return count;
    }

    /// <summary>Open, not yet claimed in this showing, and past the install day, whose window only shows what is to come.</summary>
    private bool IsClaimable => Visible.Value && _claim == ClaimState.Open && (_debug || !IsInstallDay);

    private void OnUnlocked(bool unlocked)
    {
        if (!unlocked)
        {
            return;
        }

        Initialize();
        TryToShow();
    }

    private void Initialize()
    {
        if (_isInitialized)
        {
            return;
        }

        _isInitialized = true;
        RefreshCards();
        Show.AddListener(TryToShow);
        ShowImmediate.AddListener(ShowAtOnce);
        Claim.AddListener(OnClaim);
        ClaimRewarded.AddListener(OnClaimRewarded);
        _pauseObserver = OrvLocator.Single<VMPauseObserver>().Resolve(ignoreEmpty: true);
        _pauseObserver?.AnyLost.AddListener(OnReturned);
        _actionHandler.definition.CooldownTick.AddListener(RefreshTimeLabel);
        _actionHandler.definition.Recharged.AddListener(OnRecharged);
        ServiceRewarded.Container.Resolve(ignoreEmpty: true)?.Closed.AddListener(OnAdClosed);
        _actionHandler.Perform();
    }

    private void OnReturned(int seconds) => TryToShow();

    private void OnRecharged()
    {
        _actionHandler.Perform();
        TryToShow();
    }

    private void TryToShow()
    {
        if (!CanShow)
        {
            return;
        }

        if (LastClaimData.Value.Initialized)
        {
            if (IsTimeOver())
            {
                ResetCalendar();
            }
            else if (!_debug && IsClaimedOnOrAfterToday())
            {
                return;
            }
        }

        ShowNow();
    }

    private bool IsTimeOver() => _dayCounterType switch
    {
        DayCounterType.GameVisits => false,
        DayCounterType.ActualDaysPassed => Time.LocalNow >= LastClaimData.Value.MaxDateTimeUntilReset.DateTime,
        _ => throw new InvalidOperationException($"Unexpected day counter type {_dayCounterType}"),
    };

    /// <summary>A clock set back before the last claim gives nothing until it has passed that day again.</summary>
    private bool IsClaimedOnOrAfterToday() => LastClaimData.Value.Initialized && LastClaimData.Value.LastClaimDate.Date >= Time.LocalNow.Date;

    private void ResetCalendar()
    {
        LastClaimData.Value = DailyRewardClaimData.Default;
        _completedDays.Value = 0;
        _completedDaysInCycle.Value = 0;
        _actionHandler.Perform();
        RefreshCards();
    }

    private void ShowNow() => Open(atOnce: false);

    /// <summary>From its button: the install day too, and whether or not today has been claimed.</summary>
    private void ShowAtOnce() => Open(atOnce: true);

    private void Open(bool atOnce)
    {
        if (!(atOnce ? CanShowAtOnce : CanShow) || Visible.Value)
        {
            return;
        }

        // Another window is up: the calendar waits for it rather than covering it.
        if (IsBlocked)
        {
            _wantsToShow = true;
            _wantsToShowAtOnce |= atOnce;
            return;
        }

        _claim = ClaimState.Open;
        IsClaimedToday.Value = IsClaimedOnOrAfterToday() || (!_debug && IsInstallDay);
        Visible.Value = true;
        RefreshTimeLabel(_actionHandler.definition.RemainingTime.Value);
        CurrentCard.IsCurrent.Value = true;
        OrvBus.Send(new EventRewardedSuggested(_placementId));
    }

    /// <summary>One claim for each showing of the window, whatever is clicked twice or arrives late.</summary>
    private void OnClaim()
    {
        if (!IsClaimable)
        {
            return;
        }

        _claim = ClaimState.Claimed;
        var card = CurrentCard;
        card.Claim();
        _ = AfterClaim(card);
    }

    private void OnClaimRewarded()
    {
        if (!IsClaimable)
        {
            return;
        }

        _claim = ClaimState.AwaitingAd;
        ServiceRewarded.Container.Resolve().Show(OnAdRewarded, _placementId);
    }

    private void OnAdRewarded(string how)
    {
        if (_claim != ClaimState.AwaitingAd || !this.Exists())
        {
            return;
        }

        _claim = ClaimState.Claimed;
        var card = CurrentCard;
        card.ClaimRewarded();
        _ = AfterClaim(card);
    }

    /// <summary>An ad closed early claims nothing, and the window may be claimed again.</summary>
    private void OnAdClosed()
    {
        if (_claim == ClaimState.AwaitingAd)
        {
            _claim = ClaimState.Open;
        }
    }

    private async Routine AfterClaim(VMDailyRewardCard card)
    {
        Close.Emit();
        (card.IsUnlocked.Value, card.IsClaimed.Value, card.IsCurrent.Value) = (true, true, false);
        var now = Host.Clock.GetLocalNow();
        LastClaimData.Value = new DailyRewardClaimData(true, now, new DateTimeOffset(now.Date.AddDays(2), now.Offset));
        IsClaimedToday.Value = true;
        _completedDays.Value = int.CreateSaturating((long)_completedDays.Value + 1);
        _completedDaysInCycle.Value++;
        var isNewCycle = _completedDaysInCycle.Value >= _cards.Count;
        if (isNewCycle)
        {
            _completedDaysInCycle.Value = 0;
        }

        await this.Delay(_refreshDataDelay);
        if (isNewCycle)
        {
            RefreshCards();
        }
        else
        {
            RecomputeStatus();
        }
    }

    private void OnClose() => Visible.Value = false;

    private void RefreshTimeLabel(float seconds)
    {
        if (!Visible.Value)
        {
            return;
        }

        var remaining = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        if (_debug)
        {
            TimeLabel.Value = remaining.ToLabelHMS();
        }
        else if ((int)remaining.TotalMinutes != (int)_remainingTime.TotalMinutes)
        {
            _remainingTime = remaining;
            TimeLabel.Value = remaining.ToLabelHM();
        }
    }

    private void RefreshCards()
    {
        foreach (var card in _cards)
        {
            card.Clear();
        }

        RecomputeStatus();
        var cycle = _completedDays.Value / Math.Max(_cards.Count, 1);
        var dayWord = OrvLocator.Single<VMGlobalData>().Resolve(ignoreEmpty: true)?.DayString.Text ?? "";
        for (var i = 0; i < _cards.Count; i++)
        {
            _cards[i].Init(i, cycle, dayWord);
        }

        CurrentCard.IsCurrent.Value = true;
    }

    private void RecomputeStatus()
    {
        var (inCycle, days) = (_completedDaysInCycle.Value, _completedDays.Value);
        for (var i = 0; i < _cards.Count; i++)
        {
            (_cards[i].IsUnlocked.Value, _cards[i].IsClaimed.Value) = (i <= inCycle, i < inCycle);
        }

        for (var j = 0; j < _gifts.Count; j++)
        {
            _gifts[j].Init(j);
            _gifts[j].IsDayReached.Value = days + 1 >= _gifts[j]._requiredDays;
            _gifts[j].UpdateCanClaim();
        }

        GiftsProgress.Value = _maxGiftDay == 0 ? 1 : Math.Clamp((days + 1f) / _maxGiftDay, 0, 1);
        DaysLabel.Value = Math.Clamp(days + 1L, 1, 999).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
