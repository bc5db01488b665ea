using Modules.Cleaning;

namespace Modules.Lawn;

/// <summary>The point by the parked mower that offers its booster.</summary>
public sealed class ModelLawnMowingCleanerOfferTrigger : ACleanerTrigger<ServiceLawnMowing, LawnCleanerModel>;
