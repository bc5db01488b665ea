using Modules.Pooling;

namespace Core.Bindings.ObjectActive;

/// <summary>Scales its object in and out by a flag, with an optional effect for each direction.</summary>
public sealed class BindActiveScale : ABindActiveScale<bool>
{
    public bool invert;
    public Template<ParticleEmitter>? fxShow;
    public Template<ParticleEmitter>? fxHide;

    protected override void OnValue(bool value)
    {
        var isShown = value != invert;
        Animate(isShown, delaySeconds: 0);
        (isShown ? fxShow : fxHide)?.PlayOneShot(Transform.Position);
    }
}
