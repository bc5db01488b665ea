/*
 * Switches the call button's objects and writes its timer text, as told by the presenter; the root
 * and the cooldown layout are set independently.
 */
namespace Modules.RestaurantCritic;

public sealed class UiCriticButtonView : OrvBehaviour
{
    public required SceneObject _timerObject;

    public required Label _timerText;

    public required SceneObject _onDefault;

    public required SceneObject _onCooldown;

    /// <summary>Shown and hidden; the model stays on an object that is always active.</summary>
    public required SceneObject _root;

    /// <summary>
    /// Exactly one of the default and cooldown objects is active after this call, with the timer
    /// following the cooldown.
    /// </summary>
    public void UpdateView(bool inCooldown)
    {
        _onDefault.IsActive = !inCooldown;
        _onCooldown.IsActive = inCooldown;
        _timerObject.IsActive = inCooldown;
    }

    public void UpdateRechargingText(string text) => _timerText.Text = text;

    public void Show() => _root.IsActive = true;

    public void Hide() => _root.IsActive = false;
}
