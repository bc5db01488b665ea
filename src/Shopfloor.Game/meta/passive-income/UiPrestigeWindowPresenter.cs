using Modules.Joystick;

namespace Modules.PassiveIncome;

/// <summary>Hands a new prestige step to the window's view, and stops the player's walk under it.</summary>
public sealed class UiPrestigeWindowPresenter : OrvBehaviour
{
    public required UiPrestigeWindowModel _model;
    public required UiPrestigeWindowView _view;
    public required JoystickDefinition _joystick;

    protected override void OnStart() => _model.Data.AddListener(OnData);

    protected override void OnDestroy() => _model.Data.RemoveListener(OnData);

    private void OnData(PrestigeWindowData? data)
    {
        if (data is not { } shown)
        {
            return;
        }

        _view.Show(shown.CurrentPrestigeLevel, shown.Gain);
        _joystick.PointerUp();
    }
}
