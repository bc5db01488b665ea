namespace Modules.Purchases;

/// <summary>Starts the purchase of a product when its command fires, for a button with no model of its own.</summary>
public sealed class BindInitiateInAppPurchase : ABindingCommand
{
    public required ProductDefinition _product;

    protected override void OnCommand() => InAppPurchaseService.Container.Resolve().InitiatePurchase(_product);
}
