using Modules.LevelLocalData;
using Modules.Loot;
using Modules.Player;
using Modules.Progression;

namespace Modules.DailyRewards;

/// <summary>An amount of money, of the current store's unless another currency is named, by the level of a table's node.</summary>
public sealed class LootDailyRewardDefinition : ADailyRewardDefinition
{
    public LootableDefinition? _overrideDefinition;

    public required ProgressionTable<int> _amountTable;

    /// <summary>Coins burst from the player and fly back to them.</summary>
    public bool _animation = true;

    public float _animationDelay = 0.5f;

    public int _maxVisualAmount = 20;

    public LootableDefinition Currency =>
        _overrideDefinition ?? OrvLocator.Single<ServiceLevelLocalData>().Resolve().MoneyDefinition;

    public int Amount => _amountTable.Current;

    public override bool CheckAvailable() => true;

    public override Sprite? GetIcon() => Currency.icon;

    public override string GetLabel() => Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnClaim() => Grant(1);

    protected override void OnClaimRewarded() => Grant(2);

    /// <summary>A doubled amount past the largest number is held there rather than wrapping round to a debt.</summary>
    private void Grant(int multiplier)
    {
        var (currency, amount) = (Currency, int.CreateSaturating((long)multiplier * Amount));
        if (_animation && ModelPlayer.Container.Resolve(ignoreEmpty: true) is { } player)
        {
            _ = Burst(currency, Math.Min(_maxVisualAmount, amount), player);
        }

        ServiceInventory.Container.Resolve().Receive(currency, amount, LootTransactionReason.Other);
    }

    private async Routine Burst(LootableDefinition currency, int coins, ModelPlayer player)
    {
        await this.Delay(_animationDelay);
        if (player.IsAlive)
        {
            currency.Animate(coins, player.Tf, player.Tf, vibrate: true);
        }
    }
}
