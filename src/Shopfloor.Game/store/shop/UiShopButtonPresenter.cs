/*
 * Keeps the button and the shop window's Visible value opposed: a click sets Visible to true and
 * deactivates the button's object, and the listener on Visible activates it again when the value
 * turns false.
 */
namespace Modules.Shop;

/// <summary>Opens the shop from its button, which steps aside while the shop shows.</summary>
public sealed class UiShopButtonPresenter : Component
{
    public required UiShopButton _uiShopButton;

    private UiShopWindow? _uiShopWindow;

    protected override void OnWake()
    {
        // The window attaches itself to the container in its own OnWake, so one that has not woken
        // yet is looked for under the two scene roots.
        _uiShopWindow = UiShopWindow.Container.Resolve(ignoreEmpty: true)
            ?? Scenes.KeptRoot.GetInChildren<UiShopWindow>()
            ?? Scenes.LevelRoot.GetInChildren<UiShopWindow>()
            ?? throw new InvalidOperationException("The shop button needs a shop window to open.");
        _uiShopButton.Clicked.AddListener(OnClicked);
        _uiShopWindow.Visible.AddListener(OnVisible);
    }

    protected override void OnDestroy()
    {
        _uiShopButton.Clicked.RemoveListener(OnClicked);
        _uiShopWindow?.Visible.RemoveListener(OnVisible);
    }

    private void OnClicked()
    {
        if (_uiShopWindow is { Visible.Value: false } window)
        {
            window.Visible.Value = true;
            _uiShopButton.SceneObject.IsActive = false;
        }
    }

    private void OnVisible(bool visible)
    {
        if (!visible)
        {
            _uiShopButton.SceneObject.IsActive = true;
        }
    }
}
