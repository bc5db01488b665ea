namespace Modules.ContentPopups;

/// <summary>A popup that shows something new, with its icon and name, until it is closed.</summary>
public sealed class VMPopupNewContent : ModelBehaviour
{
    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<Sprite?> Icon { get; } = new(null);

    public ObservableData<string?> Label { get; } = new("");

    public ObservableCommand BtnClose { get; } = new();

    public void Show(PopupNewContentInfo info) => (Visible.Value, Icon.Value, Label.Value) = (true, info.icon, info.label);

    public void Hide() => Visible.Value = false;

    protected override void OnWake() => BtnClose.AddListener(Hide);

    protected override void OnDestroy() => BtnClose.RemoveListener(Hide);
}
