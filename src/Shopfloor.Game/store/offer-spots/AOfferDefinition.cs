namespace Modules.OfferSpots;

/// <summary>A kind of offer that can lie on an offer spot in the world.</summary>
public abstract class AOfferDefinition : DataAssetWithGuid;
