namespace Orvel.Engine;

/// <summary>
/// Interleaved stereo samples at the mixer's rate, in 16 bits and packed without loss, since music runs for minutes.
/// </summary>
public sealed class Sound
{
    internal const float FullScale = 32768f;

    /// <summary>Samples of both channels together in a block, which is packed and can be read on its own.</summary>
    internal const int BlockSamples = 8192;

    private readonly byte[] packed;
    private readonly int[] blockStarts;

    public Sound(ReadOnlySpan<float> levels)
        : this(levels.Length, ReadingFrom(levels.ToArray()))
    {
    }

    /// <summary>An effect that carries on until it is stopped, repeating what follows a sample of its own.</summary>
    public Sound(ReadOnlySpan<float> levels, int repeatsFrom)
        : this(levels)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(repeatsFrom);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(repeatsFrom, levels.Length);
        RepeatsFrom = repeatsFrom - repeatsFrom % AudioMixer.Channels;
    }

    /// <summary>Packs a sound too long to hold unpacked, asking for its levels a stretch at a time, in order.</summary>
    public Sound(int length, SoundFiller fill)
    {
        Length = length;
        (packed, blockStarts) = SamplePacking.Pack(length, fill);
    }

    /// <summary>The sample that an effect carries on from after its end; none for one that is heard once.</summary>
    public int? RepeatsFrom { get; }

    /// <summary>The number of samples, those of both channels together.</summary>
    public int Length { get; }

    public int Frames => Length / AudioMixer.Channels;

    public float Seconds => (float)Frames / AudioMixer.SampleRate;

    /// <summary>The bytes it takes in memory.</summary>
    public int PackedBytes => packed.Length + blockStarts.Length * sizeof(int);

    internal ReadOnlySpan<byte> Packed => packed;

    /// <summary>Every sample's level, from -1 to 1; the whole sound unpacked, so not for the mixer.</summary>
    public float[] ToLevels()
    {
        var levels = new float[Length];
        var reader = new SoundReader(this);
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] = reader.Next();
        }

        return levels;
    }

    internal int BlockStart(int block) => blockStarts[block];

    private static SoundFiller ReadingFrom(float[] levels) =>
        (start, stretch) => levels.AsSpan(start, stretch.Length).CopyTo(stretch);
}
