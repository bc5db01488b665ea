namespace Modules.Boosters;

/// <summary>The offer of a booster or of the cleaner was taken.</summary>
public sealed record EventBotOffer : IOrvBusEvent;
