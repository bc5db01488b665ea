namespace Modules.Circadian;

/// <summary>A day or a night has begun, with the day counter at this value.</summary>
public sealed record EventCircadianSystem(bool Morning, int Counter) : IOrvBusEvent;
