using Modules.Joystick;
using Modules.Viewpoints;

namespace Modules.Quests;

/// <summary>
/// Turns the camera to a step's target for a moment each time the step asks, while the player cannot walk, so that a newcomer sees
/// where the next thing is before going there.
/// </summary>
public sealed class BindQuestFocus : ABindingCommand
{
    public required Transform target;

    public required JoystickDefinition joystick;

    /// <summary>Game seconds.</summary>
    public float duration = 2;

    public Viewpoint Point => ResolveOrAdd<Viewpoint>();

    protected override void OnCommand() => _ = Glance();

    private async Routine Glance()
    {
        if (!target.IsAlive)
        {
            return;
        }

        Point.Tf.Position = target.Position;
        Point.Focus();
        joystick.Register(Hold);
        try
        {
            await this.Delay(duration);
        }
        finally
        {
            Point.Forget();
            joystick.Release(Hold);
        }
    }

    // An instance method, so that each binding's entry in the stick's stack is its own.
    private void Hold(CommandJoystick command) { }
}
