namespace Modules.Loot;

/// <summary>One pooled coin: in flight, in a pile, or lying loose.</summary>
public sealed class ModelLootable : ModelBehaviour
{
    /// <summary>The loose coins, which alone can be picked up.</summary>
    public static readonly EntitySet<ModelLootable> Set = OrvLocator.Set<ModelLootable>();

    private CoinFlight? _flight;

    public LootableDefinition Definition { get; private set; } = null!;

    internal CoinFlight Flight => _flight ??= new CoinFlight(this);

    public void Init(LootableDefinition definition)
    {
        Definition = definition;
        (Tf.LocalScale, Tf.Rotation) = (Vector3.One, Quaternion.Identity);
    }

    public void Remove(Transform target, bool vibrate = false) => Definition.Remove(this, target, vibrate);

    /// <summary>Flies to a looter that comes near enough, and counts as one of its currency.</summary>
    public void Tick(LooterComponent looter)
    {
        if (Helper.WithinRadius(Tf, looter.Tf, looter.lootDistance))
        {
            looter.Loot(Definition, 1);
            Remove(looter.Tf, looter.vibrateOnLoot);
        }
    }

    protected override void OnDestroy() => Set.Remove(this);
}
