using System.Globalization;
using Modules.Ads;
using Modules.Cooldowns;
using Modules.Labels;
using Modules.LevelLocalData;
using Modules.Loot;
using Modules.Progression;

namespace Modules.Shop;

/// <summary>
/// A free card of the shop: a reward for an ad, a few times in a row, and then not again until its cooldown is over. An infinite
/// card pays every time and never cools.
/// </summary>
public sealed class DailyRewardShopCardModel : ShopCardModel, IRechargeableActionProvider
{
    public required RechargeableActionDefinition _actionDefinition;
    public int _minNodeLevel = 1;
    public required string _placementId;
    public int _rvCount = 3;
    public bool _infinite;
    public required GetDailyRewardOnActionPerformed _rewardModel;

    private int _lastClaimFrame = -1;

    /// <summary>The free cards from their wake to their destruction.</summary>
    public static EntitySet<DailyRewardShopCardModel> Live => OrvLocator.Set<DailyRewardShopCardModel>();

    /// <summary>Claims left in the current cycle.</summary>
    public ObservableData<int> RvCount { get; } = new(0);

    /// <summary>The claim button's binding emits it.</summary>
    public ObservableCommand Clicked { get; } = new();

    public RechargeableActionDefinition Definition => _actionDefinition;

    public ProgressionNode Node => _actionDefinition.Node;

    public string PlacementId => _placementId;

    public bool IsInfinite => _infinite;

    public int DefaultRvCount => _rvCount;

    public int RewardAmount => _rewardModel.GetRewardAmount();

    public bool InCooldown => _actionDefinition.InCooldown.Value;

    public string RvCountKey => "RvCountLeft_" + Node.guid;

    public override bool IsUnlocked() => Node.Progress.Value >= _minNodeLevel && Node.Unlocked.Value;

    public override bool IsPerformed() => false;

    /// <summary>
    /// Asks for an ad, and pays once it has been watched. Only while the shop shows and once a frame, so that neither a double
    /// click nor a click on a closing shop claims twice.
    /// </summary>
    public void Claim()
    {
        if (InCooldown || (!_infinite && RvCount.Value <= 0) || _lastClaimFrame == Time.FrameCount
            || UiShopWindow.Container.Resolve(ignoreEmpty: true) is not { Visible.Value: true })
        {
            return;
        }

        _lastClaimFrame = Time.FrameCount;
        OrvLocator.Resolve<ServiceRewarded>().Show(Grant, _placementId);
    }

    protected override void OnWake()
    {
        Live.Add(this);
        if (!_infinite)
        {
            RvCount.ConnectPref(RvCountKey, _rvCount);
        }

        Clicked.AddListener(Claim);
    }

    protected override void OnDestroy()
    {
        Live.Remove(this);
        Clicked.RemoveListener(Claim);
    }

    /// <summary>
    /// Uses the cooldown and pays exactly once, whether or not the card is still enabled, or still there, when the ad ends; then
    /// leaves the card ready while claims are left in its cycle.
    /// </summary>
    private void Grant(string _)
    {
        if (!_infinite)
        {
            // A copy made while the ad played may have moved the count since this one read it.
            RvCount.Value = Host.Preferences.GetInt(RvCountKey, _rvCount);
        }

        var paid = AGetRewardOnActionPerformed.Payments;
        _actionDefinition.Performed.Emit();
        if (AGetRewardOnActionPerformed.Payments == paid)
        {
            _rewardModel.Pay();
        }

        RvCount.Value--;
        if (_infinite || RvCount.Value > 0)
        {
            _actionDefinition.Reset.Emit();
        }
        else
        {
            RvCount.Value = _rvCount;
        }

        foreach (var copy in Live)
        {
            if (copy != this && copy.RvCountKey == RvCountKey && !copy._infinite)
            {
                copy.RvCount.Value = RvCount.Value;
            }
        }
    }
}

/// <summary>One store's free reward, by the level of its reward node.</summary>
public sealed class DailyRewardData
{
    public int[] _rewardsByMoneyLevel = [];

    public int GetReward(int level) => _rewardsByMoneyLevel.Length == 0 ? 0 : _rewardsByMoneyLevel[Math.Clamp(level, 0, _rewardsByMoneyLevel.Length - 1)];
}

/// <summary>Pays a free card's reward: the current store's money by its tables, or a fixed amount of gems.</summary>
public sealed class GetDailyRewardOnActionPerformed : AGetRewardOnActionPerformed
{
    /// <summary>By the store's number from 1 at index 0.</summary>
    public DailyRewardData[] _softRewards = [];

    public bool _isHardCurrency;
    public LootEntry? _hardLootEntry;

    public override int GetRewardAmount()
    {
        var levels = OrvLocator.Resolve<ServiceLevelLocalData>();
        var level = levels.RewardLevelNode.Progress.Value;
        if (_isHardCurrency)
        {
            return _hardLootEntry?.amount ?? 0;
        }

        return _softRewards.Length == 0 ? 0 : _softRewards[Math.Clamp(levels.SceneIndex, 0, _softRewards.Length - 1)].GetReward(level);
    }

    public override void ReceiveReward(ref int amount, out LootableDefinition currency)
    {
        currency = _isHardCurrency && _hardLootEntry is { } hard ? hard.type : OrvLocator.Resolve<ServiceLevelLocalData>().MoneyDefinition;
        OrvLocator.Resolve<ServiceInventory>().Receive(currency, amount, LootTransactionReason.Other);
    }
}

/// <summary>What a free card shows: its ready or cooling face, the reward, the countdown and the claims left.</summary>
public sealed class DailyRewardShopCardView : ModelBehaviour
{
    public required SceneObject _defaultView;
    public required SceneObject _cooldownView;

    public ObservableData<string?> RewardText { get; } = new("");

    public ObservableData<string?> TimerText { get; } = new("");

    public ObservableData<string?> RvCountText { get; } = new("");

    public void UpdateView(bool inCooldown)
    {
        _defaultView.IsActive = !inCooldown;
        _cooldownView.IsActive = inCooldown;
    }

    public void UpdateRvView(int count) => RvCountText.Value = count.ToString(CultureInfo.InvariantCulture);

    public void UpdateTimer(string text) => TimerText.Value = text;

    public void UpdateRewardText(string text) => RewardText.Value = text;
}

/// <summary>Shows a free card's state, and claims it when its button is pressed.</summary>
public sealed class DailyRewardShopCardPresenter : Component
{
    public required DailyRewardShopCardModel _model;
    public required DailyRewardShopCardView _view;

    private bool _initialized;

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public static string FormatTimer(float seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
    }

    protected override void OnStart()
    {
        _model.Definition.InCooldown.AddListener(_view.UpdateView);
        _model.Definition.CooldownTick.AddListener(OnTick);
        _model.RvCount.AddListener(OnRvCount);
        Refresh();
        _initialized = true;
    }

    protected override void OnEnable()
    {
        if (_initialized)
        {
            Refresh();
        }
    }

    protected override void OnDestroy()
    {
        _model.Definition.InCooldown.RemoveListener(_view.UpdateView);
        _model.Definition.CooldownTick.RemoveListener(OnTick);
        _model.RvCount.RemoveListener(OnRvCount);
    }

    private void Refresh()
    {
        _view.UpdateRewardText(_model.RewardAmount.ToSiNumber(from1K: false));
        _view.UpdateTimer(FormatTimer(_model.Definition.RemainingTime.Value));
    }

    private void OnTick(float remaining) => _view.UpdateTimer(FormatTimer(remaining));

    private void OnRvCount(int count)
    {
        if (!_model.IsInfinite && _model.DefaultRvCount > 0)
        {
            _view.UpdateRvView(count);
        }
    }
}

/// <summary>The badge of the shop's free rewards: how many are ready, hidden when none is.</summary>
public sealed class SetActiveByDailyRewardAvailability : Component
{
    private readonly List<RechargeableActionDefinition> _listened = [];
    private UiShopWindow? _uiShopWindow;

    public ObservableData<int> AvailableDailyRewardsCount { get; } = new(0);

    protected override void OnStart()
    {
        _uiShopWindow = UiShopWindow.Container.Resolve();
        _uiShopWindow.DailyRewardDefinitionsChanged.AddListener(Resubscribe);
        Resubscribe();
    }

    protected override void OnDestroy()
    {
        _uiShopWindow?.DailyRewardDefinitionsChanged.RemoveListener(Resubscribe);
        Unsubscribe();
    }

    /// <summary>Follows the window's set as it is now, so that a level's own cards count while the level is loaded, and only then.</summary>
    private void Resubscribe()
    {
        Unsubscribe();
        _listened.AddRange(_uiShopWindow!.DailyRewardDefinitions);
        foreach (var definition in _listened)
        {
            definition.InCooldown.AddListener(Recount);
        }

        Recount(false);
    }

    private void Unsubscribe()
    {
        foreach (var definition in _listened)
        {
            definition.InCooldown.RemoveListener(Recount);
        }

        _listened.Clear();
    }

    private void Recount(bool _)
    {
        if (_uiShopWindow is not { } window)
        {
            return;
        }

        AvailableDailyRewardsCount.Value = window.CountAvailableDailyRewards();
        SceneObject.IsActive = AvailableDailyRewardsCount.Value > 0;
    }
}
