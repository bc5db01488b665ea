using Modules.Viewpoints;

namespace Modules.Joystick;

/// <summary>
/// The surface on which a drag is a floating stick and a tap clicks the world. Its images are placed in screen pixels, so they
/// must be anchored to the bottom left of an unscaled canvas.
/// </summary>
public sealed class ServiceJoystick : ModelBehaviour, IPointerHandler
{
    /// <summary>The knob's travel in screen pixels, at which the stick is fully deflected.</summary>
    public float maxOffset = 100;

    public required UiRect anchor;
    public required UiRect stick;

    public ObservableData<bool> Pressed { get; } = new(false);

    public ObservableData<bool> JoystickVisible { get; } = new(false);

    /// <summary>The game, not the player, let go of the stick.</summary>
    public ObservableCommand Interrupted { get; } = new();

    public JoystickDefinition JoystickDefinition { get; private set; } = null!;

    // A press that the game cut off, kept until it ends, and whether an ad has run since: a finger still down when the ad
    // goes walks on from where it first went down.
    private Vector2? _cutPress;
    private bool _isCutByAd;
    private bool _isResumed;

    private static Camera Camera => OrvLocator.Resolve<ServiceViewpointHandler>().Camera;

    public void Init(JoystickDefinition definition) => JoystickDefinition = definition;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_isResumed)
        {
            EndPress();
        }

        _cutPress = null;
        Pressed.Value = true;
        anchor.AnchoredPosition = stick.AnchoredPosition = pointer.Position;
        JoystickDefinition.PointerDown();
    }

    public void OnPointerMove(PointerEvent pointer)
    {
        if (!Pressed.Value)
        {
            return;
        }

        ShowImages(true);
        var offset = (pointer.Position - pointer.PressPosition).ClampLength(maxOffset);
        stick.AnchoredPosition = pointer.PressPosition + offset;
        Push(offset / maxOffset);
    }

    /// <summary>Lets go on the player's behalf. Moves are ignored until the next press.</summary>
    public void OnPointerUp()
    {
        (_cutPress, _isCutByAd) = (Pressed.Value ? anchor.AnchoredPosition : null, false);
        EndPress();
        Interrupted.Emit();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Physics.Raycast(Camera.ScreenToRay(pointer.Position), out var hit))
        {
            hit.Collider.SceneObject.Get<IClickable>()?.OnClick();
        }
    }

    /// <summary>Turns a deflection on screen into one on the ground plan, so that up leads away from the camera.</summary>
    public Vector2 RotateToCamera(Vector2 deflection) =>
        Rotations.Look(Camera.Transform.Forward.WithY(0)).Rotate(deflection.OnGround()).XZ().ClampLength(1);

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        // Still held, the press was taken away, as an ad does when it covers the screen.
        if (Pressed.Value)
        {
            _cutPress = Input.IsPointerHeld ? anchor.AnchoredPosition : null;
        }

        EndPress();
    }

    internal void Push(Vector2 deflection) =>
        JoystickDefinition.PointerMove(new CommandJoystick(JoystickState.Move, RotateToCamera(deflection)));

    protected override void OnWake() => ShowImages(false);

    protected override void OnHaltedUpdate()
    {
        if (Input.WasPointerPressed || !Input.IsPointerHeld)
        {
            _cutPress = null;
        }

        _isCutByAd |= _cutPress is not null;
    }

    protected override void OnUpdate()
    {
        if (Input.WasPointerPressed || !Input.IsPointerHeld)
        {
            _cutPress = null;
            if (_isResumed)
            {
                EndPress();
            }

            return;
        }

        if (_cutPress is { } press && _isCutByAd && !Pressed.Value)
        {
            (_isResumed, Pressed.Value) = (true, true);
            anchor.AnchoredPosition = press;
            JoystickDefinition.PointerDown();
        }

        if (_isResumed)
        {
            ShowImages(true);
            var offset = (Input.PointerPosition - anchor.AnchoredPosition).ClampLength(maxOffset);
            stick.AnchoredPosition = anchor.AnchoredPosition + offset;
            Push(offset / maxOffset);
        }
    }

    private void EndPress()
    {
        _isResumed = false;
        Pressed.Value = false;
        ShowImages(false);
        JoystickDefinition.PointerUp();
    }

    private void ShowImages(bool areShown) => anchor.SceneObject.IsActive = stick.SceneObject.IsActive = areShown;
}
