/*
 * Builds the whole file in memory, a 44-byte header followed by the samples, and writes it in one
 * call, which replaces a file already at the path.
 */
using System.Buffers.Binary;

namespace Orvel.Benchmarks;

/// <summary>Writes interleaved stereo levels as a 16-bit PCM wave file, which any audio tool opens.</summary>
internal static class WaveFile
{
    private const int BytesPerSample = sizeof(short);

    public static void Write(string path, ReadOnlySpan<float> levels)
    {
        var data = levels.Length * BytesPerSample;
        var bytes = new byte[44 + data];
        var header = bytes.AsSpan();
        "RIFF"u8.CopyTo(header);
        // The size here leaves out the first eight bytes, so it is the 36 header bytes after them
        // plus the samples: four levels give 8 bytes of data, 44 here and a file of 52.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + data);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], AudioMixer.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], AudioMixer.SampleRate);
        const int BytesPerFrame = AudioMixer.Channels * BytesPerSample;
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], AudioMixer.SampleRate * BytesPerFrame);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], BytesPerFrame);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 8 * BytesPerSample);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], data);
        for (var i = 0; i < levels.Length; i++)
        {
            // A level of 0.5 becomes 16384 and -1 becomes -32768, but 1 gives 32768, one more than
            // a short holds: saturating keeps it at 32767, where a plain cast could wrap to a loud
            // click.
            var sample = short.CreateSaturating(MathF.Round(levels[i] * 32768f));
            BinaryPrimitives.WriteInt16LittleEndian(header[(44 + i * BytesPerSample)..], sample);
        }

        File.WriteAllBytes(path, bytes);
    }
}
