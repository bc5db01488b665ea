/*
 * Writes the store's name and icon, and passes button clicks on through ButtonClicked while
 * enabled; OnDisable removes the handler that OnEnable added, so enabling again does not make one
 * click emit twice.
 */
namespace Modules.NewCafePopup;

/// <summary>The new store card's name, icon and button.</summary>
public sealed class UiNewCafePopupView : OrvBehaviour
{
    public required Label _title;
    public required Image _icon;
    public required Button _button;

    public ObservableCommand ButtonClicked { get; } = new();

    public void UpdateView(string title, Sprite? icon) => (_title.Text, _icon.Sprite) = (title, icon);

    protected override void OnEnable() => _button.Clicked += ButtonClicked.Emit;

    protected override void OnDisable() => _button.Clicked -= ButtonClicked.Emit;
}
