using Modules.Ads;
using Modules.Cooldowns;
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
