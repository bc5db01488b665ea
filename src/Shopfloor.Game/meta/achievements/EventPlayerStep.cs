namespace Modules.Achievements;

/// <summary>The player took a step.</summary>
public sealed record EventPlayerStep : IOrvBusEvent;
