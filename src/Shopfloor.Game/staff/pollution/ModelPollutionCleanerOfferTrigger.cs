using Modules.Cleaning;

namespace Modules.Pollution;

/// <summary>The point by the parked brush cart that offers its booster.</summary>
public sealed class ModelPollutionCleanerOfferTrigger : ACleanerTrigger<ServiceRestaurantCleaning, PollutionCleanerModel>;
