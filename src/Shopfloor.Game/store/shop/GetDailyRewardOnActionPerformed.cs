using Modules.Cooldowns;
using Modules.LevelLocalData;
using Modules.Loot;

namespace Modules.Shop;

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
