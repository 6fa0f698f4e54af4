namespace Orvel.Engine;

/// <summary>Interleaved stereo samples at the mixer's rate.</summary>
public sealed record Sound(float[] Samples)
{
    public int Frames => Samples.Length / AudioMixer.Channels;

    public float Seconds => (float)Frames / AudioMixer.SampleRate;
}
