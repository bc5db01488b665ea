using Modules.OfferSpots;

namespace Modules.RewardedPickups;

/// <summary>Puts pickups for an ad on the floor by day, and moves each whenever it is out of sight.</summary>
public sealed class ServiceRewardedOfferSpawner : AOfferSpawner<RewardedOfferDefinition, ModelRewardedOfferAbstract>
{
    protected override EntitySet<ModelRewardedOfferAbstract> Placed => ModelRewardedOfferAbstract.Offers;

    /// <summary>A store without spots leaves the dice to the rest of the game.</summary>
    protected override bool DrawsWithoutSpots => false;
}
