using Modules.Progression;

namespace Modules.Quests;

/// <summary>Raises a node once, as soon as it is shown, and is done: it opens what the chain has led up to.</summary>
public sealed class QuestNodeUpgrader : AQuest
{
    public required ProgressionNode node;

    public override bool Done()
    {
        node.Upgrade(rewarded: false);
        return true;
    }
}
