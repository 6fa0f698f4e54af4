using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvel.Desktop;

/// <summary>Plays the mixer through the system's default device, which pulls samples on a thread of its own.</summary>
internal sealed unsafe class AudioOut : IDisposable
{
    private const int ChunkSamples = 512 * AudioMixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    private AudioOut(AudioMixer source)
    {
        mixer = GCHandle.Alloc(source);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle.ToIntPtr(mixer));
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
            var speakers = new AudioOut(source);
            if (speakers.stream != null)
            {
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
        // This waits for a running callback, so the handle is not freed under it.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var source = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            source.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
