using Modules.PlayerSkins;
using Modules.Progression;

namespace Modules.Quests;

/// <summary>Leads to the skins window until a node, such as a skin's purchase, reaches a level.</summary>
public sealed class QuestSkinPurchase() : AGuideQuest(hasTarget: false)
{
    public required ServicePlayerSkinSystem playerSkinWindow;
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

        Show(playerSkinWindow.instance.Value is { IsAlive: true, Visible.Value: true } ? 2 : 1);
    }
}
