namespace Core.Bindings.Animation;

/// <summary>On a command its object pops up out of nothing, tilted, falls back into place, fires an effect and squashes.</summary>
public sealed class BindTweenDrop : ABindingCommand
{
    private const float RiseSeconds = 0.3f;
    private const float FallSeconds = 0.15f;

    private static readonly Vector3 Lift = new(0, 2, 0);
    private static readonly Vector3 TiltDegrees = new(0, 0, 45);

    public Template<ParticleEmitter>? fx;

    private WexQueue? _sequence;

    protected override void OnCommand()
    {
        // A drop under way must land first, or this one would take a pose in mid-air for its place.
        _sequence?.Forward();
        var (position, angles) = (Transform.LocalPosition, Transform.LocalEuler);
        Transform.LocalPosition = position + Lift;
        _sequence = Wex.Spawn(this).Tween(RiseSeconds, Rise).Tween(FallSeconds, Fall).Effect(fx, Transform).Squash(Transform);

        void Rise(WexData step) => Place(step.QuintOut, step.QuadOut, step.BackOut);

        void Fall(WexData step) => Place(1 - step.QuadOut, 1 - step.QuadOut, 1);

        void Place(float lift, float tilt, float scale) =>
            Transform.SetLocalPose(position + Lift * lift, Rotations.Euler(angles + TiltDegrees * tilt), new Vector3(scale));
    }
}
