using Modules.Loot;

namespace Modules.StoryDialogs;

/// <summary>One page of a story dialog: who is in it, what is said, and what its button pays.</summary>
public sealed class StoryDialogData
{
    public StoryDialogAgent? agentLeft;
    public StoryDialogAgent? agentRight;

    /// <summary>Without one, the dialog keeps the text of the page before.</summary>
    public LocalizedString? messageText;

    /// <summary>How fast the message is typed, in characters a second.</summary>
    public float messageCps = 30;

    /// <summary>The button's label when the page pays nothing.</summary>
    public LocalizedString? buttonText;

    /// <summary>What the button pays, if anything; it then shows the amount in place of its text.</summary>
    public LootableDefinition? rewardCurrency;
    public int rewardAmount;
}
