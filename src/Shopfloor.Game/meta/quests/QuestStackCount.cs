using Modules.Stacks;

namespace Modules.Quests;

/// <summary>Counts the items of one kind that the player carries up to a number.</summary>
public sealed class QuestStackCount : AQuestCount
{
    public required VMStack stack;
    public required int count;
    public required StackableDefinition definition;

    public override int Current => stack.CountAny([definition]);

    public override int Target => count;
}
