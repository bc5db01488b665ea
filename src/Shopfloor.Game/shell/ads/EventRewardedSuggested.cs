namespace Modules.Ads;

/// <summary>The player was presented with an offer to watch a rewarded video.</summary>
public readonly record struct EventRewardedSuggested(string PlacementId) : IOrvBusEvent;
