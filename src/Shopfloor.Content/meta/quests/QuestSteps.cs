using Modules.Progression;
using Modules.Quests;

namespace Shopfloor.Content;

/// <summary>The steps that every chain writes alike.</summary>
internal static class QuestSteps
{
    /// <summary>Buy the level of a pad: the arrow shows the pad once the wallet covers it, and the hint says to earn more until then.</summary>
    public static QuestStep Pad(string id, LocalizedString text, Sprite icon, ProgressionNode node, int level = 1, bool focus = false) =>
        new(id, text, icon, (at, step) => new QuestNodeLevel { nodeStep = step, trigger = at.Pad(node), requiredLevel = level })
        {
            Hint = Texts.QuestEarnMore,
            Target = at => at.Pad(node).Tf,
            Focus = focus,
        };
}
