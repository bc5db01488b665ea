namespace Modules.StoryDialogs;

/// <summary>What puts a page of the story on the screen: it pays the page's reward, and is done once the page has been read.</summary>
public interface IStoryDialogStep
{
    void ApplyReward();

    void Complete();
}
