namespace Modules.StoryDialogs;

/// <summary>The story dialog of the level, which it makes on first use.</summary>
public sealed class StoryDialogDefinition : ScriptableService<VMStoryDialog>
{
    public Routine Show(QuestStoryDialogStep quest, StoryDialogData data) => Instance.Show(quest, data);

    /// <summary>A dialog that has not been made yet shows nothing to hide.</summary>
    public void Hide(QuestStoryDialogStep quest)
    {
        if (instance.Value is { IsAlive: true } dialog)
        {
            dialog.Hide(quest);
        }
    }
}
