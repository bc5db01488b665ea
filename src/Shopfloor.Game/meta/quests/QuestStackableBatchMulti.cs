using Modules.Stacks;

namespace Modules.Quests;

/// <summary>Done while the number of items at a station lies in a range.</summary>
public sealed class QuestStackableBatchMulti : AQuest
{
    public required VMStackableBatchMulti batch;
    public required ComparisonRange<int> range;

    public override bool Done() => range.Contains(batch.Amount.Value);
}
