using Modules.Ads;
using Modules.HardCurrency;
using Modules.Loot;
using Modules.Progression;

namespace Modules.Tuning;

/// <summary>
/// The tuning of one product: a level, bought with money, gems or an ad, whose cost replaces the price of every item of the
/// product once unlocked, and a premium look unlocked by an ad or gems.
/// </summary>
public sealed class TunableDefinition : DataAssetWithGuid
{
    public ServiceRewardForHardCurrency? rewardForHardCurrency;

    public ServiceTuningWindow? tuningWindow;

    /// <summary>Whose icon is shown beside prices.</summary>
    public LootableDefinition? costCurrency;

    public LocalizedString? title;

    public Sprite? basicIcon, rewardedIcon;

    public string description = "";

    public string placementId = "";

    /// <summary>Rows by tuning level; its node holds the level.</summary>
    public required ProgressionTable<TuningLevel> tableTuning;

    public ObservableData<bool> RewardedSelected { get; } = new(false);

    public ObservableData<bool> RewardedUnlocked { get; } = new(false);

    public ObservableData<bool> TuningUnlocked => tableTuning.Unlocked;

    public ObservableData<int> TuningLevel => tableTuning.NodeProgress!;

    /// <summary>The rewarded cost once the premium look is unlocked, even with the basic look selected.</summary>
    public int CurrentCost => CostOf(tableTuning.Current);

    public int NextCost => CostOf(tableTuning.Next);

    public bool HasUpgrade => tableTuning.HasUpgrade();

    public bool CanBuyNow => HasUpgrade && OrvLocator.Resolve<ServiceInventory>().CanPay(UpgradePrice);

    private LootEntry[] UpgradePrice => tableTuning.Current?.upgradeCost.ComposePrice() ?? [];

    /// <summary>A price, not a factor: the tuning's cost once unlocked, else the fallback.</summary>
    public int CostMultiplier(int fallback) => TuningUnlocked.Value ? CurrentCost : fallback;

    public string GetBasicCostLabel() => "{0}$".Format(CurrentCost);

    public string GetRewardedCostLabel() => "{0}$".Format(tableTuning.Current?.rewardedCost ?? 0);

    public string GetUpgradeCost() => tableTuning.Current?.upgradeCost.BuildUpgradeLabel() ?? "";

    public void SelectBasic()
    {
        RewardedSelected.Value = false;
        tuningWindow?.Focus(this, rewarded: false);
    }

    public void SelectRewarded()
    {
        if (RewardedUnlocked.Value)
        {
            RewardedSelected.Value = true;
        }

        tuningWindow?.Focus(this, rewarded: true);
    }

    public void UnlockRewardedSkin() => OrvLocator.Resolve<ServiceRewarded>().Show(ApplyRewardSkin, placementId);

    public void UnlockRewardedSkinHard()
    {
        if (rewardForHardCurrency?.TryPay() == true)
        {
            ApplyRewardSkin("hard");
        }
    }

    public void ApplyRewardSkin(string how)
    {
        RewardedUnlocked.Value = true;
        SelectRewarded();
        tuningWindow?.Window?.CmdSkinUnlockDone.Emit();
    }

    // The three ways to raise the level ask the product itself, so nothing is spent on one that is maxed or still locked.
    public void UpgradePaid()
    {
        if (HasUpgrade && OrvLocator.Resolve<ServiceInventory>().TryPay(UpgradePrice))
        {
            RaiseLevel();
        }
    }

    public void UpgradeHard()
    {
        if (HasUpgrade && rewardForHardCurrency?.TryPay() == true)
        {
            RaiseLevel();
        }
    }

    public void UpgradeRewarded()
    {
        if (HasUpgrade)
        {
            OrvLocator.Resolve<ServiceRewarded>().Show(ApplyRewardTuning, placementId);
        }
    }

    public void ApplyRewardTuning(string how)
    {
        if (HasUpgrade)
        {
            RaiseLevel();
        }
    }

    public void SuggestRewardedUnlock() => OrvBus.Send(new EventRewardedSuggested(placementId));

    public void SuggestRewardedUpgrade() => OrvBus.Send(new EventRewardedSuggested(placementId));

    protected override void OnEnable()
    {
        RewardedSelected.ConnectPref("tunable_skin_selected_" + guid, false);
        RewardedUnlocked.ConnectPref("tunable_skin_unlocked_" + guid, false);
    }

    /// <summary>Sets the level directly: a tuning raise is no node upgrade, and sends no event of one.</summary>
    private void RaiseLevel()
    {
        TuningLevel.Value++;
        tuningWindow?.Focus(this, RewardedSelected.Value);
        tuningWindow?.Window?.CmdUpgradeDone.Emit();
    }

    private int CostOf(TuningLevel? row) => row is null ? 0 : RewardedUnlocked.Value ? row.rewardedCost : row.basicCost;
}
