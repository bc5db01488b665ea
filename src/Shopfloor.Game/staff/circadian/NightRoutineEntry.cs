using Modules.Progression;

namespace Modules.Circadian;

/// <summary>A group of the night's tasks: how many points of one kind a night picks.</summary>
public sealed class NightRoutineEntry
{
    public required NightRoutineType type;

    public required ProgressionTable<IntRange> amountRangeTable;

    /// <summary>Rolled for the current night; more than could be picked, if the level has too few points.</summary>
    public int PendingAmount;

    /// <summary>The picked points not yet finished, in the order they were picked.</summary>
    public List<VMNightRoutinePoint> PendingItems { get; } = [];
}

/// <summary>A kind of night task, as the list of the night's tasks names it.</summary>
public sealed class NightRoutineType : Asset
{
    public required Sprite icon;

    public required LocalizedString title;
}
