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

    /// <summary>In radians per second.</summary>
    public float pulseFrequency = 1;

    public float pulseAmplitude = 1;

    private static ModelPlayer Player => OrvLocator.Resolve<ModelPlayer>();

    private float Pulse => pulseAmplitude * (float)Math.Sin(Time.Total * pulseFrequency);

    protected override void TrackVisible()
    {
        var (sine, cosine) = Math.SinCos(Time.Total * turnSpeed);
        var spin = Rotations.Look(-Vector3.UnitY, new Vector3((float)sine, 0, (float)cosine));
        EaseToward(TargetPosition + Vector3.UnitY * (verticalTurningOffset + Pulse), spin);
    }

    protected override void TrackInvisible()
    {
        var (focus, radius) = (CameraFocus.Position, pointerDistance + Pulse);
        var goal = Maths.MoveTowards(focus, TargetPosition, radius).WithY(Player.Tf.Position.Y + verticalPointerOffset);
        EaseToward(goal, Rotations.Look((TargetPosition - focus).WithY(0)));
    }

    private void EaseToward(Vector3 position, Quaternion rotation)
    {
        var share = Time.Delta * lerpForce;
        Transform.Position = Maths.Lerp(Transform.Position, position, share);
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, rotation, share);
    }
}
