namespace Modules.Progression;

/// <summary>A node was raised to this level, perhaps for an ad.</summary>
public sealed record EventNodeUpgraded(string Name, int Level, bool Rewarded) : IOrvBusEvent;
