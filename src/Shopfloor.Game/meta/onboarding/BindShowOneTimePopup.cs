namespace Modules.Onboarding;

/// <summary>Shows a popup when a command fires, unless it has been dismissed before.</summary>
public sealed class BindShowOneTimePopup : ABindingCommand
{
    public required ServiceOneTimePopup popup;

    protected override void OnCommand() => popup.Call();
}
