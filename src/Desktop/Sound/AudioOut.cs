using SDL;
using static SDL.SDL3;

namespace Orvel.Desktop;

/// <summary>
/// Plays the mixer through the system's default device. The device's thread only reads what is queued; the mixing
/// runs ahead of it on a thread of ours.
/// </summary>
internal sealed unsafe class AudioOut : IDisposable
{
    private const int BytesPerFrame = AudioMixer.Channels * sizeof(float);

    private readonly SDL_AudioStream* stream;
    private AudioFeed? feed;

    private AudioOut()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
    }

    public bool Paused
    {
        get => SDL_AudioStreamDevicePaused(stream);
        set => _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Answers none where there is no device to play on; the game then runs silent.</summary>
    public static AudioOut? TryOpen(AudioMixer source)
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var speakers = new AudioOut();
            if (speakers.stream != null)
            {
                speakers.feed = new AudioFeed(source, speakers.QueuedFrames, speakers.Put);
                speakers.Paused = false;
                return speakers;
            }

            speakers.Dispose();
        }

        EngineLog.Warning("No audio device was found; the game runs silent.");
        return null;
    }

    public void Dispose()
    {
        feed?.Dispose();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // A stream that has failed answers less than nothing, and is given nothing more.
    private int QueuedFrames() =>
        SDL_GetAudioStreamQueued(stream) is >= 0 and var bytes ? bytes / BytesPerFrame : int.MaxValue;

    private void Put(ReadOnlySpan<float> chunk)
    {
        fixed (float* frames = chunk)
        {
            SDL_PutAudioStreamData(stream, (nint)frames, chunk.Length * sizeof(float));
        }
    }
}
