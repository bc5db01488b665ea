namespace Core.Utils;

/// <summary>A number from 0 to 1 that drifts smoothly with real time, along a random line of the noise.</summary>
public sealed class PerlinSequence(float speed)
{
    private static Random? _rnd;

    private readonly float _sequence = Rnd.Next(int.MinValue, int.MaxValue);
    private readonly float _speed = speed;

    static PerlinSequence() => Statics.OnReset(() => _rnd = null);

    private static Random Rnd => _rnd ??= Rng.Derive("noise");

    public float Get() => Noise.Perlin(_sequence, (float)Time.Real * _speed);
}
