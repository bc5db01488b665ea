namespace Modules.Experience;

/// <summary>The player began a level or completed one. A completion carries level 0.</summary>
public readonly record struct EventPlayerLevel(int Level, EventPlayerLevel.Type LevelType) : IOrvBusEvent
{
    public enum Type { Started, Completed }
}
