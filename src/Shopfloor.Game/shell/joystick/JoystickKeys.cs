using Modules.Viewpoints;

namespace Modules.Joystick;

/// <summary>Lets WASD and the arrow keys push the stick on its object, except while the pointer holds it.</summary>
public sealed class JoystickKeys : ComponentBehaviour<ServiceJoystick>
{
    private bool _isPushing;

    // When the game lets go of the stick, the keys stay idle until they change, the stick changes hands or an ad has run.
    private (Vector2 Direction, Action<CommandJoystick>? Holder)? _interruptedAt;

    private static Vector2 Direction => new Vector2(
        Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left),
        Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down)).Normalized();

    private JoystickDefinition Joystick => Entity.JoystickDefinition;

    private Action<CommandJoystick>? Holder => Joystick.Listeners.TryTop(out var holder) ? holder : null;

    protected override void OnEnable()
    {
        Entity.Pressed.AddListener(OnPressed);
        Entity.Interrupted.AddListener(OnInterrupted);
    }

    protected override void OnUpdate()
    {
        var direction = Direction;
        if (_interruptedAt != (direction, Holder))
        {
            _interruptedAt = null;
        }

        if (direction == Vector2.Zero || _interruptedAt is not null || Entity.Pressed.Value || Viewpoint.Camera is null)
        {
            LetGo();
            return;
        }

        if (!_isPushing)
        {
            _isPushing = true;
            Joystick.PointerDown();
        }

        Entity.Push(direction);
    }

    protected override void OnHaltedUpdate() => _interruptedAt = null;

    protected override void OnDisable()
    {
        Entity.Pressed.RemoveListener(OnPressed);
        Entity.Interrupted.RemoveListener(OnInterrupted);
        _interruptedAt = null;
        LetGo();
    }

    private static float Axis(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow) ? 1 : 0;

    // Letting go in the next update instead would cancel a move that the pointer made in the frame of its press.
    private void OnPressed(bool isPressed)
    {
        if (isPressed)
        {
            LetGo();
        }
    }

    private void OnInterrupted() => (_isPushing, _interruptedAt) = (false, (Direction, Holder));

    private void LetGo()
    {
        if (_isPushing)
        {
            _isPushing = false;
            Joystick.PointerUp();
        }
    }
}
