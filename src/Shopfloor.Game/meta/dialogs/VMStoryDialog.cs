using Modules.FocusSystem;

namespace Modules.StoryDialogs;

/// <summary>
/// A story dialog: a character on either side and a message typed letter by letter. Its one button first finishes the typing,
/// then pays the page's reward and completes the quest step that shows it.
/// </summary>
public sealed class VMStoryDialog : ModelBehaviour
{
    /// <summary>Counts the pages shown, so that the typing of one that has been replaced stops.</summary>
    private int _page;

    private const string Unseen = "<color=#00000000>";

    private string _text = "";

    /// <summary>While a window holds it, a dialog that is not up yet waits, so that it never opens over another.</summary>
    public FocusableTag? waitsBehind;

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<Template<Transform>?> TemplateLeft { get; } = new(null);

    public ObservableData<Template<Transform>?> TemplateRight { get; } = new(null);

    public ObservableData<string?> NameLeft { get; } = new("");

    public ObservableData<string?> NameRight { get; } = new("");

    public ObservableData<string?> ButtonNextLabel { get; } = new("");

    /// <summary>What has been typed so far.</summary>
    public ObservableData<string?> Message { get; } = new("");

    /// <summary>
    /// What has been typed, followed by the rest in clear ink, so that a word being typed at the end of a line is not carried over
    /// to the next as it grows.
    /// </summary>
    public ObservableData<string?> MessageLaidOut { get; } = new("");

    public ObservableData<bool> IsTyping { get; } = new(false);

    public ObservableData<float> TypingCps { get; } = new(0);

    public ObservableCommand Tap { get; } = new();

    public StoryDialogData? Data { get; private set; }

    /// <summary>The step that shows the dialog now.</summary>
    public QuestStoryDialogStep? Quest { get; private set; }

    public async Routine Show(QuestStoryDialogStep quest, StoryDialogData data)
    {
        var page = ++_page;
        (Quest, Data) = (quest, data);
        while (!Visible.Value && waitsBehind?.IsFocused() == true)
        {
            await this.NextFrame();
        }

        // The step has been hidden, or another has taken the dialog, while it waited.
        if (page != _page || Quest != quest)
        {
            return;
        }

        Visible.Value = true;
        ShowAgent(data.agentLeft, NameLeft, TemplateLeft);
        ShowAgent(data.agentRight, NameRight, TemplateRight);
        ButtonNextLabel.Value = data.rewardCurrency is { } currency
            ? $"{data.rewardAmount} {currency.RichTextIcon}"
            : data.buttonText?.Text ?? "";
        if (data.messageText?.Text is not { Length: > 0 } text)
        {
            return;
        }

        (_text, TypingCps.Value, IsTyping.Value) = (text, data.messageCps, true);
        for (var length = 1; length <= text.Length; length++)
        {
            // A tap has written the rest, or another page has taken the dialog.
            if (page != _page || !IsTyping.Value)
            {
                return;
            }

            Message.Value = text[..length];
            MessageLaidOut.Value = length < text.Length ? $"{Message.Value}{Unseen}{text.AsSpan(length)}</color>" : text;
            await this.Delay(1 / TypingCps.Value);
        }

        if (page == _page)
        {
            IsTyping.Value = false;
        }
    }

    /// <summary>Only the step that shows the dialog can hide it.</summary>
    public void Hide(QuestStoryDialogStep quest)
    {
        if (quest == Quest)
        {
            (Visible.Value, Quest) = (false, null);
        }
    }

    public void OnTap()
    {
        if (Quest is not { } quest || !Visible.Value)
        {
            return;
        }

        if (IsTyping.Value)
        {
            IsTyping.Value = false;
            Message.Value = MessageLaidOut.Value = _text;
            return;
        }

        quest.ApplyReward();
        quest.Complete();
    }

    protected override void OnStart() => Tap.AddListener(OnTap);

    protected override void OnDestroy() => Tap.RemoveListener(OnTap);

    private static void ShowAgent(StoryDialogAgent? agent, ObservableData<string?> name, ObservableData<Template<Transform>?> template)
    {
        if (agent is null)
        {
            (name.Value, template.Value) = ("", null);
            return;
        }

        if (agent.characterName?.Text is { Length: > 0 } text)
        {
            name.Value = text;
        }

        template.Value = agent.template;
    }
}
