using static Shopfloor.Content.Synth;

namespace Shopfloor.Content;

/// <summary>The quiet of a store at night: a slow low hum of two chords, and crickets outside.</summary>
public static class NightAmbience
{
    private const float LoopSeconds = 9.6f;

    public static AudioClip Loop { get; } = new("NightAmbience", LoopSeconds, Compose);

    private static void Compose(float[] samples)
    {
        // Each chord is struck softly twice, and dies away under the next.
        foreach (var (start, chord) in ((float, int[])[])[(0, [-15, -8, -3]), (4.8f, [-17, -10, -5])])
        {
            foreach (var note in chord)
            {
                samples.Note(start, Hertz(note), 6.5f, 0.035f, brightness: 0);
                samples.Note(start + 2.4f, Hertz(note + 12), 3.5f, 0.012f, brightness: 0);
            }
        }

        // Crickets: bursts of quick high chirps, two of them answering each other.
        for (var burst = 0; burst < 8; burst++)
        {
            var (start, pitch) = (0.3f + burst * 1.2f + (burst % 3) * 0.17f, burst % 2 == 0 ? 54 : 52);
            for (var chirp = 0; chirp < 4; chirp++)
            {
                samples.Note(start + chirp * 0.055f, Hertz(pitch), 0.035f, 0.011f, brightness: 0);
            }
        }
    }
}
