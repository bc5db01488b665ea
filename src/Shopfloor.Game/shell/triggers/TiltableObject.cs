namespace Modules.Triggers;

/// <summary>Pushes over the <see cref="TiltableObject"/>s near it.</summary>
public sealed class TiltEffector : MarkerEntity<TiltEffector>;

/// <summary>Leans away from an effector that comes near, and rights itself afterwards. Its local rotation at rest is none.</summary>
public sealed class TiltableObject : OrvBehaviour
{
    public static readonly EntitySet<TiltEffector> Effectors = TiltEffector.Set;

    private const float Reach = 1;
    private const float RecoveryPerSecond = 10;

    protected override void OnUpdate()
    {
        foreach (var effector in Effectors)
        {
            var away = Tf.Position - effector.Tf.Position;
            if (away.Length() < Reach)
            {
                Tf.Euler += Vector3.Cross(Vector3.UnitY, away) * (Reach - away.Length());
                return;
            }
        }

        if (Tf.LocalRotation is { IsIdentity: false } tilt)
        {
            // Easing alone never arrives, and would keep the object moving for ever.
            Tf.LocalRotation = Rotations.Angle(tilt, Quaternion.Identity) > 0
                ? Rotations.SlerpUnclamped(tilt, Quaternion.Identity, RecoveryPerSecond * Time.Delta)
                : Quaternion.Identity;
        }
    }
}
