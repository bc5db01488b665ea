namespace Core.Bindings.Animation;

/// <summary>On a command its object swells through one full turn, fires an effect and squashes. Spins may overlap.</summary>
public sealed class BindTweenBounceScaleRotate : ABindingCommand
{
    private const float SpinSeconds = 0.5f;

    public Template<ParticleEmitter>? fx;

    protected override void OnCommand()
    {
        var start = Transform.LocalEuler;
        Wex.Spawn(this).Tween(SpinSeconds, Spin).Effect(fx, Transform).Squash(Transform);

        void Spin(WexData step)
        {
            Transform.LocalEuler = start + Vector3.UnitY * (360 * step.QuintOut);
            Transform.LocalScale = new Vector3(1 + step.Bounce);
        }
    }
}
