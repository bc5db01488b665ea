namespace Core.Bindings.Particles;

/// <summary>Gives new particles the bound colour.</summary>
public sealed class BindParticleColor : ABindingData<Color>
{
    protected override void OnValue(Color value) => ResolveOrAdd<ParticleEmitter>().StartColor = value;
}

/// <summary>Colours new particles by a place on a gradient.</summary>
public sealed class BindParticleGradient : ABindingData<float>
{
    public required Gradient colorRange;

    protected override void OnValue(float value) => ResolveOrAdd<ParticleEmitter>().StartColor = colorRange.Evaluate(value);
}
