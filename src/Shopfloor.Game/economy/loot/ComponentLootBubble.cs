using Modules.RemoteConfig;

namespace Modules.Loot;

/// <summary>Counts up, over the looter's head, the money it has just picked up, and hides a while after the count stops.</summary>
public sealed class ComponentLootBubble : ComponentBehaviour<ILooter>
{
    private const float ReceiptDelaySeconds = 0.8f;

    /// <summary>Seconds that the bubble stays after it stopped counting.</summary>
    public required RemoteConfigValueProviderFloat timeout;

    public float TimerValue { get; private set; }

    /// <summary>Money announced since the bubble last hid, before the income multiplier.</summary>
    public float Amount { get; private set; }

    public string? IconLabel { get; private set; }

    public float VisualAmount { get; private set; }

    protected override void OnWake() => Entity.ChannelLoot.AddListener(OnLoot);

    protected override void OnDestroy() => Entity.ChannelLoot.RemoveListener(OnLoot);

    protected override void OnUpdate()
    {
        if (VisualAmount < Amount)
        {
            TimerValue = timeout.Value;
            Entity.LootBubbleVisible.Value = true;
            VisualAmount = Maths.MoveTowards(Maths.Lerp(VisualAmount, Amount, Time.Delta), Amount, 1);
            Entity.LootBubbleLabel.Value = MathF.Round(VisualAmount, MidpointRounding.ToEven) + IconLabel;
        }

        TimerValue -= Time.Delta;
        if (TimerValue <= 0)
        {
            (Amount, VisualAmount) = (0, 0);
            Entity.LootBubbleVisible.Value = false;
        }
    }

    private void OnLoot(SignalLoot loot) => _ = Announce(loot);

    // Waits as long as the wallet does, so that bubble and balance move together.
    private async Routine Announce(SignalLoot loot)
    {
        await this.Delay(ReceiptDelaySeconds);
        Amount += loot.Amount;
        IconLabel = loot.Definition.RichTextIcon;
    }
}
