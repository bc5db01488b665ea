namespace Modules.Joystick;

/// <summary>Takes the stick out of the player's hand.</summary>
public static class JoystickExtensions
{
    /// <summary>Stops the listener and ends the press, so that the pointer must go down again.</summary>
    public static void ForceRelease(this JoystickDefinition definition)
    {
        definition.PointerUp();
        definition.Instance.OnPointerUp();
    }
}
