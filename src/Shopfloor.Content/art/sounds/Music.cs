/*
 * Composes one looping clip by walking the Bars table in half beats and adding notes to the
 * samples through Synth.Note. Each half beat gets a bass or a chord note, and a tune note where
 * the table has one. The last chord note outlasts the clip and wraps to its start, which softens
 * the seam.
 */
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

    /// <summary>
    /// Eight bars of four beats at 0.625 s give 20 s. Bars must stay declared above, since this
    /// initialiser reads its length.
    /// </summary>
    public static AudioClip Daytime { get; } = new(nameof(Daytime), Bars.Length * 4 * BeatSeconds, Compose);

    private static void Compose(float[] samples)
    {
        for (var halfBeat = 0; halfBeat < Bars.Length * 8; halfBeat++)
        {
            // Half beat 13, for example, is place 5 of Bars[1] and starts at 4.0625 s.
            var ((chord, tune), place, start) = (Bars[halfBeat / 8], halfBeat % 8, halfBeat * BeatSeconds / 2);
            if (place % 4 == 0)
            {
                // Places 0 and 4 take chord[0] and chord[2], an octave down.
                samples.Note(start, Hertz(chord[place / 2] - 12), 1.1f, 0.085f, brightness: 0.1f);
            }
            else
            {
                // Places 1, 2, 3, 5, 6, 7 take chord notes 1, 2, 0, 2, 0, 1.
                samples.Note(start, Hertz(chord[place % 3]), 0.45f, 0.03f);
            }

            if (tune[place] != Rest)
            {
                samples.Note(start, Hertz(tune[place]), 0.9f, 0.05f, brightness: 0.12f);
            }
        }
    }
}
