using Modules.Loot;

namespace Modules.Quests;

/// <summary>Done while the coins in a pile compare with a count, such as an emptied pile.</summary>
public sealed class QuestLootableBatch : AQuest
{
    public required ModelLootableBatch batch;
    public ComparsionMode mode;
    public int count;
    public bool invert;

    public override bool Done() => QuestComparison.Passes(mode, batch.Amount.Value, count, invert);
}
