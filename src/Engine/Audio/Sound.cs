namespace Orvel.Engine;

/// <summary>Interleaved stereo samples at the mixer's rate, kept in 16 bits since music runs for minutes.</summary>
public sealed class Sound
{
    private const float FullScale = 32768f;

    private readonly short[] samples;

    public Sound(ReadOnlySpan<float> levels)
    {
        samples = new short[levels.Length];
        for (var i = 0; i < levels.Length; i++)
        {
            samples[i] = short.CreateSaturating(MathF.Round(levels[i] * FullScale));
        }
    }

    /// <summary>The number of samples, those of both channels together.</summary>
    public int Length => samples.Length;

    public int Frames => Length / AudioMixer.Channels;

    public float Seconds => (float)Frames / AudioMixer.SampleRate;

    /// <summary>A sample's level, from -1 to 1.</summary>
    public float this[int index] => samples[index] / FullScale;
}
