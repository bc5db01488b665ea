namespace Modules.Quests;

/// <summary>A quest step's node has unlocked.</summary>
public sealed record EventQuestStarted(int Scene, int Step, string Name) : IOrvBusEvent;

/// <summary>A quest step's node has reached level 1.</summary>
public sealed record EventQuestCompleted(int Scene, int Step, string Name) : IOrvBusEvent;
