using Modules.Progression;
using Modules.Upgrades;

namespace Modules.Quests;

/// <summary>Leads through the upgrades window to one of its tabs, until a node there reaches a level.</summary>
public sealed class QuestUpgradeUI : AGuideQuest
{
    /// <summary>The window must have a tab of this number.</summary>
    public int tabIndex = 2;

    public required ProgressionNode node;
    public int targetLevel = 1;

    public override bool Done() => node.Progress.Value >= targetLevel;

    protected override void Step()
    {
        base.Step();
        if (!Visible.Value)
        {
            return;
        }

        var layout = VMProgressionLayout.Container.Resolve(ignoreEmpty: true);
        Show(layout is null || !layout.Window.Visible.Value ? 1
            : layout.Content.Value == layout.GetTabInfo(tabIndex) ? 3
            : 2);
    }
}
