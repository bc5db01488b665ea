using Modules.Stacks;

namespace Modules.Showcases;

/// <summary>A one-slot bin: whatever lands in it goes back to its pool.</summary>
public sealed class ComponentStackableRecycler : MarkerEntity<ComponentStackableRecycler>
{
    public ObservableCommand OnRecycle { get; } = new();

    public VMStackableBatchMulti Batch => ResolveComponent<VMStackableBatchMulti>()!;

    public BatchInteractionArea? InteractionArea => ResolveChild<BatchInteractionArea>();

    protected override void OnWake()
    {
        Batch.OnPush.AddListener(OnPush);

        // Full from the moment an item starts to fly in until it has been swallowed.
        Batch.Capacity.Value = 1;
    }

    private void OnPush()
    {
        if (Batch.TryPop(out var item))
        {
            item!.Remove();
            OnRecycle.Emit();
        }
    }
}
