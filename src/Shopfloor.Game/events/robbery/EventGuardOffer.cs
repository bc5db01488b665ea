namespace Modules.Robbery;

/// <summary>The guard's charges were refilled through the offer.</summary>
public readonly record struct EventGuardOffer : IOrvBusEvent;
