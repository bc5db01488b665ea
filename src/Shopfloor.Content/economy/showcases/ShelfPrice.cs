using Modules.Stacks;

namespace Shopfloor.Content;

/// <summary>What the goods on a showcase sell for, as its price label reads: that of the item a customer would take next.</summary>
internal sealed class ShelfPrice : ModelBehaviour
{
    public required VMStackableBatchMulti batch;

    public ObservableData<string?> Label { get; } = new(null);

    public ObservableData<bool> HasGoods { get; } = new(false);

    private int? _price;

    // Stages change while goods wait, and tuning can change their price at any time, so the price is read every frame; the label
    // is written only when it changes.
    protected override void OnUpdate()
    {
        HasGoods.Value = batch.Items.Count > 0;
        int? price = HasGoods.Value ? batch.Items[^1].TotalCost : null;
        if (price != _price)
        {
            _price = price;
            Label.Value = price is { } shown ? "${0}".Format(shown) : null;
        }
    }
}
