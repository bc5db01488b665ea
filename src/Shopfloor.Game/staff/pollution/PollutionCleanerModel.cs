using Modules.Cleaning;

namespace Modules.Pollution;

/// <summary>The brush cart, which wipes the store's dirt wherever it goes while cleaning is under way.</summary>
public sealed class PollutionCleanerModel : ACleanerBase<PollutionCleanerModel, ModelPollutionCleanerOfferTrigger>
{
    public required HitNearbyPainter _brillHitNearby;

    public HitNearbyPainter BrillHitNearby => _brillHitNearby;
}
