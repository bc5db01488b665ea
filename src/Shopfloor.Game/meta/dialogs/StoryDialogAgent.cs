namespace Modules.StoryDialogs;

/// <summary>A character who takes part in story dialogs: a name, and a portrait to stand in the dialog.</summary>
public sealed class StoryDialogAgent : Asset
{
    /// <summary>Without one, the dialog keeps the name that it showed last on that side.</summary>
    public LocalizedString? characterName;

    /// <summary>Placed in the dialog on the character's side.</summary>
    public required Template<Transform> template;
}
