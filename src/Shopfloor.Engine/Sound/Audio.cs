using System.Runtime.InteropServices;

namespace Shopfloor.Engine;

/// <summary>What is sounding now. The program mirrors it on a sound device, if there is one.</summary>
public static class Audio
{
    private const int MaxVoices = 32;

    private static readonly List<Voice> Playing = [];
    private static int _lastId;

    static Audio() => Statics.OnReset(Playing.Clear);

    /// <summary>A voice is listed for at least the step in which it started.</summary>
    public static ReadOnlySpan<Voice> Voices => CollectionsMarshal.AsSpan(Playing);

    internal static void Start(Voice voice)
    {
        if (voice.Loops || Playing.Count < MaxVoices)
        {
            voice.Id = ++_lastId;
            Playing.Add(voice);
        }
    }

    internal static void StopLoopOf(AudioSource source)
    {
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            if (Playing[i].Loops && Playing[i].Source == source)
            {
                Playing.RemoveAt(i);
            }
        }
    }

    internal static void Advance(float realSeconds)
    {
        foreach (var voice in Playing)
        {
            var played = voice.PlayedSeconds + realSeconds * voice.Source.Pitch;
            voice.PlayedSeconds = voice.Loops ? played % voice.Clip.Seconds : played;
        }

        Playing.RemoveAll(static voice => voice.PlayedSeconds >= voice.Clip.Seconds);
    }
}
