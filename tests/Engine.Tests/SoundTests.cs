/*
 * Packs levels into a Sound, unpacks them and compares the two, to show that nothing is lost
 * beyond the rounding to sixteen bits. Further tests check clipping at full scale and the packed
 * size of smooth music.
 */
namespace Orvel.Engine.Tests;

public class SoundTests
{
    private const float Step = 1 / 32768f;

    /// <summary>
    /// Lengths fall on, just past and far from whole blocks, and the contents run from silence to
    /// jumps across the full scale.
    /// </summary>
    public static TheoryData<string, float[]> Recordings => new()
    {
        { "nothing", [] },
        { "silence across blocks", new float[2 * Sound.BlockSamples + 2] },
        { "a soft chord", Wave(3 * Sound.BlockSamples + 6, i => 0.2f * MathF.Sin(i * 0.01f) + 0.1f * MathF.Sin(i * 0.037f)) },
        { "full-scale noise", Wave(Sound.BlockSamples + 10, i => new Random(i).NextSingle() * 2 - 1) },
        { "clicks between silence", Wave(Sound.BlockSamples * 2, i => i % 997 == 0 ? (i % 2 == 0 ? 1 : -1) : 0) },
        { "an odd sample count", Wave(Sound.BlockSamples + 1, i => i * Step) },
        { "a single sample", [-0.75f] },
        { "a full-scale square wave", Wave(2 * Sound.BlockSamples + 3, i => i / 50 % 2 == 0 ? 1 : -1) },
        { "a square wave that flips every sample", Wave(Sound.BlockSamples, i => i / 2 % 2 == 0 ? 1 : -1) },
    };

    [Theory]
    [MemberData(nameof(Recordings))]
    public void PackingKeepsEverySixteenBitSample(string recording, float[] levels)
    {
        var heard = new Sound(levels).ToLevels();

        Assert.True(heard.SequenceEqual(levels.Select(Quantized)), $"{recording} came back changed.");
    }

    [Fact]
    public void LevelsBeyondFullScaleAreHeldAtItsEdge()
    {
        var heard = new Sound([1.5f, -2f, 1f, -1f]).ToLevels();

        // A level of 1 would be 32768 steps, one more than a short holds, so it comes back as
        // 32767; -1 is exactly -32768 and survives.
        Assert.Equal([32767 * Step, -1f, 32767 * Step, -1f], heard);
    }

    [Fact]
    public void SmoothMusicTakesFarLessThanSixteenBitsASample()
    {
        var music = new Sound(Wave(AudioMixer.SampleRate * 2, i => 0.05f * MathF.Sin(i * 0.02f) * MathF.Sin(i * 0.0007f)));

        // Sixteen bits take two bytes, so the bound is one byte per sample.
        Assert.InRange(music.PackedBytes, 0, music.Length * sizeof(short) / 2);
    }

    /// <summary>
    /// The rounding a Sound is expected to make: 0.3 is 9830.4 steps and becomes 9830, and what
    /// leaves the range stops at its edge.
    /// </summary>
    private static float Quantized(float level) => short.CreateSaturating(MathF.Round(level * 32768f)) * Step;

    private static float[] Wave(int samples, Func<int, float> level) => [.. Enumerable.Range(0, samples).Select(level)];
}
