using Modules.Loot;
using Modules.Purchases;

namespace Modules.Cooldowns;

/// <summary>Pays a reward each time the cooldown on its object is used, while it is enabled, and says in what currency.</summary>
public abstract class AGetRewardOnActionPerformed : ModelBehaviour, IMoneyReceivedEvent
{
    private static long _payments;
    private IRechargeableActionProvider? _actionProvider;

    static AGetRewardOnActionPerformed() => Statics.OnReset(() => _payments = 0);

    /// <summary>Every payment of every reward of this kind so far, for a caller that must know whether its use was paid.</summary>
    public static long Payments => _payments;

    public IRechargeableActionProvider ActionProvider => _actionProvider ??= SceneObject.Get<IRechargeableActionProvider>()
        ?? throw new InvalidOperationException($"{Name} needs a cooldown on its object.");

    public ObservableCommand<LootableDefinition> MoneyReceived { get; } = new();

    public abstract int GetRewardAmount();

    public abstract void ReceiveReward(ref int amount, out LootableDefinition currency);

    /// <summary>Pays the reward of this moment once. It needs no live object, so a use granted after its card has gone still pays.</summary>
    public void Pay()
    {
        var amount = GetRewardAmount();
        ReceiveReward(ref amount, out var currency);
        _payments++;
        MoneyReceived.Emit(currency);
    }

    protected override void OnEnable() => ActionProvider.Definition.Performed.AddListener(Pay);

    protected override void OnDisable() => ActionProvider.Definition.Performed.RemoveListener(Pay);
}
