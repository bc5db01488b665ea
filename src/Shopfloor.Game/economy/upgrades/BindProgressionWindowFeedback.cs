using Modules.Joystick;
using Modules.Shop;
using Modules.Viewpoints;
using Modules.Workers;

namespace Modules.Upgrades;

/// <summary>
/// Shows an upgraded thing in the world: closes the upgrades and workers windows, turns the camera to this object and plays its effect, while
/// the player cannot walk.
/// </summary>
public sealed class BindProgressionWindowFeedback : ABindingCommand
{
    public required ObservableCommandReference feedback;

    /// <summary>Game seconds.</summary>
    public float delayBeforeFeedback = 1, delayAfterFeedback = 1;

    public required JoystickDefinition joystick;

    public Viewpoint View => ResolveOrAdd<Viewpoint>();

    protected override void OnCommand() => _ = Play();

    private async Routine Play()
    {
        if (VMProgressionLayout.Container.Resolve(ignoreEmpty: true) is { } layout)
        {
            layout.Window.Visible.Value = false;
        }

        VMStackWorkersProgression.Container.Resolve().Hide.Emit();
        UiShopWindow.Container.Resolve(ignoreEmpty: true)?.CloseWindow();

        View.Focus();
        joystick.Register(Hold);
        try
        {
            await this.Delay(delayBeforeFeedback);
            feedback.Observable?.Emit();
            await this.Delay(delayAfterFeedback);
        }
        finally
        {
            View.Forget();
            joystick.Release(Hold);
        }
    }

    // An instance method, so that each binding's entry in the stick's stack is its own.
    private void Hold(CommandJoystick command) { }
}
