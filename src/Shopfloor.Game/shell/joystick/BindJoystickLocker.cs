namespace Modules.Joystick;

/// <summary>Keeps the stick from the player while a flag is true.</summary>
public sealed class BindJoystickLocker : ABindingData<bool>
{
    public required JoystickDefinition joystick;

    protected override void OnValue(bool value)
    {
        if (value)
        {
            joystick.Register(OnJoystick);
        }
        else
        {
            joystick.Release(OnJoystick);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        while (joystick.Listeners.Items.Contains(OnJoystick))
        {
            joystick.Release(OnJoystick);
        }
    }

    // An instance method, so that each locker's entry in the stack is its own.
    private void OnJoystick(CommandJoystick command) { }
}
