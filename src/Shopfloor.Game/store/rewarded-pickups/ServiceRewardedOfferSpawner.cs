using Modules.Circadian;
using Modules.OfferSpots;
using Modules.Viewpoints;

namespace Modules.RewardedPickups;

/// <summary>
/// Puts a pickup on the floor now and then by day, on the nearest free spot that allows it and is not too close to the player, and
/// moves it whenever it is out of sight. Night takes every one away.
/// </summary>
public sealed class ServiceRewardedOfferSpawner : ModelBehaviour
{
    public required ServiceCircadianSystem circadianSystem;

    public required RewardedOfferDefinition[] offers;

    /// <summary>Metres: no spot nearer the player than this is used.</summary>
    public float tooClose = 5;

    /// <summary>Day seconds between two placements or moves.</summary>
    public float cooldown = 10;

    /// <summary>Most pickups on the floor at once, leaving out those that ignore the limit.</summary>
    public int maxAmount = 1;

    /// <summary>Day seconds since the last placement or move.</summary>
    public float Timer { get; private set; }

    protected override void OnUpdate()
    {
        var placed = ModelRewardedOfferAbstract.Offers;
        if (!circadianSystem.IsDay.Value)
        {
            Timer = 0;
            foreach (var offer in placed.Snapshot())
            {
                offer.RemoveOffer();
            }

            return;
        }

        // Until a spot opens nothing is drawn, so that a store without spots leaves the dice to the rest of the game.
        Timer += Time.Delta;
        if (Timer < cooldown || OfferSpawnPoint.Set.Count == 0 || offers.GetRandomItemWhere(offer => offer.IsReady) is not { } picked)
        {
            return;
        }

        var lying = placed.FirstOrDefault(offer => offer.Definition == picked);
        if (lying is null ? TrySpawn(picked) : TryMove(lying))
        {
            Timer = 0;
        }
    }

    private bool TrySpawn(RewardedOfferDefinition definition)
    {
        if (!definition.ignoreMaxAmount && ModelRewardedOfferAbstract.Offers.Count(offer => !offer.Definition!.ignoreMaxAmount) >= maxAmount)
        {
            return false;
        }

        if (OfferSpawnPoint.Nearest(definition, tooClose) is not { } spot)
        {
            return false;
        }

        definition.Spawn(spot);
        return true;
    }

    private bool TryMove(ModelRewardedOfferAbstract offer)
    {
        if (!ServiceViewpointHandler.Container.Resolve().CantSee(offer.Tf) || OfferSpawnPoint.Nearest(offer.Definition!, tooClose) is not { } spot)
        {
            return false;
        }

        offer.MoveTo(spot);
        return true;
    }
}
