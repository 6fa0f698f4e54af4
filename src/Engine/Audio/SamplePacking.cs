namespace Orvel.Engine;

/// <summary>
/// Packs 16-bit samples without loss: each channel of a block is predicted from its last few samples, and what the
/// prediction misses is written in a Rice code, which takes few bits for the small misses that smooth music leaves.
/// </summary>
/// <remarks>
/// A block begins on a byte with one header byte a channel, the order of its prediction and its Rice parameter; then
/// come the misses of both channels, interleaved like the samples.
/// </remarks>
internal static class SamplePacking
{
    public const int HighestOrder = 3;

    /// <summary>A quotient of this many ones or more is followed by the whole value instead.</summary>
    public const int EscapeOnes = 20;

    public const int EscapedBits = 32;

    /// <summary>What a reader may look past the last byte, so that it can always take eight at once.</summary>
    public const int Padding = sizeof(ulong);

    private const int HighestRice = 15;

    public static (byte[] Packed, int[] BlockStarts) Pack(int length, SoundFiller fill)
    {
        var blocks = (length + Sound.BlockSamples - 1) / Sound.BlockSamples;
        var starts = new int[blocks];
        var writer = new BitWriter(length / 2);
        var levels = new float[Sound.BlockSamples];
        var samples = new int[Sound.BlockSamples];
        for (var block = 0; block < blocks; block++)
        {
            var first = block * Sound.BlockSamples;
            var count = Math.Min(Sound.BlockSamples, length - first);
            fill(first, levels.AsSpan(0, count));
            for (var i = 0; i < count; i++)
            {
                samples[i] = short.CreateSaturating(MathF.Round(levels[i] * Sound.FullScale));
            }

            starts[block] = writer.ByteLength;
            PackBlock(samples.AsSpan(0, count), writer);
        }

        return (writer.ToArray(Padding), starts);
    }

    public static int Predict(int order, int last, int beforeLast, int third) => order switch
    {
        0 => 0,
        1 => last,
        2 => 2 * last - beforeLast,
        _ => 3 * last - 3 * beforeLast + third,
    };

    public static uint ZigZag(int miss) => (uint)((miss << 1) ^ (miss >> 31));

    public static int UnZigZag(uint value) => (int)(value >> 1) ^ -(int)(value & 1);

    private static void PackBlock(ReadOnlySpan<int> samples, BitWriter writer)
    {
        Span<(int Order, int Rice)> codes = stackalloc (int, int)[AudioMixer.Channels];
        Span<uint> misses = stackalloc uint[Sound.BlockSamples / AudioMixer.Channels + 1];
        for (var channel = 0; channel < codes.Length; channel++)
        {
            codes[channel] = BestCode(samples, channel, misses);
            writer.Write((uint)(codes[channel].Order << 4 | codes[channel].Rice), 8);
        }

        Span<int> history = stackalloc int[AudioMixer.Channels * HighestOrder];
        for (var i = 0; i < samples.Length; i++)
        {
            var channel = i % AudioMixer.Channels;
            var past = history.Slice(channel * HighestOrder, HighestOrder);
            var (order, rice) = codes[channel];
            WriteRice(writer, ZigZag(samples[i] - Predict(order, past[0], past[1], past[2])), rice);
            (past[2], past[1], past[0]) = (past[1], past[0], samples[i]);
        }

        writer.AlignToByte();
    }

    // The order that misses least overall, then the parameter that takes fewest bits for those misses.
    private static (int Order, int Rice) BestCode(ReadOnlySpan<int> samples, int channel, Span<uint> misses)
    {
        var (bestOrder, leastMissed) = (0, long.MaxValue);
        for (var order = 0; order <= HighestOrder; order++)
        {
            var missed = 0L;
            foreach (var miss in Misses(samples, channel, order, misses))
            {
                missed += miss;
            }

            (bestOrder, leastMissed) = missed < leastMissed ? (order, missed) : (bestOrder, leastMissed);
        }

        var chosen = Misses(samples, channel, bestOrder, misses);
        var mean = (ulong)(leastMissed / Math.Max(1, chosen.Length)) | 1;
        var guess = Math.Clamp(63 - BitOperations.LeadingZeroCount(mean), 0, HighestRice);
        var (bestRice, fewestBits) = (guess, long.MaxValue);
        for (var rice = Math.Max(0, guess - 1); rice <= Math.Min(HighestRice, guess + 1); rice++)
        {
            var bits = 0L;
            foreach (var miss in chosen)
            {
                bits += RiceBits(miss, rice);
            }

            (bestRice, fewestBits) = bits < fewestBits ? (rice, bits) : (bestRice, fewestBits);
        }

        return (bestOrder, bestRice);
    }

    private static ReadOnlySpan<uint> Misses(ReadOnlySpan<int> samples, int channel, int order, Span<uint> misses)
    {
        var (count, last, beforeLast, third) = (0, 0, 0, 0);
        for (var i = channel; i < samples.Length; i += AudioMixer.Channels)
        {
            misses[count++] = ZigZag(samples[i] - Predict(order, last, beforeLast, third));
            (third, beforeLast, last) = (beforeLast, last, samples[i]);
        }

        return misses[..count];
    }

    private static int RiceBits(uint value, int rice) =>
        value >> rice is var quotient && quotient < EscapeOnes ? (int)quotient + 1 + rice : EscapeOnes + EscapedBits;

    private static void WriteRice(BitWriter writer, uint value, int rice)
    {
        var quotient = value >> rice;
        if (quotient >= EscapeOnes)
        {
            writer.Write((1u << EscapeOnes) - 1, EscapeOnes);
            writer.Write(value, EscapedBits);
            return;
        }

        // The ones of the quotient and the zero that ends them.
        writer.Write(((1u << (int)quotient) - 1) << 1, (int)quotient + 1);
        writer.Write(value & ((1u << rice) - 1), rice);
    }
}
