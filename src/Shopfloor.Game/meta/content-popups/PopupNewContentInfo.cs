namespace Modules.ContentPopups;

/// <summary>What a new-content popup announces.</summary>
public sealed class PopupNewContentInfo
{
    public Sprite? icon;

    public string label = "";
}
