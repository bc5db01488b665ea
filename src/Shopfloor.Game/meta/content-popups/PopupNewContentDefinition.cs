namespace Modules.ContentPopups;

/// <summary>The level's popup that announces new content, which it makes on first use.</summary>
public sealed class PopupNewContentDefinition : ScriptableService<VMPopupNewContent>
{
    public void Show(PopupNewContentInfo info) => Instance.Show(info);

    public void Hide() => Instance.Hide();
}
