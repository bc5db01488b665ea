namespace Modules.ContentPopups;

/// <summary>Announces a piece of content each time a command fires, such as the one of a node that unlocks.</summary>
public sealed class BindPopupNewContentInvoker : ABindingCommand
{
    public required PopupNewContentInfo popupContent;
    public required PopupNewContentDefinition popupDefinition;

    protected override void OnCommand() => popupDefinition.Show(popupContent);
}
