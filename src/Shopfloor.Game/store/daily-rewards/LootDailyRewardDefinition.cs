using Modules.LevelLocalData;
using Modules.Loot;
using Modules.Player;
using Modules.Progression;
using Modules.Purchases;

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

    /// <summary>The currency's icons fly into its counter.</summary>
    public bool _uiAnimation;

    public float _uiAnimationDelay = 0.5f;

    public int _maxVisualAmountUI = 10;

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

        if (_uiAnimation)
        {
            _ = FlyToCounter(currency, Math.Min(_maxVisualAmountUI, amount));
        }

        ServiceInventory.Container.Resolve().Receive(currency, amount, LootTransactionReason.Other);
    }

    /// <summary>Skipped where no counter shows the currency.</summary>
    private async Routine FlyToCounter(LootableDefinition currency, int icons)
    {
        await this.Delay(_uiAnimationDelay);
        if (MoneyParticlesAnimation.FindTarget(currency) is { } target && MoneyParticlesAnimation.Container.Resolve(ignoreEmpty: true) is { } particles)
        {
            particles.Play(currency, icons, target);
        }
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
