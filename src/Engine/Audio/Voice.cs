namespace Orvel.Engine;

/// <summary>One playing of an audio event, with its place in the sound and its fade.</summary>
internal sealed class Voice(SoundBank bank, string name)
{
    /// <summary>A tune fades out while the next fades in over as long, so a change of scene keeps level.</summary>
    private const float LoopFadeSeconds = 0.5f;

    private const float EffectFadeOutSeconds = 0.06f;

    /// <summary>How late an effect may start while its sound is made; later, it belongs to nothing seen.</summary>
    private const int MostLateFrames = AudioMixer.SampleRate / 4;

    private Sound? sound;
    private SoundReader? reader;
    private float fade = bank.Loops(name) ? 0 : 1;
    private int framesWaited;

    public string Name => name;

    public bool Loops { get; } = bank.Loops(name);

    public bool IsStopping { get; set; }

    public bool HasBegun { get; private set; }

    /// <summary>Adds the next stretch of the sound to the buffer; false once the voice has ended.</summary>
    public bool AddTo(Span<float> buffer)
    {
        if (reader is null && bank.GetIfReady(name) is { } ready)
        {
            (sound, reader) = (ready, new SoundReader(ready));
        }

        if (reader is null)
        {
            framesWaited += buffer.Length / AudioMixer.Channels;
            return Loops || framesWaited < MostLateFrames;
        }

        HasBegun = true;
        var carriesOn = Loops || sound?.RepeatsFrom is not null;
        var fadeSeconds = IsStopping ? -(carriesOn ? LoopFadeSeconds : EffectFadeOutSeconds) : LoopFadeSeconds;
        var fadeStep = 1 / (fadeSeconds * AudioMixer.SampleRate);
        for (var i = 0; i + 1 < buffer.Length; i += AudioMixer.Channels)
        {
            if (reader.IsAtEnd)
            {
                if (sound!.RepeatsFrom is { } from)
                {
                    reader.Seek(from);
                }
                else if (!Loops || reader.IsEmpty)
                {
                    return false;
                }
                else
                {
                    reader.Rewind();
                }
            }

            // A quarter sine: what one tune loses in power the other gains, for music that is not alike.
            fade = Math.Clamp(fade + fadeStep, 0, 1);
            var gain = MathF.Sin(fade * MathF.PI / 2);
            buffer[i] += reader.Next() * gain;
            buffer[i + 1] += reader.Next() * gain;
        }

        return fade > 0 || !IsStopping;
    }
}
