namespace Modules.RestaurantCritic;

public sealed class UiCriticTimerView : OrvBehaviour
{
    public required Image _icon;

    public required Label _timerOutput;

    /// <summary>Shown and hidden; the models stay on objects that are always active.</summary>
    public required SceneObject _root;

    public void UpdateIcon(Sprite? sprite)
    {
        if (sprite is not null)
        {
            _icon.Sprite = sprite;
        }
    }

    public void UpdateTimerText(string text) => _timerOutput.Text = text;

    public void Show() => _root.IsActive = true;

    public void Hide() => _root.IsActive = false;
}
