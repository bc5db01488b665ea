using Modules.Circadian;
using Modules.OfferSpots;
using Modules.Viewpoints;

namespace Modules.StoreOffers;

/// <summary>
/// Puts a store offer on the floor now and then by day, on a free spot that allows it, the nearest one not too close to the
/// player, and moves it while it is out of sight. Night takes every one away.
/// </summary>
public sealed class ServiceStoreOfferSpawner : ModelBehaviour
{
    public required ServiceCircadianSystem circadianSystem;

    public required ModelStoreOfferDefinition[] offers;

    /// <summary>Metres: no spot nearer the player than this is used.</summary>
    public float tooClose = 5;

    /// <summary>Day seconds between two placements or moves.</summary>
    public float cooldown = 10;

    /// <summary>Most objects on the floor at once, leaving out those that ignore the limit.</summary>
    public int maxAmount = 1;

    /// <summary>Day seconds since the last placement or move.</summary>
    public float Timer { get; private set; }

    protected override void OnUpdate()
    {
        if (!circadianSystem.IsDay.Value)
        {
            Timer = 0;
            foreach (var offer in ModelStoreOfferAbstract.Set.Snapshot())
            {
                offer.RemoveOffer();
            }

            return;
        }

        Timer += Time.Delta;
        if (Timer < cooldown || offers.GetRandomItemWhere(offer => offer.IsReady) is not { } picked)
        {
            return;
        }

        var placed = ModelStoreOfferAbstract.Set.FirstOrDefault(offer => offer.Definition == picked);
        if (placed is null ? TryPlace(picked) : TryMove(placed))
        {
            Timer = 0;
        }
    }

    private bool TryPlace(ModelStoreOfferDefinition definition)
    {
        if (!definition.ignoreMaxAmount && ModelStoreOfferAbstract.Set.Count(offer => !offer.Definition!.ignoreMaxAmount) >= maxAmount)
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

    private bool TryMove(ModelStoreOfferAbstract offer)
    {
        if (!ServiceViewpointHandler.Container.Resolve().CantSee(offer.Tf) || OfferSpawnPoint.Nearest(offer.Definition!, tooClose) is not { } spot)
        {
            return false;
        }

        offer.MoveTo(spot);
        return true;
    }
}
