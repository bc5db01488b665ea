using Modules.Circadian;
using Modules.Viewpoints;

namespace Modules.OfferSpots;

/// <summary>
/// Puts offers of its kinds on the floor now and then by day, on the nearest free spot that allows one and is not too close to the
/// player, and moves one whenever it is out of sight. Night takes every one away.
/// </summary>
public abstract class AOfferSpawner<TKind, TOffer> : ModelBehaviour
    where TKind : AOfferDefinition, ISpawnedOfferKind<TOffer>
    where TOffer : class, ISpawnedOffer<TKind>
{
    public required ServiceCircadianSystem circadianSystem;

    public required TKind[] offers;

    /// <summary>Metres: no spot nearer the player than this is used.</summary>
    public float tooClose = 5;

    /// <summary>Day seconds between two placements or moves.</summary>
    public float cooldown = 10;

    /// <summary>Most offers on the floor at once, leaving out those that ignore the limit.</summary>
    public int maxAmount = 1;

    /// <summary>Day seconds since the last placement or move.</summary>
    public float Timer { get; private set; }

    /// <summary>Its offers that lie on the floor.</summary>
    protected abstract EntitySet<TOffer> Placed { get; }

    /// <summary>Whether it draws a kind while the level has no spot at all.</summary>
    protected abstract bool DrawsWithoutSpots { get; }

    protected override void OnUpdate()
    {
        if (!circadianSystem.IsDay.Value)
        {
            Timer = 0;
            foreach (var offer in Placed.Snapshot())
            {
                offer.RemoveOffer();
            }

            return;
        }

        Timer += Time.Delta;
        if (Timer < cooldown || (!DrawsWithoutSpots && OfferSpawnPoint.Set.Count == 0)
            || offers.GetRandomItemWhere(offer => offer.IsReady) is not { } picked)
        {
            return;
        }

        var lying = Lying(picked);
        if (lying is null ? TrySpawn(picked) : TryMove(lying))
        {
            Timer = 0;
        }
    }

    /// <summary>The newest placed offer of the kind, if any.</summary>
    private TOffer? Lying(TKind kind)
    {
        foreach (var offer in Placed)
        {
            if (offer.Definition == kind)
            {
                return offer;
            }
        }

        return null;
    }

    private bool TrySpawn(TKind definition)
    {
        if (!definition.IgnoresLimit && Placed.Count(offer => !offer.Definition!.IgnoresLimit) >= maxAmount)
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

    private bool TryMove(TOffer offer)
    {
        if (!ServiceViewpointHandler.Container.Resolve().CantSee(offer.Tf) || OfferSpawnPoint.Nearest(offer.Definition!, tooClose) is not { } spot)
        {
            return false;
        }

        offer.MoveTo(spot);
        return true;
    }
}
