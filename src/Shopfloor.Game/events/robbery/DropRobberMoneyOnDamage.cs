using Modules.Player;

namespace Modules.Robbery;

/// <summary>Pays the player for every hit on its robber, whoever struck it, in coins that fly from here; the last hit pays his loot too.</summary>
public sealed class DropRobberMoneyOnDamage : ModelBehaviour
{
    /// <summary>The most coins shown for one hit.</summary>
    public int maxVisualAmount = 10;

    /// <summary>The most coins shown for the hit that fells him.</summary>
    public int maxVisualAmountOnLastAttack = 25;

    private ModelRobber? _robber;

    private ModelRobber Robber => _robber ??= ResolveParent<ModelRobber>() ?? throw new InvalidOperationException($"'{Name}' is on no robber.");

    protected override void OnWake()
    {
        Robber.DamagedByPlayer.AddListener(OnDamagedByPlayer);
        Robber.DamagedByGuard.AddListener(OnDamagedByGuard);
    }

    protected override void OnDestroy()
    {
        Robber.DamagedByPlayer.RemoveListener(OnDamagedByPlayer);
        Robber.DamagedByGuard.RemoveListener(OnDamagedByGuard);
    }

    private void OnDamagedByPlayer() => Drop(Robber.Service.playerAttackReward);

    private void OnDamagedByGuard() => Drop(Robber.Service.guardAttackReward);

    private void Drop(int reward)
    {
        var icons = maxVisualAmount;
        if (!Robber.IsStanding)
        {
            reward += Robber.GetTotalCostOfStolenItems();
            icons = maxVisualAmountOnLastAttack;
        }

        if (reward <= 0 || ModelPlayer.Container.Resolve(ignoreEmpty: true) is not { } player)
        {
            return;
        }

        var money = Robber.Service.MoneyDefinition;
        money.Animate(Math.Min(reward, icons), Tf, player.Tf, vibrate: true);
        player.ChannelLoot.Emit(new Modules.Loot.SignalLoot(money, reward));
    }
}
