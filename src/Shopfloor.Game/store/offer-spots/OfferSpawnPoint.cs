namespace Modules.OfferSpots;

/// <summary>A place on the floor where an offer of the allowed kinds may lie, one at a time.</summary>
public sealed class OfferSpawnPoint : MarkerEntity<OfferSpawnPoint>
{
    public AOfferDefinition[] allowed = [];

    /// <summary>The offer lying here; none while the spot is free.</summary>
    public IModelOffer? Content { get; set; }

    public bool IsFree => Content is null;

    public bool CanContain(AOfferDefinition definition) => IsFree && Array.IndexOf(allowed, definition) >= 0;

    public void Lock(IModelOffer offer) => Content = offer;

    public void Release() => Content = null;

    /// <summary>The enabled spot nearest the player that can take the kind, but no nearer than <paramref name="tooClose"/> metres.</summary>
    public static OfferSpawnPoint? Nearest(AOfferDefinition definition, float tooClose)
    {
        var player = RewardedBundleActivator.Container.Resolve().Tf.Position;
        return Set
            .Where(spot => spot.CanContain(definition) && !Helper.WithinRadius(spot.Transform.Position, player, tooClose))
            .OrderBy(spot => Helper.SqrDistance(spot.Transform.Position, player))
            .FirstOrDefault();
    }
}
