using Modules.Progression;

namespace Modules.Quests;

/// <summary>Counts a node's level up to a level.</summary>
public sealed class QuestNodeLevelCount : AQuestCount
{
    public required ProgressionNode node;
    public int nodeLevelReq = 1;

    public override int Current => node.Progress.Value;

    public override int Target => nodeLevelReq;
}
