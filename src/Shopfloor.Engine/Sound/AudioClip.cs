namespace Shopfloor.Engine;

/// <summary>A mono sound, synthesised when first heard. It never changes, so it may be static and shared by every run.</summary>
/// <param name="synthesize">Fills a silent buffer of the clip's length with samples from -1 to 1.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> synthesize)
{
    public const int SampleRate = 32000;

    private float[]? _samples;

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public ReadOnlySpan<float> Samples
    {
        get
        {
            if (_samples is null)
            {
                var samples = new float[(int)(Seconds * SampleRate)];
                synthesize(samples);
                _samples = samples;
            }

            return _samples;
        }
    }
}
