namespace Core.Bindings.Particles;

/// <summary>Plays its object's effect while a flag is set.</summary>
public sealed class BindParticleActive : ABindingData<bool>
{
    public bool invert;

    protected override void OnValue(bool value)
    {
        if (value != invert)
        {
            ResolveOrAdd<ParticleEmitter>().Play();
        }
        else
        {
            ResolveOrAdd<ParticleEmitter>().Stop();
        }
    }
}

/// <summary>Starts its object's effect afresh on a command.</summary>
public sealed class BindParticleActiveCommand : ABindingCommand
{
    protected override void OnCommand()
    {
        var emitter = ResolveOrAdd<ParticleEmitter>();
        emitter.Stop();
        emitter.Play();
    }
}

/// <summary>Plays its object's effect while a number passes a comparison.</summary>
public abstract class ABindParticleActiveNumber<T> : ABindingData<T> where T : struct, INumber<T>
{
    public ComparsionMode mode;
    public T condition;

    protected override void OnValue(T value)
    {
        var emitter = ResolveOrAdd<ParticleEmitter>();
        if (!mode.Passes(value, condition))
        {
            // Also when it is not playing yet: an emitter that wakes after this binding would start by itself.
            emitter.Stop();
        }
        else if (!emitter.IsPlaying)
        {
            emitter.Play();
        }
    }
}

public sealed class BindParticleActiveFloat : ABindParticleActiveNumber<float>;

public sealed class BindParticleActiveInt : ABindParticleActiveNumber<int>;
