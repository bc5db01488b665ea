using Modules.OfferSpots;

namespace Modules.StoreOffers;

/// <summary>Puts store offers on the floor by day, and moves each while it is out of sight.</summary>
public sealed class ServiceStoreOfferSpawner : AOfferSpawner<ModelStoreOfferDefinition, ModelStoreOfferAbstract>
{
    protected override EntitySet<ModelStoreOfferAbstract> Placed => ModelStoreOfferAbstract.Set;

    protected override bool DrawsWithoutSpots => true;
}
