/*
 * Decodes packed audio one level at a time, with the channels taking turns. Next starts a block
 * whenever the position reaches a block boundary, then adds a prediction from that channel's last
 * three samples to a correction read from the bit stream. Since each block begins with cleared
 * history and its own codes, decoding can start at any block but not inside one.
 */
using System.Buffers.Binary;

namespace Orvel.Engine;

/// <summary>Unpacks a sound one sample after another, from its start or from where it was left.</summary>
internal sealed class SoundReader(Sound sound)
{
    /// <summary>
    /// Three past samples for each channel in turn, newest first.
    /// </summary>
    private readonly int[] history = new int[AudioMixer.Channels * SamplePacking.HighestOrder];
    private readonly (int Order, int Rice)[] codes = new (int, int)[AudioMixer.Channels];
    private int position;
    private long bit;

    public bool IsAtEnd => position >= sound.Length;

    public bool IsEmpty => sound.Length == 0;

    /// <summary>
    /// The bit position can stay stale, because Next sets it through BeginBlock at position 0.
    /// </summary>
    public void Rewind() => position = 0;

    /// <summary>Goes to a sample, unpacking its block from the start.</summary>
    public void Seek(int sample)
    {
        position = sample - sample % Sound.BlockSamples;
        while (position < sample)
        {
            Next();
        }
    }

    /// <summary>The next sample's level, from -1 to 1.</summary>
    public float Next()
    {
        var channel = position % AudioMixer.Channels;
        if (position % Sound.BlockSamples == 0)
        {
            BeginBlock(position / Sound.BlockSamples);
        }

        var past = history.AsSpan(channel * SamplePacking.HighestOrder, SamplePacking.HighestOrder);
        var (order, rice) = codes[channel];
        var sample = SamplePacking.Predict(order, past[0], past[1], past[2]) + SamplePacking.UnZigZag(ReadRice(rice));
        (past[2], past[1], past[0]) = (past[1], past[0], sample);
        position++;
        return sample / Sound.FullScale;
    }

    private void BeginBlock(int block)
    {
        bit = sound.BlockStart(block) * 8L;
        history.AsSpan().Clear();
        for (var channel = 0; channel < codes.Length; channel++)
        {
            // The top byte holds the order in its high four bits and the Rice width in its low
            // four: 0x25 gives order 2, width 5.
            var header = (int)(Peek() >> 56);
            codes[channel] = (header >> 4, header & 0xF);
            bit += 8;
        }
    }

    private uint ReadRice(int rice)
    {
        var window = Peek();
        var ones = Math.Min(BitOperations.LeadingZeroCount(~window), SamplePacking.EscapeOnes);
        if (ones == SamplePacking.EscapeOnes)
        {
            bit += SamplePacking.EscapeOnes + SamplePacking.EscapedBits;
            return (uint)(window << SamplePacking.EscapeOnes >> (64 - SamplePacking.EscapedBits));
        }

        bit += ones + 1 + rice;
        // With width 2, bits 110 01 give two ones and remainder 1, so 2 << 2 | 1 = 9. Width 0 is
        // apart because a shift by 64 would shift by nothing.
        var remainder = rice == 0 ? 0 : (uint)(window << (ones + 1) >> (64 - rice));
        return (uint)ones << rice | remainder;
    }

    // The next bits, at least 56 of them, from the highest down.
    private ulong Peek() =>
        BinaryPrimitives.ReadUInt64BigEndian(sound.Packed[(int)(bit >> 3)..]) << (int)(bit & 7);
}
