namespace Modules.Stacks;

/// <summary>A patch of floor by a station where a carried stack trades goods with the station's batch, one item a step.</summary>
public sealed class BatchInteractionArea : MarkerEntity<BatchInteractionArea>
{
    public BatchInteractionMode interactionMode;

    /// <summary>A stack stood inside at the last hand-over step.</summary>
    public ObservableData<bool> IsUsing { get; } = new(false);

    public IBatch Batch => ResolveParent<IBatch>() ?? throw new InvalidOperationException($"{Name} has no batch.");

    public Collider Area => ResolveComponent<Collider>()!;

    public void Interact(VMStack stack)
    {
        IsUsing.Value = Area.Bounds.Contains(stack.Tf.Position);
        if (!IsUsing.Value)
        {
            return;
        }

        if (interactionMode == BatchInteractionMode.Extract)
        {
            if (Batch.TryExtractQuery(stack.CanAppend, out var item))
            {
                stack.Append(item!);
            }
        }
        else if (stack.TryExtractQuery(Batch.CanAppend, out var item))
        {
            Batch.Append(item!);
        }
    }
}
