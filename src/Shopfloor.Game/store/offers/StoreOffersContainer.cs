namespace Modules.StoreOffers;

/// <summary>Every store offer that the game knows, so that an offer kept in the save by its guid is found again.</summary>
public sealed class StoreOffersContainer : ModelBehaviour
{
    public static readonly SingleContainer<StoreOffersContainer> Container = OrvLocator.Single<StoreOffersContainer>();

    public required StoreOfferDefinition[] AllOffers;

    public StoreOfferDefinition? GetOfferByGuid(string guid) => Array.Find(AllOffers, offer => string.Equals(offer.guid, guid, StringComparison.Ordinal));

    protected override void OnWake() => Container.Attach(this);

    protected override void OnDestroy() => Container.Detach(this);
}
