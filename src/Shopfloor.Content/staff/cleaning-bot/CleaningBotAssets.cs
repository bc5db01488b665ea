using Modules.CleaningBot;

namespace Shopfloor.Content;

/// <summary>The kinds of point that cleaning bots serve: rooms' garbage by day, and the night's tasks.</summary>
public sealed class CleaningBotAssets
{
    public CleanerType Garbage { get; } = new() { Name = "cleaner.garbage" };

    public CleanerType NightTasks { get; } = new() { Name = "cleaner.nightTasks" };
}
