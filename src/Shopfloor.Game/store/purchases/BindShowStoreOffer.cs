using Modules.StoreOffers;

namespace Modules.Purchases;

/// <summary>Shows a store offer's popup when its command fires, for a button with no model of its own.</summary>
public sealed class BindShowStoreOffer : ABindingCommand
{
    public required StoreOfferDefinition _offerDefinition;

    protected override void OnCommand() => _ = StoreOffersUtil.ShowOffer(_offerDefinition);
}
