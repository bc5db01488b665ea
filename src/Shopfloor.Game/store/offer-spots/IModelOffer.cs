namespace Modules.OfferSpots;

/// <summary>An offer lying in the world, presented when the player stops next to it.</summary>
public interface IModelOffer
{
    /// <summary>Every offer lying in the level, from its placement until it goes.</summary>
    static EntitySet<IModelOffer> Set => OrvLocator.Set<IModelOffer>();

    Transform Tf { get; }

    void ShowOffer();
}
