/*
 * Enabled components register in a shared set, through which a caller can collect piles without
 * any distance check here.
 */
namespace Modules.Loot;

/// <summary>Lets collect-all empty the pile it sits on.</summary>
public sealed class ComponentLootableBatchCollect : ComponentBehaviour<ModelLootableBatch>
{
    public static readonly EntitySet<ComponentLootableBatchCollect> Set = OrvLocator.Set<ComponentLootableBatchCollect>();

    public void PerformCollect(LooterComponent looter)
    {
        // With an amount of 0 the looter gets no call at all.
        if (Entity.Amount.Value > 0)
        {
            Entity.Collect(looter);
        }
    }

    protected override void OnEnable() => Set.Add(this);

    protected override void OnDisable() => Set.Remove(this);
}
