using Modules.Stacks;

namespace Modules.Quests;

/// <summary>Counts the items at a station up to a number.</summary>
public sealed class QuestStackableBatchMultiCollect : AQuestCount
{
    public required VMStackableBatchMulti batch;
    public required int required;

    public override int Current => batch.Amount.Value;

    public override int Target => required;
}
