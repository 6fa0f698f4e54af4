namespace Orvel.Engine;

/// <summary>Lowers the music under the effects, the more the louder they are, so that they are heard over it.</summary>
internal sealed class Ducking
{
    /// <summary>How the peaks of the effects weigh: a tap lowers the music by about 4 dB, a reward by 5 or 6.</summary>
    private const float Strength = 5;

    private const float Deepest = 0.5f;
    private const float AttackPerFrame = 1 / (0.01f * AudioMixer.SampleRate);
    private const float ReleasePerFrame = 1 / (0.3f * AudioMixer.SampleRate);

    private float envelope;

    /// <summary>Sums the buses into the output, the music lowered by what the effects follow.</summary>
    public void Process(ReadOnlySpan<float> music, ReadOnlySpan<float> effects, Span<float> output)
    {
        for (var i = 0; i + 1 < output.Length; i += AudioMixer.Channels)
        {
            var peak = Math.Max(Math.Abs(effects[i]), Math.Abs(effects[i + 1]));
            envelope += (peak - envelope) * (peak > envelope ? AttackPerFrame : ReleasePerFrame);
            var gain = Math.Max(Deepest, 1 / (1 + Strength * envelope));
            output[i] = music[i] * gain + effects[i];
            output[i + 1] = music[i + 1] * gain + effects[i + 1];
        }
    }
}
