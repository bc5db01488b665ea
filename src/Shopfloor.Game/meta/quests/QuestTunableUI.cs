using Modules.Progression;
using Modules.Tuning;

namespace Modules.Quests;

/// <summary>Leads through the tuning window to one product, until a node reaches a level.</summary>
public sealed class QuestTunableUI : AGuideQuest
{
    public required ProgressionNode node;
    public required TunableDefinition definition;
    public int targetLevel = 1;
    public required ServiceTuningWindow service;

    public override bool Done() => node.Progress.Value >= targetLevel;

    protected override void Step()
    {
        base.Step();
        if (!Visible.Value)
        {
            return;
        }

        var window = service.Window;
        Show(window is null || !window.Visible.Value ? 1 : window.Focused.Value == definition ? 3 : 2);
    }
}
