using Modules.Loot;
using Modules.Quests;

namespace Modules.StoryDialogs;

/// <summary>A step of the quest chain that tells a page of the story. It is done only by the dialog's last tap.</summary>
public sealed class QuestStoryDialogStep : AQuest
{
    public required StoryDialogDefinition window;
    public required StoryDialogData data;

    public override bool Done() => false;

    /// <summary>Pays the page's reward, if it has one, straight into the wallet.</summary>
    public void ApplyReward()
    {
        if (data.rewardCurrency is { } currency)
        {
            ServiceInventory.Container.Resolve().Receive(currency, data.rewardAmount, LootTransactionReason.Progression);
        }
    }

    // The dialog types on by itself; nothing waits for it.
    protected override void OnEnter() => _ = window.Show(this, data);

    protected override void OnExit() => window.Hide(this);
}
