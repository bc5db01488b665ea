namespace Modules.Joystick;

/// <summary>A component that hears taps on the collider of its object.</summary>
public interface IClickable
{
    void OnClick();
}
