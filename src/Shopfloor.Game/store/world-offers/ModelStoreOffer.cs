namespace Modules.StoreOffers;

/// <summary>The store offer that lies on the floor as it is.</summary>
public sealed class ModelStoreOffer : ModelStoreOfferAbstract;
