/*
 * Each frame this either computes a body's motion or measures it. A free body is integrated by Fly
 * in slices of the frame, against a ground fixed at world height 0. A kinematic body derives its
 * velocity from how far its transform has moved since the last measurement, and ReportContacts
 * then tells listeners about newly touched colliders.
 */
namespace Shopfloor.Engine;

/// <summary>
/// Gives an object of unit mass a velocity. A free body flies, tumbles and bounces on the ground; a kinematic one is moved by
/// others, measures how fast, and reports what its collider touches.
/// </summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;
    private const float Bounciness = 0.35f;
    private const float GroundDragPerSecond = 5;
    private const float TumbleDegreesPerUnit = 90;
    private const float MaxStepSeconds = 1 / 30f;

    private readonly List<Collider> _touching = [];
    private Vector3 _lastPosition;

    public bool IsKinematic { get; init; }

    public Vector3 Velocity { get; private set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse;

    protected override void OnEnable() => _lastPosition = Transform.Position;

    // Again, because a new object is put in its place after it has woken.
    protected override void OnStart() => _lastPosition = Transform.Position;

    private protected override void OnSimulate()
    {
        if (!IsKinematic)
        {
            // No slice exceeds 1/30 s, so a slow frame takes several small steps: 0.05 s becomes
            // about 0.033 and 0.017.
            for (var left = Time.Delta; left > 0; left -= MaxStepSeconds)
            {
                Fly(MathF.Min(left, MaxStepSeconds));
            }
        }
        else if (Time.Delta > 0)
        {
            // A frame of zero length never gets here, which avoids dividing by zero.
            Velocity = (Transform.Position - _lastPosition) / Time.Delta;
            _lastPosition = Transform.Position;
            ReportContacts();
        }
    }

    private static bool Touch(Collider one, Collider other)
    {
        var nearest = other.ClosestPoint(one.Bounds.Center);
        // ClosestPoint gives an inner point back unchanged, so exact equality means inside.
        return one.ClosestPoint(nearest) == nearest;
    }

    private void Fly(float seconds)
    {
        Velocity -= Vector3.UnitY * (Gravity * seconds);
        var position = Transform.Position + Velocity * seconds;
        // The lower of the origin and the predicted collider bottom counts: 0.2 and -0.05 give
        // 0.05. Without a collider only the origin does.
        var sunk = -MathF.Min(position.Y, SceneObject.Get<Collider>()?.Bounds.Min.Y + Velocity.Y * seconds ?? position.Y);
        if (sunk > 0)
        {
            position.Y += sunk;
            Velocity = (Velocity * MathF.Exp(-GroundDragPerSecond * seconds)).WithY(MathF.Abs(Velocity.Y) * Bounciness);
        }

        // The axis is level and as long as the horizontal speed, so vertical speed adds no tumble.
        var axis = Vector3.Cross(Vector3.UnitY, Velocity);
        Transform.Position = position;
        Transform.Rotation = Quaternion.Normalize(
            Rotations.About(axis.Normalized(), axis.Length() * TumbleDegreesPerUnit * seconds) * Transform.Rotation);
    }

    private void ReportContacts()
    {
        if (SceneObject.Get<Collider>() is not { IsRunning: true } own)
        {
            return;
        }

        for (var i = _touching.Count - 1; i >= 0; i--)
        {
            if (!_touching[i].IsRunning || !Touch(own, _touching[i]))
            {
                _touching.RemoveAt(i);
            }
        }

        // Entries from this index on are new; earlier ones were already reported and stay silent
        // until they part.
        var known = _touching.Count;
        foreach (var other in Enabled<Collider>.All)
        {
            if (other.HasContactListener && other != own && !_touching.Contains(other) && Touch(own, other))
            {
                _touching.Add(other);
            }
        }

        for (var i = known; i < _touching.Count; i++)
        {
            _touching[i].SceneObject.Get<IContactListener>()?.OnContact(this);
        }
    }
}
