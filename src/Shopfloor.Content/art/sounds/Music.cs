using static Shopfloor.Content.Synth;

namespace Shopfloor.Content;

/// <summary>The quiet loop that plays in the store: eight bars of bass, broken chords and a tune.</summary>
public static class Music
{
    private const float BeatSeconds = 0.625f;
    private const int Rest = -99;

    // In semitones above middle C. A tune has one entry for each half beat.
    private static readonly (int[] Chord, int[] Tune)[] Bars =
    [
        ([0, 4, 7], [16, Rest, 19, Rest, 16, 14, 12, Rest]),
        ([-3, 0, 4], [Rest, 12, 16, Rest, 21, Rest, Rest, Rest]),
        ([-7, -3, 0], [17, Rest, 16, 14, 12, Rest, 9, Rest]),
        ([-5, -1, 2], [11, 12, 14, Rest, Rest, Rest, Rest, Rest]),
        ([0, 4, 7], [16, Rest, 19, Rest, 24, 21, 19, Rest]),
        ([-8, -5, -1], [Rest, 16, 19, Rest, 14, Rest, Rest, Rest]),
        ([-7, -3, 0], [12, Rest, 17, 16, 14, Rest, 12, Rest]),
        ([-5, -1, 2], [14, Rest, 11, Rest, 7, Rest, Rest, Rest]),
    ];

    public static AudioClip Daytime { get; } = new(nameof(Daytime), Bars.Length * 4 * BeatSeconds, Compose);

    private static void Compose(float[] samples)
    {
        for (var halfBeat = 0; halfBeat < Bars.Length * 8; halfBeat++)
        {
            var ((chord, tune), place, start) = (Bars[halfBeat / 8], halfBeat % 8, halfBeat * BeatSeconds / 2);
            if (place % 4 == 0)
            {
                samples.Note(start, Hertz(chord[place / 2] - 12), 1.1f, 0.085f, brightness: 0.1f);
            }
            else
            {
                samples.Note(start, Hertz(chord[place % 3]), 0.45f, 0.03f);
            }

            if (tune[place] != Rest)
            {
                samples.Note(start, Hertz(tune[place]), 0.9f, 0.05f, brightness: 0.12f);
            }
        }
    }
}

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
