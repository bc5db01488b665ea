namespace Shopfloor.Content;

/// <summary>What workers do at a station's grid: take goods from it, or bring goods to it.</summary>
public enum WorkerUse { None, Source, Target }
