using Modules.Progression;
using Modules.Purchases;

namespace Modules.Shop;

/// <summary>A card that sells one product for real money, shown while the product can be bought.</summary>
public sealed class PurchaseProductCard : ShopCardModel
{
    public int _minNodeLevel;
    public required ProductDefinition _definition;

    public ObservableData<bool> Visible { get; } = new(false);

    public ProductDefinition Definition => _definition;

    public ProgressionNode Node => _definition.ProgressionNode;

    public ObservableData<int> UnlockedNodeLevel => Node.Progress;

    public override bool IsUnlocked() => !_definition.IsDisabled && Node.Progress.Value >= _minNodeLevel && Node.Unlocked.Value;

    public override bool IsPerformed() => _definition.Active.Value;
}
