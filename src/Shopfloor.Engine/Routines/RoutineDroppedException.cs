namespace Shopfloor.Engine;

/// <summary>Unwinds a routine whose level is unloading. It is no failure, so those who await the routine never see it.</summary>
internal sealed class RoutineDroppedException() : OperationCanceledException("The routine's level has unloaded.");
