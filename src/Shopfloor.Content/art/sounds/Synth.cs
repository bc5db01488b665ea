namespace Shopfloor.Content;

/// <summary>Writes soft struck notes into a clip's samples.</summary>
internal static class Synth
{
    private const float AttackSeconds = 0.004f;

    /// <summary>The frequency of a note so many semitones above middle C.</summary>
    public static float Hertz(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    /// <summary>Adds a note that dies away over its length. One that runs past the end comes round to the start, for loops.</summary>
    /// <param name="glide">The ratio of its last frequency to its first.</param>
    /// <param name="brightness">The strength of an overtone that fades sooner than the note, as on a wooden bar.</param>
    public static float[] Note(
        this float[] samples, float startSeconds, float hertz, float seconds, float gain, float glide = 1, float brightness = 0.2f)
    {
        var (first, count) = ((int)(startSeconds * AudioClip.SampleRate), (int)(seconds * AudioClip.SampleRate));
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            var fade = (1 - progress) * (1 - progress) * (1 - progress);
            phase += hertz * float.Lerp(1, glide, progress) / AudioClip.SampleRate;
            phase -= MathF.Floor(phase);
            var wave = MathF.Sin(MathF.Tau * phase) + brightness * fade * MathF.Sin(4 * MathF.Tau * phase);
            samples[(first + i) % samples.Length] += wave * gain * fade * MathF.Min(i / (AttackSeconds * AudioClip.SampleRate), 1);
        }

        return samples;
    }
}
