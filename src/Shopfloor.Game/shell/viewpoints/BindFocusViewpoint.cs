namespace Modules.Viewpoints;

/// <summary>Focuses the viewpoint on its object while a flag is true, swooping in from a random side.</summary>
public sealed class BindFocusViewpoint : ABindingData<bool>
{
    /// <summary>In degrees.</summary>
    public float randomTurnAngle;

    public float randomTurnOffset;

    /// <summary>In real seconds.</summary>
    public float randomTurnDuration;

    private WexQueue? _ez;

    public Viewpoint Point => ResolveOrAdd<Viewpoint>();

    protected override void OnValue(bool value)
    {
        // The swoop moves the viewpoint itself, so only its end gives back the true pose.
        _ez?.Forward();
        if (value)
        {
            Swoop(Point.Tf);
            Point.Focus();
        }
        else
        {
            Point.Forget();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _ez?.Clear();
    }

    private void Swoop(Transform point)
    {
        var yaw = Rotations.Look(Rng.OnUnitSphere.WithY(0));
        var side = Rng.OnUnitSphere.WithY(0).Normalized();
        var (toPosition, toRotation) = (point.Position, point.Rotation);
        var fromPosition = toPosition + side * randomTurnOffset;
        var fromRotation = Rotations.RotateTowards(toRotation, yaw, randomTurnAngle);
        point.Rotation = fromRotation;
        _ez = Wex.Spawn(this).Tween(randomTurnDuration, step =>
        {
            point.Position = Vector3.Lerp(fromPosition, toPosition, step.QuadOut);
            point.Rotation = Rotations.SlerpUnclamped(fromRotation, toRotation, step.QuadOut);
        });
    }
}
