using Modules.Player;

namespace Modules.Pointers;

/// <summary>A marker in the world that points along its +z: down at its target, or toward it from beside the camera's focus.</summary>
public sealed class MeshPointer : APointer
{
    public float lerpForce = 10;

    /// <summary>In radians per second.</summary>
    public float turnSpeed = 1;

    /// <summary>The height above a target on screen.</summary>
    public float verticalTurningOffset = 3;

    /// <summary>The height above the player while the target is off screen.</summary>
    public float verticalPointerOffset = 1;

    public float pointerDistance = 3;

    /// <summary>
    /// How much farther out it leads while it points straight away from the camera, so that it stands clear of the labels over
    /// the player's head, which would otherwise cover it there.
    /// </summary>
    public float awayDistance;

    /// <summary>In radians per second.</summary>
    public float pulseFrequency = 1;

    public float pulseAmplitude = 1;

    /// <summary>From its tip to its tail.</summary>
    public float length = 1.7f;

    /// <summary>The share of the view at its top that the heads-up display covers.</summary>
    public float coveredTopShare;

    private const float LowestHeight = 1.2f, HeightStep = 0.2f;

    private static ModelPlayer Player => OrvLocator.Resolve<ModelPlayer>();

    private float Pulse => pulseAmplitude * (float)Math.Sin(Time.Total * pulseFrequency);

    /// <summary>Also false while the top of the screen would cover it over its target, so that it leads the way there instead.</summary>
    protected override bool CanShowOverTarget() => base.CanShowOverTarget() && HangingHeight() is not null;

    protected override void TrackVisible()
    {
        var (sine, cosine) = Math.SinCos(Time.Total * turnSpeed);
        var spin = Rotations.Look(Down, new Vector3((float)sine, 0, (float)cosine));
        EaseToward(TargetPosition + Vector3.UnitY * ((HangingHeight() ?? verticalTurningOffset) + Pulse), spin);
    }

    /// <summary>Straight down as seen from the camera.</summary>
    private static Vector3 Down => SquareToView(-Vector3.UnitY);

    /// <summary>
    /// How high over its target it hangs: as high as set, but lower where the top of the screen would cover its tail; null if it
    /// would be covered however low it hung.
    /// </summary>
    private float? HangingHeight()
    {
        for (var height = verticalTurningOffset; height > LowestHeight - HeightStep / 2; height -= HeightStep)
        {
            var tail = TargetPosition + Vector3.UnitY * height - Down * length;
            if (Rig.Camera.WorldToViewport(tail).Y <= 1 - coveredTopShare)
            {
                return height;
            }
        }

        return null;
    }

    protected override void TrackInvisible()
    {
        var focus = CameraFocus.Position;
        var (way, ahead) = ((TargetPosition - focus).WithY(0), Rig.Tf.Forward.WithY(0));
        var away = way.LengthSquared() > 1e-6f && ahead.LengthSquared() > 1e-6f
            ? Math.Max(0, Vector3.Dot(Vector3.Normalize(way), Vector3.Normalize(ahead)))
            : 0;
        var radius = pointerDistance + awayDistance * away + Pulse;
        var goal = Maths.MoveTowards(focus, TargetPosition, radius).WithY(Player.Tf.Position.Y + verticalPointerOffset);
        EaseToward(goal, Rotations.Look(SquareToView(way)));
    }

    /// <summary>
    /// The direction that points the same way on screen but lies square to the camera's view, so that the pointer shows its whole
    /// side: straight down, or along the floor away from the camera, it would show only the top of its shaft.
    /// </summary>
    private static Vector3 SquareToView(Vector3 direction)
    {
        var view = Rig.Tf.Forward;
        var square = direction - Vector3.Dot(direction, view) * view;
        return square.LengthSquared() > 1e-6f ? Vector3.Normalize(square) : direction;
    }

    private void EaseToward(Vector3 position, Quaternion rotation)
    {
        var share = Time.Delta * lerpForce;
        Transform.Position = Maths.Lerp(Transform.Position, position, share);
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, rotation, share);
    }
}
