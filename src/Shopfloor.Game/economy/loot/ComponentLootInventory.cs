using Modules.Progression;

namespace Modules.Loot;

/// <summary>Credits what its looter picks up to the wallet, times the income multiplier, once the coins have flown in.</summary>
public sealed class ComponentLootInventory : ComponentBehaviour<ILooter>
{
    private const float ReceiptDelaySeconds = 0.8f;

    public required ProgressionTable<float> channelIncome;

    // Every receipt waits equally long, so they fall due in this order.
    private readonly Queue<SignalLoot> _pending = [];
    private bool _isLeaving;

    protected override void OnWake()
    {
        Entity.ChannelLoot.AddListener(OnLoot);
        App.Leaving += OnLeaving;
    }

    protected override void OnDestroy()
    {
        Entity.ChannelLoot.RemoveListener(OnLoot);
        App.Leaving -= OnLeaving;
    }

    /// <summary>What the wallet receives for an amount picked up, were it to land now: rounded up, in single precision.</summary>
    public int Credited(int amount) => (int)MathF.Ceiling(channelIncome.Value * amount);

    private void OnLoot(SignalLoot loot)
    {
        // Others settle their money on leaving too, and may do so after this component has.
        if (_isLeaving)
        {
            Credit(loot);
            return;
        }

        _pending.Enqueue(loot);
        _ = CreditOldestLater();
    }

    private async Routine CreditOldestLater()
    {
        await this.Delay(ReceiptDelaySeconds);
        if (_pending.TryDequeue(out var loot))
        {
            Credit(loot);
        }
    }

    private void OnLeaving()
    {
        _isLeaving = true;
        while (_pending.TryDequeue(out var loot))
        {
            Credit(loot);
        }
    }

    private void Credit(SignalLoot loot)
    {
        Entity.OnLootable.Emit();
        OrvLocator.Resolve<ServiceInventory>().Receive(loot.Definition, Credited(loot.Amount), LootTransactionReason.Other);
    }
}
