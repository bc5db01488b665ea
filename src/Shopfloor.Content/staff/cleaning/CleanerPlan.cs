namespace Shopfloor.Content;

/// <summary>Where a store's cleaning machine waits for its area, and where the offer of its booster stands.</summary>
internal abstract record CleanerPlan
{
    public required StoreUpkeep Nodes { get; init; }

    /// <summary>On the walkable floor, with room for the machine.</summary>
    public required Xyz Parking { get; init; }

    /// <summary>The machine's yaw while parked, in degrees.</summary>
    public required float Facing { get; init; }

    public required Xyz OfferAt { get; init; }
}
