namespace Modules.OfferSpots;

/// <summary>A kind of offer that a spawner draws and puts on a spot.</summary>
public interface ISpawnedOfferKind<out TOffer>
{
    /// <summary>It may be put out now.</summary>
    bool IsReady { get; }

    /// <summary>It neither counts towards the spawner's limit nor is held back by it.</summary>
    bool IgnoresLimit { get; }

    TOffer Spawn(OfferSpawnPoint spot);
}

/// <summary>An offer lying on a spot, which its spawner moves while the player cannot see it and clears at night.</summary>
public interface ISpawnedOffer<out TKind> : IModelOffer
{
    TKind? Definition { get; }

    void MoveTo(OfferSpawnPoint spot);

    void RemoveOffer();
}
