namespace Modules.Loot;

/// <summary>Picks up, every frame, the loose coins near it and the piles it stands in, and sends the money down its command.</summary>
public sealed class LooterComponent : ABindingCommand<SignalLoot>
{
    public static readonly EntitySet<ModelLootable> Lootables = ModelLootable.Set;
    public static readonly EntitySet<ModelLootableBatch> Batches = ModelLootableBatch.Set;

    /// <summary>Planar.</summary>
    public float lootDistance = 2;

    /// <summary>Coins that fly in end with their currency's feedback.</summary>
    public bool vibrateOnLoot;

    /// <summary>Does nothing if the command is not bound.</summary>
    public void Loot(LootableDefinition definition, int amount) => Command?.Emit(new SignalLoot(definition, amount));

    protected override void OnUpdate()
    {
        foreach (var coin in Lootables)
        {
            coin.Tick(this);
        }

        foreach (var pile in Batches)
        {
            pile.Tick(this);
        }
    }
}
