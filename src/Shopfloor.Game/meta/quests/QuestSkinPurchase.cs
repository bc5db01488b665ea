using Modules.PlayerSkins;
using Modules.Progression;

namespace Modules.Quests;

/// <summary>Leads to the skins window until a node, such as a skin's purchase, reaches a level.</summary>
public sealed class QuestSkinPurchase : AQuest, IGuideSteps
{
    public required ServicePlayerSkinSystem playerSkinWindow;
    public required ProgressionNode node;
    public int targetLevel = 1;

    /// <summary>The window is closed.</summary>
    public ObservableData<bool> Step1 { get; } = new(false);

    /// <summary>The window is open.</summary>
    public ObservableData<bool> Step2 { get; } = new(false);

    ObservableData<bool>? IGuideSteps.Step3 => null;

    public override bool Done() => node.Progress.Value >= targetLevel;

    protected override void Step()
    {
        base.Step();
        if (!Visible.Value)
        {
            return;
        }

        this.Show(playerSkinWindow.instance.Value is { IsAlive: true, Visible.Value: true } ? 2 : 1);
    }
}
