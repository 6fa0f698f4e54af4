namespace Orvel.Engine;

/// <summary>One playing of an audio event, with its place in the sound and its fade.</summary>
internal sealed class Voice(SoundBank bank, string name)
{
    private const float LoopFadeInSeconds = 0.4f;
    private const float LoopFadeOutSeconds = 0.6f;
    private const float EffectFadeOutSeconds = 0.06f;

    private SoundReader? reader;
    private float gain = bank.Loops(name) ? 0 : 1;

    public string Name => name;

    public bool Loops { get; } = bank.Loops(name);

    public bool IsStopping { get; set; }

    public bool HasBegun { get; private set; }

    /// <summary>Adds the next stretch of the sound to the buffer; false once the voice has ended.</summary>
    public bool AddTo(Span<float> buffer)
    {
        if (reader is null && bank.GetIfReady(name) is { } sound)
        {
            reader = new SoundReader(sound);
        }

        if (reader is null)
        {
            // Music may come in late; an effect that came late would belong to nothing on screen.
            return Loops;
        }

        HasBegun = true;
        var fadeSeconds = IsStopping ? -(Loops ? LoopFadeOutSeconds : EffectFadeOutSeconds) : LoopFadeInSeconds;
        var gainStep = 1 / (fadeSeconds * AudioMixer.SampleRate);
        for (var i = 0; i + 1 < buffer.Length; i += AudioMixer.Channels)
        {
            if (reader.IsAtEnd)
            {
                if (!Loops || reader.IsEmpty)
                {
                    return false;
                }

                reader.Rewind();
            }

            gain = Math.Clamp(gain + gainStep, 0, 1);
            buffer[i] += reader.Next() * gain * gain;
            buffer[i + 1] += reader.Next() * gain * gain;
        }

        return gain > 0 || !IsStopping;
    }
}
