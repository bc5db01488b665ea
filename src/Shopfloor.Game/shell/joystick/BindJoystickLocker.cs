namespace Modules.Joystick;

/// <summary>Keeps the stick from the player while a flag is true.</summary>
public sealed class BindJoystickLocker : ABindingData<bool>
{
    public required JoystickDefinition joystick;

    private bool _isLocking;

    /// <summary>A flag told true again, as a shop is after each purchase, takes the stick only once, so one false gives it back.</summary>
    protected override void OnValue(bool value)
    {
        if (value == _isLocking)
        {
            return;
        }

        _isLocking = value;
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
