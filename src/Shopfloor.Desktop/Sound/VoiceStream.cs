using SDL;
using static SDL.SDL3;

namespace Shopfloor.Desktop;

/// <summary>One voice as the device plays it. SDL mixes, resamples and re-pitches.</summary>
internal sealed unsafe class VoiceStream : IDisposable
{
    /// <summary>A clip longer than this is synthesised off the frame's thread, and starts when it is ready.</summary>
    private const float LongClipSeconds = 2;

    /// <summary>How much of a loop is kept queued: enough to outlast a level's loading at double pitch.</summary>
    private const int LeadSamples = 4 * AudioClip.SampleRate;

    private readonly Voice _voice;
    private readonly SDL_AudioStream* _stream;
    private readonly Task? _synthesis;
    private int _nextSample;

    public VoiceStream(Voice voice, SDL_AudioDeviceID device)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        _voice = voice;
        _stream = SDL_CreateAudioStream(&format, null);
        SDL_BindAudioStream(device, _stream);
        _synthesis = voice.Clip.Seconds > LongClipSeconds ? Task.Run(() => _voice.Clip.Samples.Length) : null;
    }

    private bool IsListed
    {
        get
        {
            foreach (var voice in Audio.Voices)
            {
                if (voice.Id == _voice.Id)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>False when it is over. The device lags behind the engine, so a one-shot ends only once drained.</summary>
    public bool Follow(bool isHeard)
    {
        if (_synthesis is { IsCompleted: false })
        {
            return true;
        }

        SDL_SetAudioStreamGain(_stream, isHeard ? MathF.Max(_voice.Gain, 0) : 0);
        SDL_SetAudioStreamFrequencyRatio(_stream, Math.Clamp(_voice.Source.Pitch, 0.01f, 100));
        try
        {
            return _voice.Loops ? IsListed && FeedLoop(_voice.Clip.Samples) : FeedOnce(_voice.Clip.Samples);
        }
        catch (Exception failure)
        {
            Log.Error(failure, _voice.Clip.Name);
            return false;
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    private bool FeedOnce(ReadOnlySpan<float> samples)
    {
        if (_nextSample == 0)
        {
            Put(samples);
            SDL_FlushAudioStream(_stream);
            _nextSample = samples.Length;
        }

        return SDL_GetAudioStreamAvailable(_stream) > 0;
    }

    private bool FeedLoop(ReadOnlySpan<float> samples)
    {
        while (SDL_GetAudioStreamQueued(_stream) < LeadSamples * sizeof(float))
        {
            var piece = samples.Slice(_nextSample, Math.Min(samples.Length - _nextSample, AudioClip.SampleRate));
            if (piece.IsEmpty || !Put(piece))
            {
                return false;
            }

            _nextSample = (_nextSample + piece.Length) % samples.Length;
        }

        return true;
    }

    private bool Put(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
        {
            return SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(float));
        }
    }
}
