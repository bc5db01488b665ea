namespace Modules.Joystick;

/// <summary>Emits a command when the collider of its object is tapped.</summary>
public sealed class BindColliderClick : ABindingCommand, IClickable
{
    public void OnClick() => Command?.Emit();
}
