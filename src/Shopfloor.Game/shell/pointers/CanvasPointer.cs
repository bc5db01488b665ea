namespace Modules.Pointers;

/// <summary>An arrow on an overlay canvas, over its target or at the screen's edge. Unturned, the arrow points up.</summary>
public sealed class CanvasPointer : APointer
{
    /// <summary>Its parent's origin must be the middle of the canvas.</summary>
    public required UiRect pointerPosition;

    public UiRect? pointerDirection;

    /// <summary>The margin kept from the edge, in canvas units.</summary>
    public float paddingX = 32, paddingY = 32;

    /// <summary>World units above the target.</summary>
    public float elevation = 2;

    public float lerpSpeed = 16;

    private UiRect _rt = null!;

    private Vector3 ScreenPoint => Rig.Camera.WorldToScreen(TargetPosition + Vector3.UnitY * elevation);

    private Vector2 LocalPoint => pointerPosition.Parent!.ToLocal(ScreenPoint).XY();

    private float Share => Time.Delta * lerpSpeed;

    protected override void OnWake() => _rt = SceneObject.GetInChildren<Canvas>()!.Rect;

    protected override void TrackVisible()
    {
        pointerPosition.LocalPosition = Maths.Lerp(pointerPosition.LocalPosition with { Z = 0 }, new Vector3(LocalPoint, 0), Share);
        Turn(-pointerPosition.Up);
    }

    protected override void TrackInvisible()
    {
        var reach = _rt.Size / 2 - new Vector2(paddingX, paddingY);
        var goal = new Vector3(Vector2.Clamp(LocalPoint, -reach, reach), 0);
        pointerPosition.LocalPosition = Maths.Lerp(pointerPosition.LocalPosition, goal, Share);
        if (pointerDirection is not null)
        {
            Turn(ScreenPoint - pointerDirection.Position);
        }
    }

    private void Turn(Vector3 direction) => pointerDirection?.Rotation =
        Rotations.Lerp(pointerDirection.Rotation, Rotations.Look(pointerPosition.Forward, direction), Share);
}
