using Modules.Stacks;

namespace Modules.Quests;

/// <summary>Done while the number of items carried compares with a count.</summary>
public sealed class QuestStackComparsion : AQuest
{
    public required VMStack stack;
    public ComparsionMode mode;
    public int count;
    public bool invert;

    public override bool Done() => QuestComparison.Passes(mode, stack.Count.Value, count, invert);
}
