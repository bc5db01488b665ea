using Modules.Stacks;

namespace Shopfloor.Content;

/// <summary>What the goods on a showcase sell for, as its price label reads: that of the item a customer would take next.</summary>
internal sealed class ShelfPrice : ModelBehaviour
{
    public required VMStackableBatchMulti batch;

    public ObservableData<string?> Label { get; } = new(null);

    public ObservableData<bool> HasGoods { get; } = new(false);

    // Stages change while goods wait, and tuning can change their price at any time, so the label is read every frame.
    protected override void OnUpdate()
    {
        HasGoods.Value = batch.Items.Count > 0;
        Label.Value = HasGoods.Value ? "${0}".Format(batch.Items[^1].TotalCost) : null;
    }
}
