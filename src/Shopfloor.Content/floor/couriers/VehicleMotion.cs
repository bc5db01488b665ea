namespace Shopfloor.Content;

/// <summary>Turns a vehicle's wheels by the ground it covers, and rocks its body as it rolls and as its engine idles.</summary>
internal sealed class VehicleMotion : OrvBehaviour
{
    private const float IdleHertz = 7;

    public required Transform body;

    public required Transform[] wheels;

    public required float wheelRadius;

    /// <summary>Degrees of lean into a turn, per degree a second of turning.</summary>
    public float leanPerTurn = 0.04f;

    private Vector3 _lastPosition;
    private float _lastYaw;
    private float _roll;
    private float _time;
    private bool _isPlaced;

    protected override void OnEnable() => _isPlaced = false;

    protected override void OnLateUpdate()
    {
        var (position, yaw) = (Tf.Position, Tf.Euler.Y);
        if (!_isPlaced || Time.Delta <= 0)
        {
            (_lastPosition, _lastYaw, _isPlaced) = (position, yaw, true);
            return;
        }

        var moved = Vector3.Distance(position.WithY(0), _lastPosition.WithY(0));
        var turning = (Maths.Repeat(yaw - _lastYaw + 180, 360) - 180) / Time.Delta;
        (_lastPosition, _lastYaw) = (position, yaw);

        // A jump is a placement, not a drive.
        if (moved > 1)
        {
            return;
        }

        _roll += moved / wheelRadius * Maths.RadiansToDegrees;
        foreach (var wheel in wheels)
        {
            wheel.LocalEuler = new Vector3(_roll, 0, 0);
        }

        _time += Time.Delta;
        var speed = moved / Time.Delta;
        var shake = speed > 0.1f ? 0.012f * MathF.Sin(_time * 11) : 0.006f * MathF.Sin(_time * IdleHertz * MathF.Tau);
        body.LocalPosition = new Vector3(0, shake, 0);
        body.LocalEuler = new Vector3(0, 0, Math.Clamp(-turning * leanPerTurn, -8, 8));
    }
}
