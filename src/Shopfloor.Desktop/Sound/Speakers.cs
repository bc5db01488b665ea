/*
 * Plays the engine's voices through SDL's default playback device. Open yields the object, and
 * each call of Mirror gives new voices a stream, then has every stream catch up with its voice and
 * drops those that are over.
 */
using SDL;
using static SDL.SDL3;

namespace Shopfloor.Desktop;

/// <summary>The sound device, on which each of the engine's voices is a stream.</summary>
internal sealed unsafe class Speakers(SDL_AudioDeviceID device) : IDisposable
{
    private readonly List<VoiceStream> _streams = [];
    private int _newestVoiceId;

    /// <summary>Null if there is no device.</summary>
    public static Speakers? Open()
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        if (device == 0)
        {
            Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
            return null;
        }

        return new Speakers(device);
    }

    /// <summary>Call after every step of the run.</summary>
    public void Mirror(bool isHeard)
    {
        foreach (var voice in Audio.Voices)
        {
            // Ids must rise from above 0 in listing order: once 7 is seen, a 6 gets no stream.
            // This also keeps a finished voice that is still listed from starting again.
            if (voice.Id > _newestVoiceId)
            {
                _newestVoiceId = voice.Id;
                _streams.Add(new VoiceStream(voice, device));
            }
        }

        // Runs backwards, so that removing an entry does not skip its neighbour. Streams added
        // above get their first samples here.
        for (var i = _streams.Count - 1; i >= 0; i--)
        {
            if (!_streams[i].Follow(isHeard))
            {
                _streams[i].Dispose();
                _streams.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        // Streams are bound to the device, so they go before it closes.
        _streams.ForEach(stream => stream.Dispose());
        SDL_CloseAudioDevice(device);
    }
}
