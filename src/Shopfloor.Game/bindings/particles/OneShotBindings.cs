using Modules.Pooling;

namespace Core.Bindings.Particles;

/// <summary>Fires a pooled effect at its object on every command.</summary>
public sealed class BindParticleOneShot : ABindingCommand
{
    public required Template<ParticleEmitter> fx;

    protected override void OnCommand() => fx.PlayAt(Transform);
}

/// <summary>Fires a pooled effect at its object whenever a flag takes one value, also at wake.</summary>
public sealed class BindParticleBoolOneShot : ABindingData<bool>
{
    public required Template<ParticleEmitter> fx;
    public bool condition;

    protected override void OnValue(bool value)
    {
        if (value == condition)
        {
            fx.PlayAt(Transform);
        }
    }
}

/// <summary>Fires a pooled effect at its object for each new number that passes a comparison, also at wake.</summary>
public sealed class BindParticleIntOneShot : ABindingData<int>
{
    public required Template<ParticleEmitter> fx;
    public ComparsionMode mode;
    public int condition;

    protected override void OnValue(int value)
    {
        if (mode.Passes(value, condition))
        {
            fx.PlayAt(Transform);
        }
    }
}

file static class OneShot
{
    public static void PlayAt(this Template<ParticleEmitter> fx, Transform place) =>
        _ = fx.PlayOneShot(place.Position, place.Rotation, place.LossyScale);
}
